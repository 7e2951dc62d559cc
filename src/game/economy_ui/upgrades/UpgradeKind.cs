using Yearmarch.Game.Core.RemoteConfig;

namespace Yearmarch.Game.EconomyUi.Upgrades;

/// <summary>What tells one upgrade from another, apart from its effect.</summary>
/// <param name="SaveKey">Where its level is stored.</param>
/// <param name="Source">The source of its purchase's transaction.</param>
/// <param name="Prices">The designer's prices.</param>
/// <param name="RemotePrices">The remote prices, which win when there are any.</param>
/// <param name="Punch">The scales that its card jumps to and then settles at when it gains a level.</param>
internal sealed record UpgradeKind(
    string SaveKey,
    string Source,
    Func<UpgradeCatalog, List<int>> Prices,
    Func<UpgradeConfig, List<int>> RemotePrices,
    (float Peak, float Settle) Punch)
{
    private static readonly UpgradeKind[] ByType =
    [
        new("yearUpgradeLevel", "year_upgrade", own => own.yearLevelPrice, remote => remote.yearUpgradeCosts, (1.5f, 1.25f)),
        new("countUpgradeLevel", "count_upgrade", own => own.countLevelPrice, remote => remote.countUpgradeCosts, (1.5f, 1.25f)),
        new("rateUpgradeLevel", "rate_upgrade", own => own.rateLevelPrice, remote => remote.rateUpgradeCosts, (1.4f, 1.2f)),
        new("damageUpgradeLevel", "dmg_upgrade", own => own.damageLevelPrice, remote => remote.damageUpgradeCosts, (1.4f, 1.2f)),
        new("incomeUpgradeLevel", "income_upgrade", own => own.incomeLevelPrice, remote => remote.incomeUpgradeCosts, (1.5f, 1.3f)),
    ];

    public static UpgradeKind Of(UpgradeType type) => ByType[(int)type];
}
