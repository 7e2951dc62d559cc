using Yearmarch.Game.Run.Crowd;

namespace Yearmarch.Game.Tests.LevelObjects.Enemies;

/// <summary>A crowd on its way to meet enemies.</summary>
internal static class Encounters
{
    public static int Money => Store.Save.Get("Money", 0);

    /// <summary>Plays the scene twice, the second time with what the pools took back from the first.</summary>
    public static void Twice(string placements, int members, Action<TestGame> play, bool armed = false, GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        setup.Remote.TryAdd("EnemyOptions", null);
        using var game = TestGame.Running(TestLevel.Road(placements, length: 200), setup);
        for (int use = 0; use < 2; use++)
        {
            Spawner.I.AddNewStack(members - Spawner.I.GetCount(), Vector3.Zero, fromUpgradeClick: false);
            Spawner.I.ToggleWeaponsEnabled(armed);
            play(game);
            game.Retry();
            game.StartRun();
        }
    }

    public static string Put(string kind, float at, string more = "\"x\": 0") =>
        $$"""{ "put": "{{kind}}", "at": {{at}}, "yaw": 180, {{more}} }""";
}
