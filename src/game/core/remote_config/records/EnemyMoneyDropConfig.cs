namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>What each kind of enemy pays on top, by income upgrade and by level.</summary>
public sealed class EnemyMoneyDropConfig
{
    [Playable(0, 10_000)]
    public List<float> basicIncomeUpgradeAmounts = [];
    [Playable(0, 10_000)]
    public List<float> basicArmoredIncomeUpgradeAmounts = [];
    [Playable(0, 10_000)]
    public List<float> bigIncomeUpgradeAmounts = [];
    [Playable(0, 10_000)]
    public List<float> rareIncomeUpgradeAmounts = [];

    [Playable(0, 10_000)]

    public List<float> basicExtraIncomePerLevel = [];
    [Playable(0, 10_000)]
    public List<float> basicArmoredExtraIncomePerLevel = [];
    [Playable(0, 10_000)]
    public List<float> bigExtraIncomePerLevel = [];
    [Playable(0, 10_000)]
    public List<float> rareExtraIncomePerLevel = [];
}
