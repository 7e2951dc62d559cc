/*
 * Defines how each hazard is put together from models, colliders and components. Most go through
 * AddDeadly, which tags the node as an obstacle; the axe, the explosive barrel and the bank carry
 * only the layer, and their own components strike the member on contact. Pooled and Unpooled list
 * the templates by whether play destroys them.
 */
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>What is deadly to touch without any switch: blades, spikes, barrels and banks.</summary>
public static class HazardTemplates
{
    /// <summary>
    /// Height of the pivot above the road; the blade hangs below it.
    /// </summary>
    private const float AxeHeight = 6.4f;
    /// <summary>
    /// Degrees to either side of upright, so a full swing covers 96.
    /// </summary>
    private const float AxeSwing = 48;
    /// <summary>
    /// Used for both the floating text and the payout, so the two agree.
    /// </summary>
    private const int BankMoney = 25;

    /// <summary>How far before a row of banks the crowd opens them.</summary>
    private const float BankRange = 20;

    public static readonly Template<LevelObject> Axe = new("axe", root =>
    {
        root.AddModel("axe_strip");
        var gallows = root.Child("Gallows").AddModel("axe_gallows");
        var swinging = root.Child("axe", Vector3.Up * AxeHeight).AddModel("axe_blade");
        var arm = swinging.Node;
        (arm.Layer, arm.LocalEuler) = (Layers.Obstacle, new Vector3(0, 0, AxeSwing));
        // The box's centre hangs 5.2 below the pivot. Upright, that is 1.2 above the root, so the
        // box spans 0.4 to 2; at 48 degrees it is about 3.9 to the side and 2.9 up.
        var blade = Vector3.Down * (AxeHeight - 1.2f);
        arm.Add(new BoxCollider { Center = blade, Size = new(2.8f, 1.6f, 0.3f) });
        // AxeObstacle takes the arm's angle in OnCreate as the near end of its swing, so the arm
        // has to be turned beforehand.
        arm.Add(new AxeObstacle
        {
            swingDuration = 1.3f,
            targetRotation = new Vector3(0, 0, -AxeSwing),
            strike = Cue.Under(arm, "blade", "spark", blade),
        });
        // The strip is left out: only the gallows and the blade stand high enough to sweep across
        // the view.
        root.Add(new FadeOncePassed { renderers = [gallows, swinging] });
        return root.Add(new LevelObject());
    });

    public static readonly Template<BasicObstacle> Saw = new("saw", root =>
    {
        root.AddModel("saw");
        root.AddAnimator("saw");
        root.Add(new ParticleEffect { Effect = Effect.Named("saw_sparks"), PlayOnEnable = true });
        return AddEdge(root, Vector3.Up * 0.6f, new(2.4f, 1.2f, 0.3f));
    });

    public static readonly Template<BasicObstacle> Spikes = new("spikes", root =>
        AddEdge(root.AddModel("spike_patch").Node, Vector3.Up * 0.5f, new(2.4f, 1, 1.6f)));

    /// <summary>Half a road wide, like a gate: a level moves it out of the way with a button.</summary>
    public static readonly Template<BasicObstacle> Wall = new("wall", root =>
        AddEdge(root.AddModel("spiked_wall").Node, Vector3.Up * 1.2f, new(4.4f, 2.4f, 0.8f)));

    /// <summary>A spinning drum that is as deadly to enemies as to the crowd.</summary>
    public static readonly Template<Obstacle> Drum = new("spiked_drum", root =>
    {
        root.AddModel("spiked_drum");
        root.AddAnimator("spiked_drum");
        var collider = AddDeadly(root, Vector3.Up * 1.2f, new(1.6f, 2.4f, 1.6f));
        // Only the drum sets canHitEnemies and hands over its collider; the toxic barrel leaves
        // both at their defaults.
        return root.Add(new Obstacle { obstacleType = ObstacleType.Barrel, obstacleCollider = collider, canHitEnemies = true });
    });

    public static readonly Template<Obstacle> ToxicBarrel = new("barrel_toxic", root =>
    {
        root.AddModel("barrel_toxic");
        root.Add(new ParticleEffect { Effect = Effect.Named("toxic_fumes"), PlayOnEnable = true });
        AddDeadly(root, Vector3.Up, new(1.9f, 2, 1.9f));
        return root.Add(new Obstacle { obstacleType = ObstacleType.ToxicBarrel });
    });

