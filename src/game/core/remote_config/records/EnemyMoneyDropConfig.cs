namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>What each kind of enemy pays on top, by income upgrade and by level.</summary>
public sealed class EnemyMoneyDropConfig
{
    [Playable(0, 1_000_000_000, "a kill paying past the money that a load restores, or taking money")]
    public List<float> basicIncomeUpgradeAmounts = [];
    [Playable(0, 1_000_000_000, "a kill paying past the money that a load restores, or taking money")]
    public List<float> basicArmoredIncomeUpgradeAmounts = [];
    [Playable(0, 1_000_000_000, "a kill paying past the money that a load restores, or taking money")]
    public List<float> bigIncomeUpgradeAmounts = [];
    [Playable(0, 1_000_000_000, "a kill paying past the money that a load restores, or taking money")]
    public List<float> rareIncomeUpgradeAmounts = [];

    // Held by kind, but nothing pays by level, so no number in them can harm.
    public List<float> basicExtraIncomePerLevel = [];
    public List<float> basicArmoredExtraIncomePerLevel = [];
    public List<float> bigExtraIncomePerLevel = [];
    public List<float> rareExtraIncomePerLevel = [];
}
