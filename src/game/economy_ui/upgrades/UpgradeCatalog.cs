namespace Yearmarch.Game.EconomyUi.Upgrades;

/// <summary>The designer's tables, each by upgrade level. The length of a price list sets that upgrade's highest level.</summary>
public sealed class UpgradeCatalog
{
    public required List<int> yearLevelPrice, countLevelPrice, rateLevelPrice, damageLevelPrice, incomeLevelPrice;
    public required List<float> damageUpgradeAmounts;

    /// <summary>The extra money of a kill.</summary>
    public required List<float> incomeUpgradeAmounts;

    /// <summary>By level counter; stands in for the remote lists of each enemy kind.</summary>
    public required List<float> extraIncomePerLevel;

    public static UpgradeCatalog Shared => Assets.Shared<UpgradeCatalog>("catalog/upgrades.json");
}
