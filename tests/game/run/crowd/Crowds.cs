/*
 * Builds game setups for the crowd tests and supplies the props and counters they share. A test
 * starts with Of, chains WithRemote, WithSaved or Capped to adjust the same setup object, and ends
 * with Running, which starts the game. WallAhead and ShotsFiredIn work on a game that already
 * exists.
 */
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Sound;
using static System.FormattableString;

namespace Yearmarch.Game.Tests.Run.Crowd;

/// <summary>A crowd on a long straight road, with no remote values but those that a test sets.</summary>
internal static class Crowds
{
    /// <summary>
    /// A saved level of 0 stands for one member, hence count - 1: a crowd of 10 saves level 9.
    /// </summary>
    public static GameSetup Of(int count, bool animated = false, string placements = "") => new()
    {
        Level = TestLevel.Road(placements, length: 500),
        RemoteFile = null,
        Remote = { ["NewCharacterEnabled"] = animated },
        Save = { ["countUpgradeLevel"] = count - 1 },
    };

    /// <summary>
    /// Changes and returns the setup it was given. A key that is already set is overwritten, such
    /// as the one from Of.
    /// </summary>
    public static GameSetup WithRemote(this GameSetup setup, string key, object value)
    {
        setup.Remote[key] = value;
        return setup;
    }

    public static GameSetup WithSaved(this GameSetup setup, string key, object value)
    {
        setup.Save[key] = value;
        return setup;
    }

    public static GameSetup Capped(this GameSetup setup, int cap, int swapped = 20) => setup.WithRemote(
        "StuckMechanicOptions",
        new StuckMechanicOptions
        {
            maxCharacterCount = cap,
            fakeCharacterChangeSize = swapped,
            colliderMinRadiusValue = 0.3f,
            colliderMaxRadiusValue = 0.4f,
        });

    /// <summary>
    /// The caller owns the game and must dispose it. Tests that need a crowd standing still
    /// construct TestGame themselves.
    /// </summary>
    public static TestGame Running(this GameSetup setup)
    {
        var game = new TestGame(setup);
        game.StartRun();
        return game;
    }

    /// <summary>
    /// Invariant formatting writes -2.4 with a point in every culture; a decimal comma would break
    /// the JSON. Join several gates with commas.
    /// </summary>
    public static string GateAt(int at, string gate, float x = 0) =>
        Invariant($$"""{ "at": {{at}}, "x": {{x}}, "put": "gate", "gate": "{{gate}}" }""");

    /// <summary>A wall across the road, some way ahead of the crowd.</summary>
    public static Node WallAhead(float distance, string tag = "", int layer = Layers.Obstacle)
    {
        var wall = new Node("Rock", new Node("Level")) { Tag = tag, Layer = layer };
        // Measured from where the crowd is at the time of the call, so the game must be running
        // first.
        wall.Position = Spawner.I.Node.Position + Vector3.Forward * distance;
        wall.Add(new BoxCollider { Size = new Vector3(20, 8, 0.2f) });
        return wall;
    }

    public static int ShotsFiredIn(this TestGame game, float seconds)
    {
        var shots = 0;
        Action count = () => shots++;
        SoundManager.onFire += count;
        game.Run(seconds);
        // The event is static, so the handler must come off or it would keep counting after this
        // call.
        SoundManager.onFire -= count;
        return shots;
    }
}
