/*
 * Checks what the game's tracking calls write to the analytics file and which sinks receive them.
 * Tests call Tracker or Brindlex directly, then read the lines back through the game's helpers or,
 * once, as raw text. The level carried by an event is either the current one, which LevelStarted
 * sets, or one handed over by the caller.
 */
using System.Text;
using BrindlexSDK;
using Save;
using Tracking;
using Yearmarch.Services.Local;

namespace Yearmarch.Game.Tests.AdsAnalytics;

public sealed class AnalyticsTests
{
    [Fact]
    public void EachEventTransactionAndMilestoneIsOneLineOfTheFile()
    {
        using var game = new TestGame();

        Brindlex.LevelStarted(1);
        Tracker.Transaction("dollar", -30, 70, "upgrade");
        Tracker.I.TrackTimeSpent(20);

        string[] expected =
        [
            """{"sink":"publisher","type":"level_started","level":1,"params":{}}""",
            """{"sink":"publisher","type":"dollar","level":1,"params":{"amount":-30,"final_amount":70,"source":"upgrade"}}""",
            """{"sink":"social","type":"Time Spent in App 20 min","params":{}}""",
            """{"sink":"analytics","type":"time_spent_in_app","params":{"time":20}}""",
            """{"sink":"attribution","type":"m2tceq","params":{}}""",
        ];
        // Starting the game may write lines of its own, so just the last five are compared.
        // TrimEnd drops the final line break, which would otherwise count as an empty line.
        string text = Encoding.UTF8.GetString(game.Host.Storage.Folder.Read(AnalyticsFile.Name));
        Assert.Equal(expected, text.TrimEnd().Split('\n').TakeLast(expected.Length));
    }

    [Fact]
    public void AFullBagRefusesEvenAKeyThatItHolds()
    {
        using var game = new TestGame();

        // Setting a to 1 works while there is room. After d the four numbers are full, so a stays
        // 1 and e is refused, while f still fits because strings are counted apart.
        var bag = Params.New().Set("a", 0).Set("a", 1).Set("b", 2).Set("c", 3).Set("d", 4).Set("a", 5).Set("e", 6).Set("f", "g");
        Tracker.Track("bag", bag);

        game.Log.ExpectError("You cannot set more than 4 string values for event parameters.");
        Assert.Equal(["a1", "b2", "c3", "d4", "fg"], game.Sent("bag")[0].Params.Select(pair => pair.Key + pair.Value).Order());
    }

    [Fact]
    public void TheLosePositionIsSnappedAndCarriesItsCallersLevel()
    {
        using var game = new TestGame();

        Tracker.TrackLosePosition(new Vector3(14.9f, -17.2f, 125), 12);

        var line = Assert.Single(game.Sent("lose_position"));
        // The values match adding half a step of 10 and cutting towards zero: 14.9 gives 1.99 and
        // so 10, -17.2 gives -1.22 and so -10, 125 gives 13 and so 130. Rounding to the nearest
        // would make the second -20.
        Assert.Equal((12, "(10.0, -10.0, 130.0)"), (line.Level, line["position"]));
    }

    [Theory]
    [InlineData("level", 25, "")]
    [InlineData("level", 120, "Completed Level 120")]
    [InlineData("level", 50, "Completed Level 50, level_completed, wo9ryg")]
    [InlineData("rewarded", 8, "Watched 8 Rewarded Video, rewarded_watched, cn2hpw")]
    [InlineData("rewarded", 40, "uk8gvb")]
    [InlineData("interstitial", 6, "Watched 6 Fullscreen Video, fullscreen_watched")]
    [InlineData("interstitial", 10, "Watched 10 Fullscreen Video, gwhtis")]
    public void EachSinkHearsOfItsOwnMilestones(string counter, int value, string expected)
    {
        using var game = new TestGame();
        // The two advert calls take no number and report the saved count as it stands, so it is
        // set beforehand.
        SaveManager.I.watchedRewardedCount = SaveManager.I.watchedInterCount = value;

        if (counter == "level")
            Tracker.I.TrackLevelCompleted(value);
        else if (counter == "rewarded")
            Tracker.I.TrackWatchedRewardedCount();
        else
            Tracker.I.TrackWatchedInterCount();

        // Publisher lines are left out, which leaves the milestones of the other sinks in the
        // order they were sent.
        var milestones = game.Analytics.Where(line => line.Sink != "publisher").Select(line => line.Type);
        Assert.Equal(expected, string.Join(", ", milestones));
    }

    [Fact]
    public void WithoutTheCoreEventsAreDroppedWithAWarning()
    {
        using var game = new TestGame();
        Scene.Find<BrindlexCore>()?.Destroy();
        // Lets the destruction take effect before the event is sent.
        game.Step();

        Brindlex.LevelStarted(7);

        Assert.Empty(game.Sent("level_started"));
        Assert.True(game.Log.Contains("Brindlex SDK isn't working correctly"));
        // The level is remembered even though its event was dropped.
        Assert.Equal(7, MonitoringUtils.GetInstance().currentLevel);
    }

    [Fact]
    public void AdvertCallsAreReportedWhenTheRemoteSwitchAsks()
    {
        using var game = new TestGame(new() { Remote = { ["ad_callback_logs"] = true } });

        // The test loads nothing itself; the one call reported comes from the game's own start.
        Assert.Equal(-1, Assert.Single(game.Sent("ads_sdk_Korvid_loadBanner")).Level);
    }
}
