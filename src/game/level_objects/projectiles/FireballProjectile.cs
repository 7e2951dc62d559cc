namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>A ball of fire or magic.</summary>
public sealed class FireballProjectile : BurstingProjectile;
