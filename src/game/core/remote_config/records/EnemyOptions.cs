namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The health of each kind of enemy, and what each level adds to it.</summary>
public sealed class EnemyOptions
{
    public float basicEnemyBaseHealth;
    public float basicArmoredEnemyBaseHealth;
    public float bigEnemyBaseHealth;
    public float rareEnemyBaseHealth;

    // No enemy reads the lists, so no number in them can harm; one ought not to cost the base health beside it.
    public List<float> basicExtraHealthPerLevel = [];
    public List<float> basicArmoredExtraHealthPerLevel = [];
    public List<float> bigExtraHealthPerLevel = [];
    public List<float> rareExtraHealthPerLevel = [];
}
