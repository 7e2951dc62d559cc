namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>
/// A member's rate of fire and damage, and the share that each upgrade adds to them. The growths are held where they
/// are used, the rate at ten times and the damage at a billion.
/// </summary>
public sealed class CharacterStats
{
    [Playable(0, 100, "each cycle of the attack fires a shot pattern, so the shots of a frame grow with it")]
    public float attackPerSecond = 1;
    [Playable(-1, float.MaxValue, "the growth would change sign from one level to the next")]
    public float fireRateIncrementalPercentage = 0.02f;
    [Playable(0, float.MaxValue, "a shot would heal, and no enemy could be killed")]
    public float baseDamage = 10;
    [Playable(-1, float.MaxValue, "the damage would change sign from one level to the next, and heal")]
    public float firePowerIncrementalPercentage = 0.01f;
}
