/*
 * Builds the node trees of the traps, throwers and switches, each from a root whose origin is the
 * switch. A template adds the models and moving parts under a bed 20 units ahead, puts the trap
 * component and its colliders on the root, and finishes with WithButton or WithLever to wire the
 * switch. The private helpers are shared between the plain traps and the ambushes, which add their
 * own enemies. Starting positions come from TrapActions and Obstacle, since the same constants
 * drive the later movement; changing one in a single place would make the parts jump.
 */
using Yearmarch.Game.LevelGeneration.Triggers;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Roads;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>The traps and throwers that a switch sets off. Each has its origin at the switch and spans the road.</summary>
public static class TrapTemplates
{
    /// <summary>
    /// Trap colliders, the tripwire and the lever's waking line take this width, so that the crowd
    /// cannot walk round them.
    /// </summary>
    public const float RoadWidth = 2 * RoadTemplates.HalfWidth;

    /// <summary>From the switch to the middle of the trap.</summary>
    private const float Middle = 20;

    /// <summary>
    /// The trap's extent along the road: with the middle at 20 it runs from z 17 to 23.
    /// </summary>
    private const float Length = 6;

    /// <summary>How far before its edge a trap feels the crowd, so that it has shut when they step on it.</summary>
    private const float Warning = 2;

    private static readonly Material Magma =
        Material.Unlit with { Pattern = Pattern.Waves, PatternSize = 1.6f, PatternStrength = 0.22f };

    public static readonly Template<Obstacle> Drop = new("trap_drop", root => AddDrop(root).WithButton());
    /// <summary>
    /// WithLever accepts only an Obstacle, so a trap with a class of its own, such as
    /// SpikeWallObstacle, cannot take a lever as things stand.
    /// </summary>
    public static readonly Template<Obstacle> DropByLever = new("trap_drop_lever", root => AddDrop(root).WithLever());
    public static readonly Template<Obstacle> Spikes = new("trap_spikes", root => AddSpikes(root).WithButton());
    public static readonly Template<Obstacle> SpikesByLever = new("trap_spikes_lever", root => AddSpikes(root).WithLever());

    /// <summary>The one that is set for the crowd: spikes in the button's lane, which sink only once it is past them.</summary>
    public static readonly Template<Obstacle> Snare = new("trap_snare", root =>
    {
        var bed = root.Child("Bed", new Vector3(-2.6f, 0, Middle));
        var holder = AddSpikeBed(bed, "trap_spike_half");
        // The edge hangs under the moving spikes, the holder's first child, and so rises and sinks
        // with them.
        HazardTemplates.AddEdge(holder.Children[0].Child("trap_snare"), Vector3.Up * 0.6f, new(4.4f, 1.2f, Length - 1));
        var trap = AddKind(root, ObstacleType.Spike, "trap_spikes", "spark");
        // In place of AddReach: this strip runs from z 25.5 to 26.5, beyond the bed's end at 23.
        // With the usual reach the spikes would sink before the crowd came to them.
        trap.obstacleCollider = root.Add(new BoxCollider { Center = new(0, 1, Middle + Length), Size = new(RoadWidth, 2, 1) });
        trap.spikes = [holder];
        return trap.WithButton(ButtonType.Red);
    });

    public static readonly Template<LavaTrapObstacle> Lava = new("trap_lava", root =>
    {
        var (far, near) = AddLavaPool(root);
        return root.Add(new LavaTrapObstacle
        {
            lavaDoor1 = far,
            lavaDoor2 = near,
            obstacleCollider = AddReach(root),
            opening = AddCue(root, "trap_lava", "lava_embers"),
            closing = AddCue(root, "trap_shut"),
        }).WithButton();
    });

    /// <summary>
    /// SpikeWallObstacle is not an Obstacle, so WithButton leaves the button's obstacle field null,
    /// and the press finds the trap through IObstacleActivate. A trap class used this way must
    /// implement that interface, or the button does nothing.
    /// </summary>
    public static readonly Template<SpikeWallObstacle> SpikeWalls = new("trap_spike_walls", root =>
    {
        var (right, left) = AddSpikeWalls(root);
        return root.Add(new SpikeWallObstacle
        {
            spikeWall1 = right,
            spikeWall2 = left,
            obstacleCollider = AddReach(root),
            opening = AddCue(root, "trap_slam", "trap_dust"),
            closing = AddCue(root, "trap_shut"),
        }).WithButton();
    });

