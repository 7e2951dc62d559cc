/*
 * Defines the templates for the level end: its trigger lines and crowd slots, the manager with its
 * cameras, panel and boss platform, and the board, green and finish points of the tower ending. A
 * template pairs a name with a builder that adds models, triggers and components to a node, mostly
 * through the small helpers at the bottom. The private templates are reached through All, and
 * their names match the last part of the paths that GenerateTowerEndLevel loads, so a name and its
 * path must change together.
 */
using Game.Scripts.Village;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Roads;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.LevelEnd;

/// <summary>The level end, its manager, and what that sets up beyond the finish line.</summary>
public static class LevelEndTemplates
{
    /// <summary>How far beyond the finish line the crowd's first rank stands.</summary>
    private const float FrontRank = 13;

    /// <summary>
    /// With 11 files this makes 27 full ranks and 3 slots in a 28th, which stands at 13 - 27 * 0.9
    /// = -11.3, behind the finish line.
    /// </summary>
    private const int SlotCount = 300;

    /// <summary>
    /// Worked out once and handed to every level end that is built, so treat the array as
    /// read-only.
    /// </summary>
    private static readonly Vector3[] ArmySlots = Ranks(files: 11, bow: 0);
    /// <summary>
    /// The outermost files stand 4.1 from the middle, so this bow brings them 0.14 * 4.1 * 4.1,
    /// about 2.35, ahead of the centre.
    /// </summary>
    private static readonly Vector3[] BossSlots = Ranks(files: 11, bow: 0.14f);

    public static readonly Template<LevelEndController> LevelEnd = new("level_end", node =>
    {
        // Shooting stops one unit before the finish, while the enemies' own line lies 4 units
        // beyond the crowd's first rank, at 17.
        AddLine(node, Tags.StopShoot, -1);
        AddLine(node, Tags.Finish, 0);
        AddLine(node, Tags.EnemyFinish, FrontRank + 4);
        return node.Add(new LevelEndController
        {
            levelEndPosArray = ArmySlots,
            bossLevelEndPosArray = BossSlots,
            levelEndCam = AddCamera(node, new Vector3(2.5f, 12, -4), new Vector3(26, -6, 0)),
        });
    });

    /// <summary>
    /// The panel's button looks up LevelEndEnemyManager.I only when pressed, because the manager is
    /// still being put together while the panel is built. A VillageManager must already be in the
    /// scene.
    /// </summary>
    public static readonly Template<LevelEndEnemyManager> Manager = new("LevelEnd", node => node.Add(new LevelEndEnemyManager
    {
        basicEnemy = EnemyTemplates.LevelEnd,
        bigEnemy = EnemyTemplates.Big,
        rareEnemy = EnemyTemplates.Armored,
        bossList = BossTemplates.Bosses,
        seasonalBoss = BossTemplates.Seasonal,
        bossPlatform = new("BossPlatform", AddBossPlatform),
        coins = new("Coins", coins => AddEffect(coins, "coin_fountain")),
        goldImg = new("Gold", gold => gold.Add(new Image { Sprite = Sprite.Icon("gold"), Size = new Vector2(190) })),
        confetti = AddConfetti(node, FrontRank + 21),
        bossCam = AddCamera(node, new Vector3(0, 10, -3), new Vector3(19, 0, 0)),
        chestViewpoint = new Vector3(0, 9, 21),
        bossLevelUIManager = BossLevelLayout.Build(node.Child("Panel"), () => LevelEndEnemyManager.I.NoThanksButton()),
        villageManager = Scene.Require<VillageManager>(),
    }));

    /// <summary>The army's castle, which closes the road.</summary>
    public static readonly Template Stronghold = new("Stronghold", node =>
    {
        node.AddModel("stronghold");
        // Centred 6 ahead with a length of 12, the walkable ground begins right at the node's
        // origin.
        node.Add(new Walkable { Center = Vector3.Forward * 6, Size = new Vector2(2 * RoadTemplates.HalfWidth, 12) });
    });

    /// <summary>The end of a road that leads to no construction. Reaching it wins all the same.</summary>
    public static readonly Template FakeFinal = new("TowerLevelEnd_FakeFinal", node =>
    {
        node.AddModel("trophy_green");
        AddFinishPoint(node);
    });

    private static readonly Template Board = new("HighScoreBoard", node =>
    {
        node.Layer = Layers.Zone;
        node.AddModel("high_score_posts");
        AddTrigger(node);
        var banner = node.Child("Banner", Vector3.Up * 7.3f);
        banner.AddModel("high_score_banner");
        banner.Child("Caption", Vector3.Back * 0.45f).Add(new WorldText { Text = "HIGH SCORE", Size = 1.15f, MaxWidth = 6.6f });
        node.Add(new HighScoreBoard { banner = banner });
    });

