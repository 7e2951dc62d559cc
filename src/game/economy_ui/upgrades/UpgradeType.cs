namespace Yearmarch.Game.EconomyUi.Upgrades;

/// <summary>The five things that money improves. Analytics events carry these names.</summary>
public enum UpgradeType
{
    Year,
    Count,
    Rate,
    Damage,
    Income,
}
