namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>What each kind of enemy pays on top, by income upgrade and by level; the wallet holds the balance.</summary>
public sealed class EnemyMoneyDropConfig
{
    public List<float> basicIncomeUpgradeAmounts = [];
    public List<float> basicArmoredIncomeUpgradeAmounts = [];
    public List<float> bigIncomeUpgradeAmounts = [];
    public List<float> rareIncomeUpgradeAmounts = [];

    // Held by kind, but nothing pays by level, so no number in them can harm.
    public List<float> basicExtraIncomePerLevel = [];
    public List<float> basicArmoredExtraIncomePerLevel = [];
    public List<float> bigExtraIncomePerLevel = [];
    public List<float> rareExtraIncomePerLevel = [];
}