    public static readonly Template<BarrelObstacle> Barrel = new("barrel", root =>
    {
        // Detonate searches this layer alone, so without it a neighbour's blast would not find the
        // barrel.
        root.Layer = Layers.Obstacle;
        root.AddModel("barrel_explosive");
        root.Add(new BlobShadow { Radius = 1.25f });
        // Hidden, because the effect plays as soon as it is enabled; Ignite does that. It must
        // also destroy itself, as by then it no longer hangs under the barrel.
        var blast = root.Child("Blast").Hidden();
        blast.Add(new ParticleEffect { Effect = Effect.Named("explosion"), PlayOnEnable = true, DestroyWhenDone = true })
            .Scale = 1.4f;
        // The collider gets no radius here: BarrelObstacle sets it in OnCreate and widens it in
        // the blast.
        return root.Add(new BarrelObstacle
        {
            obstacleType = ObstacleType.Barrel,
            barrelCollider = root.Add(new SphereCollider { Center = Vector3.Up * 0.9f }),
            barrelExplosionParticle = blast,
        });
    });

    /// <summary>
    /// The body goes on the model's own node, where MoneyBank looks for the renderer that it fades
    /// out.
    /// </summary>
    public static readonly Template<DebrisBody> Bundle = new("money_bank_bundle", node =>
        node.AddModel("bank_bundle").Node.Add(new DebrisBody { FloorHeight = 0.3f }));

    /// <summary>
    /// A bank on its own has no range before it, so shots count from the start.
    /// </summary>
    public static readonly Template<MoneyBank> Bank = new("money_bank", AddBank);

    /// <summary>Three banks across the road, which cannot be shot from afar.</summary>
    public static readonly Template<LevelObject> Banks = new("money_banks", root =>
    {
        // Lanes -1, 0 and 1 put the banks at -3.5, 0 and 3.5 across the road.
        var group = root.Add(new MoneyObstacleParent
        {
            platforms = [.. Enumerable.Range(-1, 3).Select(lane => AddBank(root.Child(Bank.Name, Vector3.Right * lane * 3.5f)))],
        });
        // Centred 10 before the banks and 20 long, so the zone starts 20 ahead and ends at their
        // line.
        var range = root.Child("Range", Vector3.Back * BankRange / 2);
        range.Layer = Layers.Zone;
        range.Add(new BoxCollider { Size = new(TrapTemplates.RoadWidth, 8, BankRange) });
        // Needs the finished group: it closes these banks on start and opens them when the crowd
        // enters the zone.
        range.Add(new MoneyObstacleRange { moneyObstacleParent = group });
        return root.Add(new LevelObject());
    });

    /// <summary>
    /// The axe can be used again because AxeObstacle returns to its rest angle each time it is
    /// enabled.
    /// </summary>
    public static IEnumerable<Template> Pooled => [Axe, Saw, Spikes, Wall, Drum, ToxicBarrel];

    /// <summary>Those that are destroyed in play.</summary>
    public static IEnumerable<Template> Unpooled => [Barrel, Bank, Banks];

    /// <summary>Makes the node kill the members that touch it, and report them under its name.</summary>
    internal static BasicObstacle AddEdge(Node node, Vector3 center, Vector3 size) =>
        AddDeadly(node, center, size).Node.Add(new BasicObstacle());

    /// <summary>
    /// Callers here give a centre at half the box's height, such as 0.6 for 1.2, so that it stands
    /// on the ground.
    /// </summary>
    private static BoxCollider AddDeadly(Node node, Vector3 center, Vector3 size)
    {
        (node.Tag, node.Layer) = (Tags.Obstacle, Layers.Obstacle);
        return node.Add(new BoxCollider { Center = center, Size = size });
    }

    /// <summary>
    /// Fills the node it is given, so one method serves both the single bank and the three children
    /// of a row.
    /// </summary>
    private static MoneyBank AddBank(Node node)
    {
        node.Layer = Layers.Obstacle;
        node.AddModel("bank");
        node.Add(new BlobShadow { Radius = 1.6f });
        node.Child("Amount", new Vector3(0, 3.2f, 0))
            .Add(new WorldText { Text = $"+{BankMoney}", Size = 1.2f, Color = Palette.Go.Lighter(0.3f) });
        // MoneyBank takes the disabled collider as the sign that it has paid, so it must get the
        // very one that shots hit.
        return node.Add(new MoneyBank
        {
            moneyAmount = BankMoney,
            money = Bundle,
            particle = Effect.Named("bank_burst"),
            collider = node.Add(new BoxCollider { Center = Vector3.Up, Size = new(2.1f, 2, 1.6f) }),
            payout = Cue.Under(node, "bank_payout"),
        });
    }
}
