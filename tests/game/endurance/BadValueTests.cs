/*
 * Feeds bad remote and stored values to the game under the keys it may read, and checks that it
 * can still be played. The candidate keys come from the texts in the game's own assembly, and
 * InShares splits them into four groups with one game for each. AssertPlays lets an explorer drive
 * such a game, which Veteran starts at level 19 with money, popups and islands, so that many
 * features are in use.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.Json;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.Tests.Endurance;

/// <summary>The keys are spoilt a share at a time, so that each is bad in a game whose other features are on.</summary>
public sealed class BadValueTests
{
    private const int Shares = 4;
    private const string Placements = """
        { "at": 10, "put": "gate", "gate": "x5" }, { "at": 14, "put": "key" }, { "at": 18, "put": "weapon" },
        { "at": 22, "put": "pet" }, { "at": 28, "put": "enemy_basic_new", "yaw": 180 }
        """;

    /// <summary>Every word that the game's code holds as a text: among them is each key, with no list to keep up.</summary>
    private static readonly string[] Words = [.. TextsOfTheGame().Where(text => text.Length > 2 && !text.Contains(' '))];

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{ \"isEnabled\": tru")]
    [InlineData("[1, \"two\"]")]
    [InlineData("true")]
    [InlineData("2.5")]
    public void TheGamePlaysWithABadRemoteValue(string value)
    {
        // A key that the game never asks for does no harm, so the words need no sorting into keys
        // and other texts.
        foreach (var keys in InShares(Words))
        {
            var setup = Veteran();
            foreach (var key in keys)
                setup.Remote[key] = value;

            AssertPlays(setup);
        }
    }

    [Theory]
    [InlineData("\"text\"")]
    [InlineData("2.5")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("{ \"a\": null }")]
    public void TheGamePlaysWithAStoredValueOfTheWrongType(string json)
    {
        // A clean game is played first, and its save file shows which keys really get stored.
        var played = new MemoryFolder();
        AssertPlays(Veteran() with { Folder = played });
        var file = JsonDocument.Parse(played.Read("save.json")).RootElement;
        var stored = ((string[])["save", "settings"]).SelectMany(store => file.GetProperty(store).EnumerateObject());

        // Stored names are added because a key put together at run time is not among the words;
        // Union drops the duplicates.
        foreach (var keys in InShares(stored.Select(entry => entry.Name).Union(Words)))
        {
            var setup = Veteran();
            // Both stores get the value, since a word does not tell which of them it belongs to.
            // In one share this may also replace the level or money set by Veteran.
            foreach (var key in keys)
                setup.Save[key] = setup.Settings[key] = JsonDocument.Parse(json).RootElement;

            AssertPlays(setup);
        }
    }

    private static GameSetup Veteran() => new()
    {
        OpensPopups = true,
        OffersIslands = true,
        Level = TestLevel.Road(Placements, length: 50),
        Save = { ["levelCount"] = 19, ["Money"] = 5000f },
    };

    /// <summary>
    /// Keys are dealt out by index: of five keys, the first and the fifth share a group and the
    /// others stand alone.
    /// </summary>
    private static IEnumerable<IEnumerable<string>> InShares(IEnumerable<string> keys) =>
        keys.Index().GroupBy(key => key.Index % Shares, key => key.Item);

    private static void AssertPlays(GameSetup setup)
    {
        using var game = new TestGame(setup);
        var explorer = new Explorer(game, new Chance(1));
        // The second run is tried only if the first was reached; it starts from what the first has
        // left behind.
        bool plays = explorer.ReachNewRun() && explorer.ReachNewRun();

        // These two complaints are the expected answer to a bad value; other errors stay in the
        // list.
        game.Log.Errors.RemoveAll(error => error.Contains("is malformed") || error.Contains("counts as empty"));
        Assert.True(plays, $"No way on from [{string.Join(", ", game.Texts())}]. {game.Log.Describe()}");
    }

    /// <summary>
    /// Walks the assembly's heap of user strings, where the literals used by its code are kept. A
    /// nil handle starts the walk and a nil handle ends it. The file stays open until the caller
    /// has read to the end.
    /// </summary>
    private static IEnumerable<string> TextsOfTheGame()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(GameControl).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        for (var text = metadata.GetNextHandle(default(UserStringHandle)); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }
}
