/*
 * Builds the node trees of the blockers. Each template pairs a name with a function that fills a
 * node and returns its main component. Platforms, wall parts and towers share AddPlatform, while
 * AddBody, AddCrash and Facing supply the collider, the sound and the turn that several of them
 * need. Templates are also tied by name: Cage asks the pool for its captives under the name of
 * Captive.
 */
using Game.Scripts.Behaviours;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.Run.Sound;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.LevelObjects.Blockers;

/// <summary>What stands in the way until it is shot down, and the allies that it holds.</summary>
public static class BlockerTemplates
{
    private const string AllyModel = "figure_empty";
    private const float PlatformHeight = 1.6f;
    private const float TowerHeight = 2.3f;

    /// <summary>
    /// The order counts, since a cage fills its places from the first: one captive stands in the
    /// middle of the front row, three fill that row, and six are the most that fit.
    /// </summary>
    private static readonly Vector3[] CagePlaces =
    [
        new(0, 0.2f, -0.5f), new(-0.85f, 0.2f, -0.4f), new(0.85f, 0.2f, -0.4f),
        new(0, 0.2f, 0.6f), new(-0.85f, 0.2f, 0.6f), new(0.85f, 0.2f, 0.6f),
    ];

    /// <summary>
    /// There are eleven colours, so row 11 takes the first one again.
    /// </summary>
    private static readonly Color[] Rainbow = Array.ConvertAll<uint, Color>(
        [0x5FD96B, 0x2FD4B4, 0x39BFF5, 0x5C8DFF, 0x8F74FF, 0xC868F5, 0xFF6FB5, 0xFF6B6B, 0xFF9447, 0xFFC933, 0xBFE03F],
        Color.Hex);

    public static readonly Template<Cage> Cage = new("cage", node =>
    {
        var bars = node.Child("Bars");
        bars.AddModel("cage");
        var burst = node.Add(new ParticleEffect { Effect = Effect.Named("debris"), Color = Palette.Slate, Scale = 1.4f });
        // The sign has to be built before the cage, because it hands out the bar and the hint that
        // the cage keeps. The hint starts hidden, and Cage.OnDataApplied shows it if the data asks
        // for it.
        var sign = WorldSign(node, Vector3.Up * 4.1f, new Vector2(280, 54),
            ProgressBar(0, 0, Palette.Go, out Image bar,
                Column(0, Text("SHOOT TO FREE", 70), Icon("crosshair", 150))
                    .Sized(640, 250).At(0, -170).Moving(Motion.Bob).Hidden().AsNode(out Node hint)));
        (sign.NearRange, sign.Range) = (15, 65);
        // Both handlers answer the same Burst event, one with debris and one with sound. The bars
        // are a child of the node that holds the collider, so the swelling before the break leaves
        // the collider's size alone.
        return node.Add(new Cage
        {
            animator = bars.AddAnimator("cage").On("Burst", burst.Play).On("Burst", AddCrash(node).Play),
            collider = AddBody(node, new Vector3(3.2f, 3, 3)),
            spawnPoints = [.. CagePlaces.Select(place => Facing(node.Child("Place", place)))],
            healthBar = bar.Filled(1),
            tutorialImage = hint,
            deformationSystem = bars,
        });
    });

    public static readonly Template<CollectableEnemy> Captive = new("collectibleEnemy", node =>
    {
        // CollectableEnemy.OnRecycle sets the same scale again, so both read it from one constant.
        node.LocalScale = new Vector3(CollectableEnemy.Scale);
        // The centre is half the height, so the capsule stands on the node's origin.
        node.Add(new CapsuleCollider { Center = Vector3.Up * 0.85f, Radius = 0.45f, Height = 1.7f });
        var animator = AddAlly(node);
        // The relay passes on the landing event, for which a thrown captive waits before it
        // settles.
        var relay = AnimationEventTriggering.On(animator);
        return node.Add(new CollectableEnemy { _animator = animator, _animationEventTriggering = relay });
    });

    public static readonly Template<AllyPlatform> Platform = new("ally_platform", node => AddAllyPlatform(node, health: 10));