    private static readonly Template ConstructionArea = new("TowerLevelEndConstructionArea", node =>
    {
        node.AddModel("floating_green");
        var point = node.Child("Construction", new Vector3(0, 0.5f, 11));
        point.LocalEuler = new Vector3(0, 195, 0);
        node.Add(new TowerLevelEndConstructionArea { constructionPoint = point, confetti = AddConfetti(node, 5) });
    });

    private static readonly Template FinishPoint = new("TowerLevelEnd_FinishPoint", node =>
    {
        // The drawn line lies 3 units before the trigger, so members run over it before the win
        // counts.
        node.Child("Line", Vector3.Back * 3).AddModel("finish_line");
        AddFinishPoint(node);
    });

    public static IEnumerable<Template> All => [LevelEnd, Board, ConstructionArea, FinishPoint, FakeFinal];

    /// <summary>Ranks from the front backwards, each filled from the middle outwards; a bow brings the wings forward.</summary>
    private static Vector3[] Ranks(int files, float bow) => [.. Enumerable.Range(0, SlotCount).Select(slot =>
    {
        // Whole-number division pairs the files: 1 and 2 stand at +0.82 and -0.82, 3 and 4 at
        // twice that. Odd ranks shift by half a gap to stand between those in front. Slot 12 is
        // rank 1, file 1, so x is 0.82 + 0.41 = 1.23 and, without a bow, z is 12.1.
        var (rank, file) = Math.DivRem(slot, files);
        float x = (file + 1) / 2 * (file % 2 == 0 ? -0.82f : 0.82f) + (rank % 2) * 0.41f;
        return new Vector3(x, 0, FrontRank - rank * 0.9f + bow * x * x);
    })];

    private static void AddLine(Node levelEnd, string tag, float ahead)
    {
        var line = levelEnd.Child(tag, Vector3.Forward * ahead);
        (line.Tag, line.Layer) = (tag, Layers.Zone);
        AddTrigger(line);
    }

    /// <summary>
    /// The finish point reacts to contacts, so it needs the trigger on the same node.
    /// </summary>
    private static void AddFinishPoint(Node node)
    {
        AddTrigger(node);
        node.Add(new TowerLevelEndFinishPoint());
    }

    /// <summary>
    /// One and a half times the road's width, so that members at the very edge still touch it.
    /// </summary>
    private static void AddTrigger(Node node) =>
        node.Add(new BoxCollider { Size = new Vector3(3 * RoadTemplates.HalfWidth, 20, 1) });

    private static VirtualCamera AddCamera(Node parent, Vector3 place, Vector3 turn)
    {
        var node = parent.Child("Camera", place).Hidden();
        node.LocalEuler = turn;
        return node.Add(new VirtualCamera { FieldOfView = 64, BlendSeconds = 1.1f });
    }

    private static Node AddConfetti(Node parent, float ahead) =>
        AddEffect(parent.Child("Confetti", Vector3.Forward * ahead).Hidden(), "confetti_shower");

    /// <summary>
    /// The effect starts when its node is switched on. Callers that want it later hide the node
    /// first, and SetActive(true) then sets it off.
    /// </summary>
    private static Node AddEffect(Node node, string effect) =>
        node.Add(new ParticleEffect { Effect = Effect.Named(effect), PlayOnEnable = true }).Node;

    private static BossPlatformScript AddBossPlatform(Node node)
    {
        // The platform is set a little below the road's surface; its parts are modelled from that surface up.
        var deck = node.Child("Deck", Vector3.Up * 0.58f);
        // With the platform placed at -0.55, the deck's lift of 0.58 leaves it 0.03 above zero.
        deck.AddModel("boss_dais");
        var chest = deck.Child("Chest", new Vector3(0, 0.9f, -1.6f));
        chest.AddModel("boss_chest");
        // Tied to the animator's "Opened" event below, so the sound follows the lid and not the
        // moment when OpenChest sets the trigger.
        var chime = Cue.Under(chest, "treasure");
        return node.Add(new BossPlatformScript
        {
            chestAnim = chest.AddAnimator("boss_chest").On("Opened", chime.Play),
            chestParGo = AddEffect(chest.Child("Shine", Vector3.Up * 2).Hidden(), "chest_shine"),
            bossPlatform = (AddSurface("boss_floor"), AddSurface("boss_rim")),
            columns = deck.Child("Columns").AddModel("boss_columns").Node,
            eventEnviroment = deck.Child("Seasonal").AddModel("boss_pumpkins").Node,
        });

        // The with expression gives each surface its own copy, so the shared Lit material keeps
        // its pattern size.
        MeshRenderer AddSurface(string model) => deck.Child(model)
            .Add(new MeshRenderer { Mesh = Model.Named(model).Mesh, Material = Material.Lit with { PatternSize = 2.5f } });
    }
}
