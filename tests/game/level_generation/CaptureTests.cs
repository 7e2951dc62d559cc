/*
 * Checks that a level can be turned into data again from its built objects. BuildAndCapture builds
 * a level and runs the savers over its objects; the result is exported, imported into fresh data
 * and put through the same steps once more. Rounded then makes the first data and the last
 * comparable as text. A separate test covers a saver that finds no component to read.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.Tests.LevelGeneration;

public sealed partial class CaptureTests
{
    /// <summary>
    /// Mixes many kinds of record so that many savers take part. The uids "prize" and "wall" are
    /// named because the carrier and the button refer to them, and those links must survive the
    /// trip. The gate in layer1 covers a layer other than the main course.
    /// </summary>
    private const string Course = """
        {
          "course": [
            { "road": 100, "objects": [
              { "at": 20, "x": -2.4, "put": "gate", "gate": "?-6 months" },
              { "at": 20, "x": 2.4, "put": "gate_upgrade", "upgradeGate": { "upgradeType": "Damage", "multiplier": 2 } },
              { "at": 50, "put": "collectible_money_v2", "collectibleMoney": 9, "scale": 1.5 },
              { "at": 60, "put": "cage", "cage": { "health": 20, "numberOfCollectible": 3 } },
              { "at": 70, "put": "ally_platform", "allyPlatform": 30 },
              { "at": 80, "put": "pet", "pet": "Spike" }
            ] },
            { "turn": "Left" },
            { "road": 100, "objects": [
              { "at": 20, "put": "enemy_single", "enemy": true },
              { "at": 30, "put": "enemy_robot", "feedableRobotEnemy": { "health": 20, "totalMoneyAmount": 100 } },
              { "at": 40, "put": "gate_carried", "uid": "prize", "gate": "x2", "carriedGate": { "speed": 3 } },
              { "at": 43, "put": "enemy_carrier", "targetGuidList": ["prize"] },
              { "at": 50, "put": "gate_evolution", "gate": "-3", "evolutionGate": 2 },
              { "at": 60, "put": "button", "button": ["wall"] },
              { "at": 70, "put": "hexagon_wall", "uid": "wall", "breakableHexagonObstacle": 12 },
              { "at": 80, "put": "saw", "animation": { "tweenDataList": [{ "endValueV3": [1, 2, 3] }] } },
              { "at": 90, "put": "portal_in", "portal": { "levelLayer": "Layer2", "vfxType": "Small", "yearOffset": 40 } }
            ] },
            { "gap": 50, "objects": [{ "at": 0, "put": "road_ramp", "rampRoad": { "supportManCount": 3 } }] }
          ],
          "layer1": [{ "road": 25, "objects": [{ "at": 10, "put": "gate", "gate": "x2" }] }]
        }
        """;

    [Fact]
    public void ALevelCapturedWrittenAndImportedBuildsTheSameLevel()
    {
        var written = TestLevel.Of(Course);
        var imported = new LevelData();

        imported.Import(BuildAndCapture(written).Export());

        // The left side is the data before any build and the right side has been built twice, so a
        // loss in either pass shows.
        Assert.Equal(Rounded(written), Rounded(BuildAndCapture(imported)));
    }

    [Fact]
    public void ASaverWhoseComponentIsMissingFilesNothing()
    {
        using var host = new TestHost();
        var level = new LevelData();
        var rock = new Node("Rock").Add(new LevelObjectEditor());

        // The node has the editor but no gate, so the saver must throw before it files a record
        // under "a".
        Assert.Throws<InvalidOperationException>(() => new GateDataSaver().SaveTo(level, rock, "a"));
        Assert.Empty(level.LevelObjectData);
    }

    /// <summary>Does an editor's part: runs the saver of each kind of record that a placement has.</summary>
    private static LevelData BuildAndCapture(LevelData level)
    {
        using var game = new TestGame(new GameSetup { Level = level, Remote = { ["PetOptions-v2"] = null } });
        LevelGenerationManager.I.LoadLevelWithNewSystem(level);
        var root = LevelGenerationManager.I.CurrentLevelObject ?? throw new HarnessException("No level was built.");
        // With the root at zero, the objects' world positions equal their places within the level,
        // free of the offset at which it was built.
        root.Position = Vector3.Zero;
        // Inactive objects are included because the layers that are not on show are switched off.
        var objects = root.GetAllInChildren<LevelObjectBase>(includeInactive: true);
        var captured = new LevelData();
        foreach (var (templateId, placements) in level.LevelObjectData)
        {
            foreach (var (uid, records) in placements.LevelObjectData)
            {
                // Single throws if a placement was not built or if two objects carry its uid.
                var placed = objects.Single(candidate => candidate.Uid == uid);
                var editor = placed.Node.Add(new LevelObjectEditor());
                editor.Initialize(templateId, uid, placed);
                // One placement may hold several records, each naming its own saver. A record
                // without a usable saver is passed over, and its absence then shows in the
                // comparison.
                foreach (var record in records.List)
                    (Activator.CreateInstance(record.GetSaverType) as LevelObjectDataSaver)?.SaveTo(captured, editor, uid);
            }
        }

        return captured;
    }

    /// <summary>
    /// Evens out the small float errors of a build by rounding to two decimals. Adding 0f turns
    /// negative zero into zero: -0.001 rounds to -0, which would otherwise be written differently
    /// from 0.
    /// </summary>
    private static string Rounded(LevelData level) => Number().Replace(level.Export(), number =>
        $"{MathF.Round(float.Parse(number.Value, CultureInfo.InvariantCulture), 2) + 0f}");

    /// <summary>
    /// The exponent belongs to the match so that 1.2E-07 is read as one number and rounds to 0,
    /// instead of being split into 1.2 and -07.
    /// </summary>
    [GeneratedRegex(@"-?\d+(\.\d+)?(E-\d+)?")]
    private static partial Regex Number();
}
