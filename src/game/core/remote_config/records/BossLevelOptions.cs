namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>Which levels end in a boss, and what a boss pays.</summary>
public sealed class BossLevelOptions
{
    /// <summary>0 switches boss levels off; before level 1, the interval still counts from it.</summary>
    public int firstBossLevel;

    /// <summary>0 switches boss levels off; -1 makes every level from the first a boss level. The sign does not matter.</summary>
    public int bossLevelInterval;

    public bool isGoldUIEnabled;

    /// <summary>Gold by the number of bosses beaten so far; an advert triples it, and the wallet holds the balance.</summary>
    public List<int>? bossCoinsByLevel;
}
