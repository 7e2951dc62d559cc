namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>A member's rate of fire and damage, and the share that each upgrade adds to them.</summary>
public sealed class CharacterStats
{
    [Playable(0.01, 100)]
    public float attackPerSecond = 1;
    [Playable(0, 10)]
    public float fireRateIncrementalPercentage = 0.02f;
    [Playable(0, 1_000_000)]
    public float baseDamage = 10;
    [Playable(0, 10)]
    public float firePowerIncrementalPercentage = 0.01f;
}
