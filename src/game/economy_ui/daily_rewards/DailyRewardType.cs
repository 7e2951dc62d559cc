namespace Yearmarch.Game.EconomyUi.DailyRewards;

/// <summary>What a day's reward pays.</summary>
public enum DailyRewardType
{
    Money,
    Gold,
    Item,
}