    /// <summary>Three platforms across the road, which cannot be shot from afar.</summary>
    public static readonly Template<LevelObject> PlatformWall = new("ally_platform_wall", node =>
    {
        // The centres are 3.2 apart and each body is 2.3 wide, which leaves gaps of 0.9. The
        // middle platform takes twice the hits of the outer ones, 12 health against 6.
        var wall = node.Add(new WallObstacleParent { platforms = [AddPart(-3.2f, 6), AddPart(0, 12), AddPart(3.2f, 6)] });
        // A thin zone 24 units away, which the crowd reaches before the wall; ObstacleRange then
        // turns on the platforms' colliders. It has a node of its own because the layer is set for
        // a node as a whole.
        var range = node.Child("Range", Vector3.Back * 24);
        range.Layer = Layers.Zone;
        range.Add(new BoxCollider { Size = new Vector3(12, 20, 1) });
        range.Add(new ObstacleRange { wallObstacleParent = wall });
        return node.Add(new LevelObject());

        AllyPlatform AddPart(float x, int health) => AddAllyPlatform(node.Child(Platform.Name, Vector3.Right * x), health);
    });

    public static readonly Template<AllyPlatform> Tower = new("levelEndAllyPlatform", node =>
    {
        // No ally is added, so the steps of AllyPlatform that move one are skipped for a tower.
        var tower = AddPlatform(node, "tower", TowerHeight);
        tower.footing = node.Child("Footing").AddModel("tower_footing");
        tower.rowColors = Rainbow;
        return tower;
    });

    public static readonly Template<BreakableHexagonObstacle> HexagonWall = new("hexagon_wall", node =>
    {
        // Hidden before the effect is added, so that PlayOnEnable fires when the wall breaks and
        // shows its pieces, not while it is being built.
        var pieces = node.Child("Pieces").Hidden();
        pieces.AddModel("hexagon_wall");
        pieces.Add(new ParticleEffect { Effect = Effect.Named("rubble"), Color = Palette.Advert, PlayOnEnable = true });
        return node.Add(new BreakableHexagonObstacle
        {
            collider = AddBody(node, new Vector3(4.4f, 3.6f, 0.9f)),
            shaderRenderer = node.Child("Whole").AddModel("hexagon_wall"),
            animator = pieces.AddAnimator("hexagon_wall").On("Burst", AddCrash(node).Play),
        });
    });

    /// <summary>
    /// PlatformWall is not among these; its three platforms are built as its own children.
    /// </summary>
    public static IEnumerable<Template> Pooled => [Cage, Captive, Platform, Tower, HexagonWall];

    private static AllyPlatform AddAllyPlatform(Node node, int health)
    {
        var platform = AddPlatform(node, "ally_platform", PlatformHeight);
        platform.platformMesh.Tint = Palette.Good;
        platform.health = health;
        // The ally hangs on the outer node, not on the block, so it stays visible when
        // BreakPlatform hides the block.
        platform.model = AddAlly(Facing(node.Child("Ally", Vector3.Up * PlatformHeight))).Node;
        return platform;
    }

    private static AllyPlatform AddPlatform(Node node, string model, float height)
    {
        var platform = node.Child("Platform");
        platform.LocalScale = AllyPlatform.RestScale;
        var block = platform.Child("Block");
        // Cancels the parent's rest scale, 1.45 × 1/1.45 = 1, so the model has its natural size at
        // rest. A hit that swells the parent to 1.6 shows as a growth of about a tenth.
        block.LocalScale = Vector3.One / AllyPlatform.RestScale;
        return node.Add(new AllyPlatform
        {
            breakingFx = Effect.Named("rubble"),
            breakingSound = AddCrash(node),
            platform = platform,
            platformMesh = block.AddModel(model),
            healthText = block.Child("Health", new Vector3(0, height * 0.46f, -1.08f))
                .Add(new WorldText { Size = 1.05f, MaxWidth = 1.7f }),
            platformCollider = AddBody(node, new Vector3(2.3f, height + 0.5f, 2)),
        });
    }

    private static Animator AddAlly(Node node)
    {
        node.AddModel(AllyModel);
        return node.AddAnimator("captive");
    }

    private static Cue AddCrash(Node node) => Cue.Under(node, "crumble");

    /// <summary>
    /// Also moves the node to the obstacle layer. The centre is raised by half the height, so a box
    /// 3 high reaches from 0 to 3 above the node.
    /// </summary>
    private static BoxCollider AddBody(Node node, Vector3 size)
    {
        node.Layer = Layers.Obstacle;
        return node.Add(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size });
    }

    /// <summary>Turns a node to face the oncoming crowd.</summary>
    private static Node Facing(Node node)
    {
        node.LocalRotation = Quaternion.Yaw(180);
        return node;
    }
}
