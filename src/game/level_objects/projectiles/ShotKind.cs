/*
 * Decides in ProjectileTemplates which component flies the shot and whether its model gets a
 * separate spin.
 */
namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>How a weapon's shot behaves.</summary>
public enum ShotKind
{
    Bullet,
    Tumbling,
    Whirling,
    Spear,
    Laser,
    Fireball,
    Grenade,
    Waterball,
    Saw,
    Shuriken,
    Sword,
    Scythe,
    Axe,
    Rocket,
    UpgradedRocket,
    Pellet,
    Hammer,
}
