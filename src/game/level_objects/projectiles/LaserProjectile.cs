namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>A bolt of light.</summary>
public sealed class LaserProjectile : StraightProjectile;
