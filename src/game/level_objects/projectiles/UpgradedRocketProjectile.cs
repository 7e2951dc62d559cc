namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>A missile.</summary>
public sealed class UpgradedRocketProjectile : ExplodingProjectile;
