using Yearmarch.Game.Core.RemoteConfig;

namespace Yearmarch.Game.EconomyUi.Upgrades;

/// <summary>What tells one upgrade from another, apart from its effect.</summary>
/// <param name="SaveKey">Where its level is stored.</param>
/// <param name="Source">The source of its purchase's transaction.</param>
/// <param name="Prices">The designer's prices.</param>
/// <param name="RemotePrices">The remote prices, which win when there are any.</param>
internal sealed record UpgradeKind(
    string SaveKey, string Source, Func<UpgradeCatalog, List<int>> Prices, Func<UpgradeConfig, List<int>> RemotePrices)
{
    private static readonly UpgradeKind[] ByType =
    [
        new("yearUpgradeLevel", "year_upgrade", own => own.yearLevelPrice, remote => remote.yearUpgradeCosts),
        new("countUpgradeLevel", "count_upgrade", own => own.countLevelPrice, remote => remote.countUpgradeCosts),
        new("rateUpgradeLevel", "rate_upgrade", own => own.rateLevelPrice, remote => remote.rateUpgradeCosts),
        new("damageUpgradeLevel", "dmg_upgrade", own => own.damageLevelPrice, remote => remote.damageUpgradeCosts),
        new("incomeUpgradeLevel", "income_upgrade", own => own.incomeLevelPrice, remote => remote.incomeUpgradeCosts),
    ];

    public static UpgradeKind Of(UpgradeType type) => ByType[(int)type];
}