    /// <summary>
    /// Two boxes on the root serve in turn: the floor box gathers enemies until activation, when
    /// the wall turns it off and the reach on. The floor box covers z 17 to 23 exactly, without the
    /// reach's early margin.
    /// </summary>
    public static readonly Template<PushingWallObstacle> PushingWall = new("trap_pushing_wall", root =>
        root.Add(new PushingWallObstacle
        {
            pushingWall = AddPushingWall(root),
            obstacleCollider = AddReach(root),
            _boundryBoxCollider = root.Add(new BoxCollider { Center = new(0, 1, Middle), Size = new(RoadWidth, 2, Length) }),
            opening = AddCue(root, "trap_slam", "trap_dust"),
        }).WithButton());

    /// <summary>Lava, with a band behind it that charges the crowd.</summary>
    public static readonly Template<Obstacle> LavaAmbush = new("ambush_lava", root =>
    {
        var trap = AddKind(root, ObstacleType.Lava, "trap_lava", "lava_embers");
        (trap.lavaDoor1, trap.lavaDoor2) = AddLavaPool(root);
        trap.obstacleCollider = AddReach(root);
        // The band's centre is at z 33, ten units past the pool's far edge. Obstacle finds these
        // enemies as the direct children of this node and sets them running one second after its
        // start, so they must not be nested deeper.
        trap.lavaEnemiesParent = root.Child("Band", new Vector3(0, 0, Middle + 13));
        foreach (var enemy in AddBand(trap.lavaEnemiesParent, columns: 4, rows: 3))
            enemy.Require<EnemyBase>().runSpeed = 0.12f;

        return trap.WithButton();
    });

    public static readonly Template<Obstacle> SpikeWallAmbush = new("ambush_spike_walls", root =>
    {
        var trap = AddKind(root, ObstacleType.SpikeWalls, "trap_slam", "trap_dust");
        (trap.spikeWall1, trap.spikeWall2) = AddSpikeWalls(root);
        trap.obstacleCollider = AddReach(root);
        // Four files of three. CrushEnemies takes six at a time, so the two files on the right die
        // after 0.08 seconds and the two on the left after 0.16.
        trap.spikeWallEnemies = AddBand(AddBed(root), columns: 4, rows: 3);
        return trap.WithButton();
    });

    public static readonly Template<Obstacle> PushingWallAmbush = new("ambush_pushing_wall", root =>
    {
        var trap = AddKind(root, ObstacleType.PushingWall, "trap_slam", "trap_dust");
        trap.pushingWall = AddPushingWall(root);
        trap.obstacleCollider = AddReach(root);
        // Four rows match the four that PushEnemies takes at once, so each file shares a delay: 0,
        // 0.1 and 0.2 seconds from right to left. Other row counts would split a file between two
        // delays.
        trap.pushingWallEnemies = AddBand(AddBed(root), columns: 3, rows: 4);
        // Only its offset along the trap's right axis counts. At -7.5 it lies past the wall's last
        // position of -5.6, so the bodies are carried further than the wall goes.
        trap.pushingWallEnemiesDropPoint = root.Child("Edge", new Vector3(-7.5f, 0, Middle));
        // AddKind has supplied a closing cue, but Close moves nothing for a pushing wall, so the
        // sound of shutting would have no movement to go with it.
        trap.closing = null;
        return trap.WithButton();
    });

    public static readonly Template<ThrowerBullet> Ball = new("thrower_ball", node =>
    {
        node.AddModel("thrower_ball");
        node.Add(new TrailRenderer { Color = Color.White.WithAlpha(0.8f), Width = 0.9f, Seconds = 0.2f });
        node.Add(new SphereCollider { Radius = 0.9f });
        // The speed is per physics step, not per second: fifty steps, for example, carry the ball
        // 15 units.
        return node.Add(new ThrowerBullet { bulletSpeed = 0.3f });
    });

    public static readonly Template<ThrowerObstacleManager> Guns = new("thrower_guns", root =>
        AddThrowers(root, "thrower_gun", muzzle => new ThrowerObstacle { shootPoint = muzzle, throwerBullet = Ball }));

