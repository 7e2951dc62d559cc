/*
 * Holds the level content to its rules. Each folder under levels becomes a test case, whose levels
 * are built in a game one by one and searched for unknown templates, dangling targets, objects off
 * the road, crowding and a missing or second level end. The helpers return the offenders, so an
 * empty result is a pass and a failure names the culprits. A further test asks of the main folder
 * as a whole that its levels use the placeable objects often enough.
 */
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.LevelGeneration.Tiles;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.Run.Roads;
using Yearmarch.Game.Scenes;

namespace Yearmarch.Game.Tests.LevelGeneration;

/// <summary>The rules that every level in content/levels must obey.</summary>
public sealed class ShippedLevelTests
{
    /// <summary>The crowd ignores a gate for 0.75 s after another, and a corner for 3 s.</summary>
    private const float GateSpacing = 8, CornerSpacing = 30;

    /// <summary>The templates that other objects bring along, and that no level needs to place.</summary>
    private static readonly string[] Unplaced =
    [
        "building", "character", "character_new", "damageHitText", "enemy_basic_new", "enemy_level_end", "levelEndAllyPlatform",
        "supportMan",
    ];

    public static TheoryData<string> Folders() =>
        [.. Directory.GetDirectories(Path.Combine(ContentLibrary.Locate().Root, "levels"))
            .Select(folder => Path.GetFileName(folder))];

    [Theory]
    [MemberData(nameof(Folders))]
    public void EveryLevelBuildsAndKeepsTheRules(string folder)
    {
        var levels = LevelsOf(folder);

        // Assert.All passes on an empty list, so a folder that yields no level has to be caught
        // here.
        Assert.NotEmpty(levels);
        Assert.All(levels, level =>
        {
            using var game = new TestGame(new GameSetup { Level = level });
            game.Step(2);

            Assert.Empty(TemplatesOf(level).Except(KnownTemplates()));
            Assert.Empty(MissingTargets(level));
            Assert.Empty(OffTheRoad());
            Assert.Empty(TooClose(Scene.FindAll<Gate>(), GateSpacing, AreSideBySide));
            Assert.Empty(TooClose(Scene.FindAll<RotationTrigger>(), CornerSpacing, AreOfOneJunction));
            Assert.Single(Scene.FindAll<LevelEndController>());
        });
    }

    [Fact]
    public void TheCampaignUsesEveryKindOfObjectTwiceAndHasRoomForEveryOffer()
    {
        var levels = LevelsOf("main");
        using var game = new TestGame();
        var holder = GameTemplates.CreatePrefabHolder();

        var kinds = KnownTemplates().Except(Unplaced).Where(id => holder.TryGetPrefab<LevelObjectBase>(id, out _));

        // Levels are counted, not placements: an object placed five times in a single level counts
        // once and is reported.
        Assert.Empty(kinds.Where(id => levels.Count(level => TemplatesOf(level).Contains(id)) < 2).ToList());
        Assert.All(levels, level => Assert.Empty(((string[])["key", "pet", "weapon"]).Except(TemplatesOf(level))));
    }

    private static List<BaseLevelData> LevelsOf(string folder)
    {
        // The list is filled before the host is disposed, so no caller reads courses lazily after
        // it has gone.
        using var host = new TestHost();
        return [.. LevelsContainer.OfCourses($"levels/{folder}").levelDictionary.Values.OfType<BaseLevelData>()];
    }

    private static IEnumerable<string> KnownTemplates() => GameTemplates.CreatePrefabHolder().PrefabResourcePathDictionary.Keys;

    private static IEnumerable<string> TemplatesOf(BaseLevelData level) => level is LevelConfigSO tiles
        ? tiles.levelGenerationConfigSOs.SelectMany(run => run.tileObjects).Select(tile => tile.prefabID)
        : ((LevelData)level).LevelObjectData.Keys;

    private static IEnumerable<string> MissingTargets(BaseLevelData level)
    {
        // ToDictionary throws on a repeated key, so a uid must be unique across all templates of a
        // level. A level of tiles gives an empty dictionary and hence no missing targets.
        var placements = (level as LevelData)?.LevelObjectData.Values
            .SelectMany(template => template.LevelObjectData).ToDictionary() ?? [];
        return placements.Values.SelectMany(records => records.List).SelectMany(record => record switch
        {
            ButtonLevelData button => button.targetGUIDList,
            TargetGuidListLevelData list => list.targetGuidList,
            _ => [],
        }).Except(placements.Keys);
    }

    /// <summary>Hidden things count too: the layers behind portals, and the offers that are not due.</summary>
    private static List<T> InLevel<T>()
        where T : class =>
        [.. Scene.Roots.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];

    private static IEnumerable<string> OffTheRoad()
    {
        var floors = InLevel<Walkable>();
        return InLevel<LevelObjectBase>()
            .Where(placed => placed is not Road && placed.Node.Name is not ("scenery" or "character"))
            .Where(placed => !floors.Exists(floor => Carries(floor, placed.Node)))
            .Select(placed => Describe(placed.Node));

        static bool Carries(Walkable floor, Node node)
        {
            // The position is taken into the floor's own axes, so turned roads are measured along
            // their length, and height is ignored. A floor of 10 by 50 carries offsets up to 5
            // across and 25.1 along.
            var offset = Vector3.Abs(floor.Node.ToLocal(node.Position) - floor.Center);
            return offset.X <= floor.Size.X / 2 && offset.Z <= floor.Size.Y / 2 + 0.1f;
        }
    }

    /// <summary>
    /// Every node is also paired with itself at distance 0, so an exemption must hold between a
    /// node and itself or everything would be reported.
    /// </summary>
    private static IEnumerable<string> TooClose(IReadOnlyList<Component> all, float spacing, Func<Node, Node, bool> isExempt) =>
        from one in all.Select(component => component.Node)
        from other in all.Select(component => component.Node)
        where Vector3.Distance(one.Position, other.Position) < spacing && !isExempt(one, other)
        select Describe(one);

    /// <summary>
    /// Gates in one row lie at nearly the same depth seen from one of them: 4 to the side is
    /// exempt, 4 ahead is not.
    /// </summary>
    private static bool AreSideBySide(Node one, Node other) => Math.Abs(one.ToLocal(other.Position).Z) < 0.1f;

    /// <summary>
    /// The null check keeps two parentless nodes from passing as siblings.
    /// </summary>
    private static bool AreOfOneJunction(Node one, Node other) =>
        one == other || (one.Parent is not null && one.Parent == other.Parent);

    private static string Describe(Node node) => $"{node.Name} at {node.Position - LevelGenerationManager.LevelOrigin}";
}
