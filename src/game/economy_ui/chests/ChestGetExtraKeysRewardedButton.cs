using Chest;

namespace AdIntegration;

/// <summary>Three more keys in the chest room.</summary>
public sealed class ChestGetExtraKeysRewardedButton : RewardedAdButtonBase
{
    public required ChestManager chestManager;

    protected override void OnRewardedFinished() => chestManager.GetExtraKeys();
}
