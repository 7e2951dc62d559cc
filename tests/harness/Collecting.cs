namespace Yearmarch.Harness;

/// <summary>Games in which the shop, the offers, the chests and the wheel have the screen to themselves.</summary>
public static class Collecting
{
    /// <summary>A game at a level's start screen, on an empty road, with no other feature's popup due.</summary>
    public static TestGame AtLevel(int level, GameSetup? setup = null)
    {
        setup = (setup ?? new GameSetup()) with { Level = TestLevel.Road("") };
        setup.Save["levelCount"] = level;
        setup.Save["rate_us_asked"] = true;
        setup.Remote.TryAdd("DailyRewardOptions", """{ "isEnabled": false }""");
        setup.Remote.TryAdd("DailyQuestOptions", """{ "isEnabled": false }""");
        setup.Remote.TryAdd("InterstitialMinStartingLevel", 1000);
        setup.Remote.TryAdd("IsAudioAdEnabled", false);
        return new TestGame(setup);
    }
}
