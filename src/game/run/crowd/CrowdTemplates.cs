using Tessmark.PoolManager;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.LevelObjects.Projectiles;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Cameras;
using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.Run.Crowd;

/// <summary>The crowd's root: its owners, its trigger and the signs above it.</summary>
public static class CrowdTemplates
{
    /// <summary>The year and the count stand side by side just over the heads, where they hide no gate ahead.</summary>
    private const float SignRow = -1.85f;

    /// <summary>Turns the node that the movement controller drives into the crowd's root.</summary>
    /// <param name="roadFollow">The camera rig, which marks the road's centre line.</param>
    public static Spawner AddCrowd(Node root, Node roadFollow)
    {
        root.Tag = Tags.Player;
        root.Layer = Layers.Player;

        // Narrow, so that the root is in one gate of a pair and not in both.
        root.Add(new BoxCollider { Center = new Vector3(0, 1, 0), Size = new Vector3(0.5f, 2, 1) });
        root.Add(new TessmarkPoolManager { pools = ShotPools.Create() });
        root.Add(new WeaponManager());

        var pop = root.Add(new ParticleEffect { Effect = Effect.Named("crowd_pop") });
        var spawner = root.Add(new Spawner { roadFollow = roadFollow, pop = pop, petTemplate = PetTemplates.Pet });
        var calendar = root.Child("Calendar", new Vector3(0, 4.3f, 0));
        calendar.LocalScale = new Vector3(0.75f);
        calendar.Add(new LookatForYearCanvas());
        var badge = AddCounter(calendar, spawner);
        var sign = calendar.Child("Year", new Vector3(-0.85f, SignRow, 0));
        var year = AddYearSign(sign);
        calendar.Add(new CrowdSigns { spawner = spawner, yearSign = sign, countBadge = badge });
        var ageBurst = root.Add(new ParticleEffect { Effect = Effect.Named("age_burst") });
        root.Add(new YearManager
        {
            YearText = year,
            ageBurst = ageBurst,
            enemySkinManager = Scene.Find<EnemySkinManager>(),
        });
        root.Add(new CrowdController { calendar = calendar });
        root.Add(new BodyManager());
        return spawner;
    }

    private static YearText AddYearSign(Node sign)
    {
        sign.AddModel("year_sign").Material = Material.Unlit;
        sign.Child("Caption", new Vector3(0, 0.47f, -0.2f)).Add(new WorldText { Text = "YEAR", Size = 0.38f });
        var label = sign.Child("Value", new Vector3(0, -0.2f, -0.2f));
        return label.Add(new YearText { yearText = label.Add(new WorldText { Text = "0", Size = 0.85f, MaxWidth = 2 }) });
    }

    private static Node AddCounter(Node calendar, Spawner spawner)
    {
        var badge = calendar.Child("Count", new Vector3(1.35f, SignRow - 0.25f, 0));
        badge.AddModel("count_badge").Material = Material.Unlit;
        var label = badge.Child("Value", new Vector3(0, 0, -0.2f)).Add(new WorldText { Size = 0.72f, MaxWidth = 1.25f });
        calendar.Add(new CrowdCounter { spawner = spawner, label = label, badge = badge });
        spawner.cube = AddCapMark(badge, -1);
        spawner.cube2 = AddCapMark(badge, 1);
        return badge;
    }

    /// <summary>A bracket beside the count, which tells that it has a cap.</summary>
    private static Node AddCapMark(Node badge, int side)
    {
        var mark = badge.Child("Cap", new Vector3(side * 0.86f, 0, 0));
        mark.AddModel("count_cap").Material = Material.Unlit;
        return mark;
    }
}
