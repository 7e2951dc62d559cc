namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>A spear, an arrow or a bolt.</summary>
public sealed class SpearProjectile : Projectile;
