namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The health of each kind of enemy, and what each level adds to it.</summary>
public sealed class EnemyOptions
{
    [Playable(0, 1_000_000)]
    public float basicEnemyBaseHealth;
    [Playable(0, 1_000_000)]
    public float basicArmoredEnemyBaseHealth;
    [Playable(0, 1_000_000)]
    public float bigEnemyBaseHealth;
    [Playable(0, 1_000_000)]
    public float rareEnemyBaseHealth;

    [Playable(0, 100_000)]

    public List<float> basicExtraHealthPerLevel = [];
    [Playable(0, 100_000)]
    public List<float> basicArmoredExtraHealthPerLevel = [];
    [Playable(0, 100_000)]
    public List<float> bigExtraHealthPerLevel = [];
    [Playable(0, 100_000)]
    public List<float> rareExtraHealthPerLevel = [];
}
