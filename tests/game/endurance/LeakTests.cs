/*
 * Plays many level loads in one game and compares two censuses of it, to find what loads leave
 * behind. CountAfter plays whole rounds and then counts nodes, routines, tweens, delegate handlers
 * and heap. Both censuses are taken at level 1, so that a difference comes from what has piled up
 * and not from the level on show.
 */
using System.Reflection;
using Managers;
using Xunit.Abstractions;
using Yearmarch.Game.Core.Debug;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.Tests.Endurance;

public sealed class LeakTests(ITestOutputHelper output)
{
    /// <summary>
    /// A round is 19 played levels and one reload, 20 loads, so the ten rounds of the second count
    /// make the two hundred.
    /// </summary>
    private const int LevelsARound = 20;
    /// <summary>
    /// DeclaredOnly goes with WithBases, which lists the base types one by one; without it an
    /// inherited field could be counted twice.
    /// </summary>
    private const BindingFlags AnyField = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void TwoHundredLevelLoadsLeaveNothingBehind()
    {
        using var game = new TestGame(new GameSetup { OpensPopups = true, OffersIslands = true });

        // The first rounds fill the pools and the caches.
        var before = CountAfter(game, rounds: 3);
        var after = CountAfter(game, rounds: 10);
        output.WriteLine($"{before}\n{after}");

        // These must match exactly, since a single routine, tween or handler left over would grow
        // with further loads.
        Assert.Equal((before.Routines, before.Tweens, before.Listeners), (after.Routines, after.Tweens, after.Listeners));

        // Chance may still add a little to a pool; one object left by each load would be more.
        Assert.InRange(after.Objects - before.Objects, -150, 150);
        // There is no lower bound, because a heap that shrinks is no leak.
        Assert.InRange(after.HeapKilobytes - before.HeapKilobytes, long.MinValue, 1000);
    }

    private static Census CountAfter(TestGame game, int rounds)
    {
        for (int round = 0; round < rounds; round++)
        {
            // Loads 4, 8, 12 and 16 are lost and reload their level; the other fifteen are won and
            // move on.
            for (int load = 1; load < LevelsARound; load++)
                PlayAndLeave(game, wins: load % 4 != 0);

            DebugOptions.Current.CurrentLevel = 1;
            DebugOptions.Current.Reload();
            // Gives the animations and delayed calls of the last load time to finish before the
            // count.
            game.Run(3);
        }

        var nodes = Scene.Roots.SelectMany(root => root.Subtree(includeInactive: true)).ToList();
        // Static handlers are counted once per type, hence Distinct, and instance handlers once
        // per component. Generic type definitions are passed over, as a static field of an open
        // type cannot be read.
        int listeners = ListenersOf(null, typeof(GameControl).Assembly.GetTypes().SelectMany(WithBases).Distinct())
            + nodes.SelectMany(node => node.Components).Sum(component => ListenersOf(component, WithBases(component.GetType())));
        return new Census(nodes.Count, game.Host.Routines.Count, game.Host.Tweens.Count, listeners, HeapKilobytes(game));
    }

    /// <summary>Leaves while shots fly and the end's animations run.</summary>
    private static void PlayAndLeave(TestGame game, bool wins)
    {
        game.StartRun();
        game.Run(1.5f);
        (wins ? GameControl.I.Win : (Action)GameControl.I.Fail)();
        // Short enough that the end's animations are still running when the scene is replaced.
        game.Run(0.3f);
        (wins ? LevelManager.LoadNextScene : (Action)LevelManager.ReloadScene)();
        game.Step(2);
    }

    /// <summary>
    /// Lists the bases first and the type itself last; the recursion ends at null, above object.
    /// </summary>
    private static IEnumerable<Type> WithBases(Type? type) => type is null ? [] : WithBases(type.BaseType).Append(type);

    /// <summary>The handlers in an object's delegate fields, or in the types' static ones.</summary>
    private static int ListenersOf(object? owner, IEnumerable<Type> types) => types
        .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
        .SelectMany(type => type.GetFields(AnyField | (owner is null ? BindingFlags.Static : BindingFlags.Instance)))
        .Where(field => field.FieldType.IsAssignableTo(typeof(Delegate)))
        .Sum(field => (field.GetValue(owner) as Delegate)?.GetInvocationList().Length ?? 0);

    private static long HeapKilobytes(TestGame game)
    {
        // What the harness keeps in memory is on disk in the real game.
        game.Log.Entries.Clear();
        foreach (var file in (string[])["game.log", "game.log.old", "analytics.jsonl", "analytics.jsonl.old"])
            game.Host.Storage.Folder.Write(file, []);

        // Pending writes are flushed before measuring, so that they do not count as growth.
        game.Host.Storage.Flush();
        // A full collection leaves out garbage that merely has not been cleared yet.
        return GC.GetTotalMemory(forceFullCollection: true) / 1024;
    }

    private sealed record Census(int Objects, int Routines, int Tweens, int Listeners, long HeapKilobytes);
}
