namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>
/// A member's rate of fire and damage, and the share that each upgrade adds to them. The growths are held where they
/// are used, the rate between none and ten times, the damage at a billion either way.
/// </summary>
public sealed class CharacterStats
{
    public float attackPerSecond = 1;
    public float fireRateIncrementalPercentage = 0.02f;
    public float baseDamage = 10;
    public float firePowerIncrementalPercentage = 0.01f;
}
