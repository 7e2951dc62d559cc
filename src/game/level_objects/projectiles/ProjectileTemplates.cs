/*
 * Makes the pooled template from which a weapon's shots are built. For returns the template kept
 * in Shots or, on the first request for a weapon type, has Create read that type's line of the
 * shot catalog. The template's delegate puts each node together: layer, trail, collider, model
 * and, through Assemble, the shot component that fits the kind. The spinning parts act on the
 * model's child node, so the flying node keeps its heading.
 */
using Weapon;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelObjects.Weapons;

namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>The shot of each weapon, put together from its model and its line in the catalog of shots.</summary>
public static class ProjectileTemplates
{
    private const float TrailSeconds = 0.12f;
    private const float HitScale = 0.5f;
    private static readonly Vector3 HitBox = new(0.5f);

    /// <summary>
    /// Filled on first use and keyed by type alone, so a later weapon of the same type gets the
    /// template already made.
    /// </summary>
    private static readonly Dictionary<WeaponType, Template<Projectile>> Shots = [];

    private static readonly Template<ParticleEffect> MuzzleFlash =
        new("MuzzleFlash", node => node.Add(new ParticleEffect { Effect = Effect.Named("muzzle_flash") }));

    /// <summary>
    /// One array shared by all water shots, each of which picks a colour from it whenever it is
    /// enabled.
    /// </summary>
    private static readonly Material[] WaterColors =
        [.. new uint[] { 0xFFFFFF, 0xFFB8E0, 0xB8FFC8, 0xFFF0A0 }.Select(rgb => Material.Lit with { Color = Color.Hex(rgb) })];

    public static Template<Projectile> For(WeaponSO weapon) =>
        Shots.TryGetValue(weapon.type, out var template) ? template : Shots[weapon.type] = Create(weapon);

    private static Template<Projectile> Create(WeaponSO weapon)
    {
        // A type without a line in the catalog throws here, before anything is stored in Shots.
        var design = Assets.Shared<Dictionary<WeaponType, ShotDesign>>("catalog/shots.json")[weapon.type];
        var model = Model.Named(ModelNames.Of("shot", weapon.type));
        // Without a Hit in the catalog this stays null, and PlayHit then plays nothing.
        var hit = design.Hit is not { } effect ? null : new Template<ParticleEffect>(
            $"{weapon.name}Hit",
            node => node.Add(new ParticleEffect { Effect = effect, Scale = HitScale, Color = design.Color.Lighter(0.4f) }));

        return new Template<Projectile>($"{weapon.name}Shot", node =>
        {
            node.Layer = Layers.Projectile;
            node.Add(new TrailRenderer { Color = design.Color.WithAlpha(0.85f), Width = design.Trail, Seconds = TrailSeconds });
            var collider = node.Add(new BoxCollider { Size = HitBox, IsSwept = true });
            var look = node.Child("Model").AddModel(model);
            var shot = Assemble(design, look.Node, collider, hit);
            shot.look = look;
            shot.bulletSpeed = design.Speed;
            shot.flash = design.Flash ? MuzzleFlash : null;
            // The shot joins the node only after its fields are set, because its flying time is
            // the shooting range divided by bulletSpeed.
            return node.Add(shot);
        });
    }

    private static Projectile Assemble(ShotDesign design, Node model, BoxCollider collider, Template<ParticleEffect>? hit)
    {
        // These three kinds end up as a plain Projectile, which turns nothing, so the model gets a
        // component that spins it.
        if (design.Kind is ShotKind.Tumbling or ShotKind.Hammer)
            model.Add(new AxeRotate());
        else if (design.Kind is ShotKind.Whirling)
            model.Add(new ShurikenRotate());

        // Goes on the node before Create adds the shot itself, so that the lightning strikes first
        // and the shot then finds its node inactive.
        if (design.Kind is ShotKind.Hammer)
            collider.Node.Add(new ThorHammerProjectile { hit = hit });

        // Bullet, Tumbling, Whirling and Hammer take the last arm.
        return design.Kind switch
        {
            ShotKind.Spear => new SpearProjectile(),
            ShotKind.Laser => new LaserProjectile(),
            ShotKind.Sword => new SwordProjectile(),
            ShotKind.Axe => new AxeProjectile { model = model },
            ShotKind.Saw => new SawProjectile { model = model },
            ShotKind.Scythe => new SychteProjectile { model = model },
            ShotKind.Shuriken => new ShurikenProjectile { model = model },
            ShotKind.Fireball => new FireballProjectile { hit = hit },
            ShotKind.Grenade => new GrenadeProjectile { hit = hit, model = model },
            ShotKind.Waterball => new WaterballProjectile { hit = hit, materials = WaterColors },
            ShotKind.Rocket => new RocketProjectile { hit = hit, collider = collider },
            ShotKind.UpgradedRocket => new UpgradedRocketProjectile { hit = hit },
            ShotKind.Pellet => new ShotgunProjectile { shotgunBulletSpeed = design.Speed },
            _ => new Projectile(),
        };
    }
}
