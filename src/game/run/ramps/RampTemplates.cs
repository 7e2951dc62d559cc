/*
 * Builds the ramp road, the supporters that walk along its sides and the bullet that they fire.
 * RampRoad spawns a Supporter from the pool, by its template's name, at each side's spawn point,
 * and copies the positions of that point's children as its path. The supporter then launches
 * Bullet, which it holds as a field, at enemies that its range zone has collected.
 */
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelObjects.Projectiles;
using Yearmarch.Game.Run.Roads;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.Run.Ramps;

/// <summary>The ramp road, which has its origin on its surface where it begins, and its supporters.</summary>
public static class RampTemplates
{
    private const float Length = 50;
    private const float WalkwayOffset = 6.7f;
    private const float WalkwayHeight = 2;

    /// <summary>A little less than a supporter's bullet flies.</summary>
    private const float SupportRange = 18;

    public static readonly Template<RampRoad> Ramp = new("road_ramp", root =>
    {
        // The origin lies at the near end, so a box 50 long has its center at 25 to cover 0 to 50.
        var middle = Vector3.Forward * Length / 2;
        root.Layer = Layers.Zone;
        root.AddModel("ramp_walkways");
        root.Add(new BoxCollider { Center = middle, Size = new(2 * RoadTemplates.HalfWidth, 10, Length) });
        root.Add(new Walkable { Center = middle, Size = new Vector2(2 * RoadTemplates.HalfWidth, Length) });
        var ramp = root.Add(new RampRoad
        {
            endPivot = root.Child("End", Vector3.Forward * Length),
            rightSideSpawnPoint = AddPath(root, 1),
            leftSideSpawnPoint = AddPath(root, -1),
            rally = Cue.Under(root, "rally"),
        });
        return RoadTemplates.AddSurface(ramp, "road_finish", Vector3.Down * RoadTemplates.SurfaceHeight);
    });

    public static readonly Template<Projectile> Bullet = new("support_bullet", node =>
    {
        node.Layer = Layers.FollowingProjectile;
        node.AddModel("bullet").Scale = 1.5f;
        node.Add(new TrailRenderer { Color = Palette.Gold.WithAlpha(0.85f), Width = 0.25f, Seconds = 0.12f });
        node.Add(new SphereCollider { Radius = 0.2f, IsSwept = true });
        return node.Add(new Projectile { bulletSpeed = 0.7f, isNonForwardBullet = true, isFollowBullet = true });
    });

    public static readonly Template<SupportMan> Supporter = new("supportMan", node =>
    {
        node.Layer = Layers.Supporter;
        node.Add(new BlobShadow());
        var figure = node.Child("Figure").AddModel("figure_commander").Hold("hand", Model.Named("weapon_m16")).Node;
        figure.LocalScale = new Vector3(1.15f);
        // The range has a node of its own because its layer, Zone, differs from the supporter's,
        // and its wide sphere must stay apart from the small one that supporters touch each other
        // with.
        var range = node.Child("Range");
        range.Layer = Layers.Zone;
        range.Add(new SphereCollider { Radius = SupportRange });
        return node.Add(new SupportMan
        {
            animator = figure.AddAnimator("supporter"),
            collider = node.Add(new SphereCollider { Center = Vector3.Up, Radius = 0.5f }),
            supportManRangeZone = range.Add(new SupportManRangeZone()),
            bullet = Bullet,
            shootPoint = figure.Child("Muzzle", new Vector3(0.2f, 0.9f, 0.9f)),
        });
    });

    public static IEnumerable<Template> All => [Ramp, Supporter];

    /// <summary>From the hut at the foot of a walkway, up its slope and along its top.</summary>
    private static Node AddPath(Node root, int side)
    {
        // The order of the children matters: SupportMan.MakePath skips the first, climbs to the
        // second and walks to the third. Measured from the road's start they lie at 5, 13 and 47,
        // so the walk ends 3 short of the road's end.
        var start = root.Child("Spawn point", new Vector3(side * WalkwayOffset, 0, 5));
        start.Child("Foot");
        start.Child("Top", new Vector3(0, WalkwayHeight, 8));
        start.Child("End", new Vector3(0, WalkwayHeight, 42));
        return start;
    }
}