    public static readonly Template<ThrowerObstacleManager> Flames = new("thrower_flames", root =>
        AddThrowers(root, "thrower_flame", muzzle =>
        {
            var flame = muzzle.Child("Flame").Hidden();
            // The box starts at the muzzle and reaches 10 units along its backward axis, the
            // direction of fire. With the muzzle at x 5.1 it covers the road from there to x -4.9.
            flame.Add(new BoxCollider { Center = Vector3.Back * 5, Size = new(2, 2, 10) });
            // The jet starts whenever its node is enabled, so showing the flame is enough to play
            // it.
            flame.Add(new ParticleEffect { Effect = Effect.Named("flame_jet"), PlayOnEnable = true });
            return new FlameThrowerObstacle { shootPoint = muzzle, flame = flame.Add(new ThrowerFlame()).Node };
        }));

    /// <summary>A button for a level to wire to its own objects.</summary>
    public static readonly Template<NewButton> Button = new("button", root => root.Add(new NewButton
    {
        _collider = SwitchParts.AddSocket(root),
        _buttonTransform = SwitchParts.AddCap(root, "button_green"),
    }));

    /// <summary>An unseen line across the road that does the same.</summary>
    public static readonly Template<TriggerObject> Tripwire = new("trigger", root => root.Add(new TriggerObject
    {
        _collider = root.Add(new BoxCollider { Center = Vector3.Up * 3, Size = new(RoadWidth, 6, 0.5f) }),
    }));

    /// <summary>
    /// The pushing wall here and the spike walls bring no enemies of their own, unlike their ambush
    /// versions. Ball is in neither list, as the guns instantiate it themselves.
    /// </summary>
    public static IEnumerable<Template> Pooled =>
        [Drop, DropByLever, Spikes, SpikesByLever, Snare, Lava, SpikeWalls, PushingWall, Flames, Button, Tripwire];

    /// <summary>Those whose enemies or bullets are their own children, and are used up.</summary>
    public static IEnumerable<Template> Unpooled => [LavaAmbush, SpikeWallAmbush, PushingWallAmbush, Guns];

    private static Node AddBed(Node root) => root.Child("Bed", new Vector3(0, 0, Middle));

    private static Cue AddCue(Node root, string sound, string? effect = null) =>
        Cue.Under(root, sound, effect, new Vector3(0, 0, Middle));

    /// <summary>
    /// The box is lengthened towards the crowd only: centred at 19 and 8 long, it runs from z 15 to
    /// 23, two units before the near edge and flush with the far one.
    /// </summary>
    private static BoxCollider AddReach(Node root) =>
        root.Add(new BoxCollider { Center = new(0, 1, Middle - Warning / 2), Size = new(RoadWidth, 2, Length + Warning) });

    /// <summary>
    /// Sets only the kind and the cues. The caller has to assign the collider and the parts that
    /// its kind moves, because Obstacle passes over missing ones silently.
    /// </summary>
    private static Obstacle AddKind(Node root, ObstacleType type, string sound, string effect) => root.Add(
        new Obstacle { obstacleType = type, opening = AddCue(root, sound, effect), closing = AddCue(root, "trap_shut") });

    private static Obstacle AddDrop(Node root)
    {
        var bed = AddBed(root).AddModel("trap_pit").Node;
        CrossingTemplates.CutRoad(bed, -Length / 2, Length / 2, keepKerbs: true);
        var trap = AddKind(root, ObstacleType.DropFall, "trap_doors", "trap_dust");
        trap.obstacleCollider = AddReach(root);
        // Each door has its origin on its own edge of the pit, at 3 and -3 from the middle, so
        // that TurnDoors swings it about that edge.
        trap.dropFallDoor1 = bed.Child("Far door", Vector3.Forward * Length / 2).AddModel("trap_door_far").Node;
        trap.dropFallDoor2 = bed.Child("Near door", Vector3.Back * Length / 2).AddModel("trap_door").Node;
        return trap;
    }

    private static Obstacle AddSpikes(Node root)
    {
        var trap = AddKind(root, ObstacleType.Spike, "trap_spikes", "trap_dust");
        trap.obstacleCollider = AddReach(root);
        trap.spikes = [AddSpikeBed(AddBed(root), "trap_spike")];
        return trap;
    }

    /// <summary>Returns the holder of the spikes, whose tips show through the plate.</summary>
    private static Node AddSpikeBed(Node bed, string model)
    {
        // MoveSpikes moves the holder's first child to an absolute local height, so the spikes
        // must stay first under it and start at SpikeDown.
        var holder = bed.AddModel($"{model}_plate").Node.Child("Holder", Vector3.Up * 0.2f);
        holder.Child("Spikes", Vector3.Up * Obstacle.SpikeDown).AddModel($"{model}_points");
        return holder;
    }

