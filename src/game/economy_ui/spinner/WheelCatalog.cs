using Yearmarch.Game.Core.RemoteConfig;

namespace Yearmarch.Game.EconomyUi.Spinner;

/// <summary>The wheel's own content.</summary>
public sealed class WheelCatalog
{
    public required List<RewardTypeProperties> rewardTypes;

    /// <summary>What each slot holds where the remote values say nothing.</summary>
    public required List<SpinnerItemProperties> slots;

    public static WheelCatalog Current => Assets.Shared<WheelCatalog>("catalog/wheel.json");
}
