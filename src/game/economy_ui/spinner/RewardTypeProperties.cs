namespace Yearmarch.Game.EconomyUi.Spinner;

/// <summary>How one kind of reward is presented.</summary>
public sealed class RewardTypeProperties
{
    public required SpinnerRewardType rewardType;
    public required Sprite rewardSprite;

    /// <summary>The claim panel's heading.</summary>
    public required string rewardHeader;
}