    private static (Node Far, Node Near) AddLavaPool(Node root)
    {
        var bed = AddBed(root).AddModel("trap_frame").Node;
        bed.Child("Lava").AddModel("trap_lava").Material = Magma;
        var shut = TrapActions.LavaShut;
        // The door positions are local to these rails, not to the bed. Shifting the rails back by
        // (5.35 + 2.35) / 2 = 3.85 puts the shut doors at 1.5 and -1.5, evenly about the middle;
        // opened, they stand near 5.12 and -5.13.
        var rails = bed.Child("Rails", Vector3.Back * (shut.X + shut.Y) / 2);
        return (AddDoor(shut.X), AddDoor(shut.Y));

        Node AddDoor(float z) => rails.Child("Door", Vector3.Forward * z).AddModel("trap_grate").Node;
    }

    private static (Node Right, Node Left) AddSpikeWalls(Node root)
    {
        var bed = AddBed(root).AddModel("trap_press").Node;
        return (AddWall(1), AddWall(-1));

        Node AddWall(int side)
        {
            var wall = bed.Child("trap_spike_walls", Vector3.Right * side * TrapActions.WallsApart);
            // The left wall gets a half turn, so that one model and one edge offset serve both
            // sides. The slide is unaffected, since it works on the position within the bed.
            wall.LocalEuler = new Vector3(0, side > 0 ? 0 : 180, 0);
            HazardTemplates.AddEdge(wall, new(0.4f, 1.2f, 0), new(0.8f, 2.4f, Length - 1));
            return wall.AddModel("trap_spike_wall").Node;
        }
    }

    /// <summary>
    /// The wall starts at the positive end of its reach, on the right. Both the grip times and the
    /// order of the band rely on that side.
    /// </summary>
    private static Node AddPushingWall(Node root) => AddBed(root).AddModel("trap_rails").Node
        .Child("Wall", Vector3.Right * TrapActions.PushReach).AddModel("trap_pusher").Node;

    /// <summary>Enemies that face the crowd, file after file from the right, as a pushing wall meets them.</summary>
    private static List<Node> AddBand(Node parent, int columns, int rows)
    {
        List<Node> band = [];
        for (int place = 0; place < columns * rows; place++)
        {
            var enemy = EnemyTemplates.Basic.Instantiate(parent).Node;
            // The quotient is the file and the remainder the row, so a file is filled before the
            // next begins. With 4 columns and 3 rows, place 0 is at x 3, z -1.5, place 3 at x 1, z
            // -1.5, and place 11 at x -3, z 1.5.
            var (file, row) = Math.DivRem(place, rows);
            enemy.LocalPosition = new Vector3(((columns - 1) / 2f - file) * 2, 0, (row - (rows - 1) / 2f) * 1.5f);
            enemy.LocalEuler = new Vector3(0, 180, 0);
            // The order of adding is a rule for callers: PushEnemies and CrushEnemies work out
            // each delay from the index in this list.
            band.Add(enemy);
        }

        return band;
    }

    private static ThrowerObstacleManager AddThrowers(Node root, string kind, Func<Node, ThrowerObstacle> create)
    {
        var bed = AddBed(root).AddModel("thrower_deck").Node;
        // Spaced 2 apart, as wide as a flame's box, the three cover z -3 to 3 of the bed, its
        // whole length, without a gap.
        List<ThrowerObstacle> throwers = [AddThrower(-2), AddThrower(0), AddThrower(2)];
        return root.Add(new ThrowerObstacleManager { throwers = throwers, volley = AddCue(root, kind) }).WithButton();

        ThrowerObstacle AddThrower(float z)
        {
            var node = bed.Child("Thrower", new Vector3(6.6f, 0.3f, z)).AddModel(kind).Node;
            // A quarter turn points the backward axis, along which a thrower fires, from the
            // right-hand side across the road. It also carries the muzzle's local z of -1.5 to x
            // 6.6 - 1.5 = 5.1.
            node.LocalEuler = new Vector3(0, 90, 0);
            return node.Add(create(node.Child("Muzzle", new Vector3(0, 0.9f, -1.5f))));
        }
    }
}
