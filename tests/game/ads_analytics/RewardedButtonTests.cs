/*
 * Follows a rewarded advert button from the press, through the advert, to the reward hooks, the
 * analytics events and the saved count of watched videos. Place puts a Prize on a test screen;
 * Prize overrides the hooks of RewardedAdButtonBase so that each writes a word into Calls, and the
 * order of those words is what most tests compare. The conduct of the local advert service decides
 * how a video ends.
 */
using AdIntegration;
using Save;
using Yearmarch.Game.Core.Debug;
using Yearmarch.Services.Local;
using Yearmarch.Services.Mediation;
using static AdIntegration.RewardedKit;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.Tests.AdsAnalytics;

public sealed class RewardedButtonTests
{
    private const string Caption = "Test prize";
    private const string Spinner = "Test prize/Waiting for a video";

    [Fact]
    public void AWatchedVideoPaysOnceAndIsCounted()
    {
        using var game = new TestGame();
        var button = Place(game, new Prize());

        game.Press(Caption);
        Assert.Equal(AdvertKind.Rewarded, game.Advert?.Kind);
        Assert.Empty(button.Calls);
        game.WatchAdvert();
        // A reward paid twice, or late, would show up in Calls during these extra seconds.
        game.Run(5);

        Assert.Equal(["finished", "result"], button.Calls);
        Assert.Equal(["Prize_clicked", "Prize_completed", "rw_prize"], game.Events.TakeLast(3));
        Assert.Equal("Watched 1 Rewarded Video", game.Analytics.Single(line => line.Sink == "social").Type);
        game.Restart();
        Assert.Equal(1, SaveManager.I.watchedRewardedCount);
    }

    [Fact]
    public void AVideoBlocksInputAndStopsTheGameUntilItIsClosed()
    {
        using var game = new TestGame();
        var button = Place(game, new Prize());
        game.Press(Caption);
        float before = Time.Elapsed;

        game.Run(2.8f);
        // Game time stands still although 2.8 seconds were run, because the advert is still open.
        Assert.Equal(before, Time.Elapsed);
        Assert.Equal("Close advert", Assert.Single(game.Pressable()).Node.Name);
        game.SkipAdvert();
        game.Run(1);

        Assert.True(Time.Elapsed > before);
        Assert.Equal(["skipped", "result"], button.Calls);
    }

    [Theory]
    [InlineData(Conduct.Skipped, "skipped")]
    [InlineData(Conduct.Failing, "failed")]
    public void AnUnfinishedVideoPaysNothingAndLeavesNoListenerBehind(Conduct conduct, string hook)
    {
        using var game = new TestGame(new() { Services = { Rewarded = conduct } });
        var button = Place(game, new Prize());

        // The outcome does not arrive inside the click; it comes with the steps below, which is
        // why Calls is still empty here.
        button.OnButtonClick();
        Assert.Empty(button.Calls);
        game.Step(2);
        game.Services.Rewarded = Conduct.Working;
        // This video is started without the button. A listener left over from the failed or
        // skipped one would add a second set of words to Calls when it is watched.
        AdManager.I.ShowRewarded();
        game.WatchAdvert();

        Assert.Equal([hook, "result"], button.Calls);
        // The count belongs to the button's path: it stays 0 although the video started through
        // AdManager was watched to its end.
        Assert.Equal(0, SaveManager.I.watchedRewardedCount);
    }

    [Fact]
    public void TheSpinnerStaysUntilALateVideoHasLoaded()
    {
        using var game = new TestGame(new() { Services = { Rewarded = Conduct.Late } });
        var button = Place(game, new Prize());

        game.Press(Caption);
        Assert.True(game.IsShown(Spinner));
        Assert.Equal(["ad_is_not_ready", "Prize_clicked"], game.Events.TakeLast(2));
        Assert.Equal("Rewarded", game.Sent("ad_is_not_ready")[0]["Ad_type"]);
        game.Run(ServiceConduct.LateSeconds);

        Assert.False(game.IsShown(Spinner));
        // Loading does not pay: the late video has arrived and the spinner is gone, but no hook
        // has run.
        Assert.Empty(button.Calls);
    }

    [Fact]
    public void AButtonOfSeveralVideosKeepsItsCountOverARestart()
    {
        using var game = new TestGame();
        Place(game, TwoVideoPrize());
        Assert.Contains("0/2", game.Texts());
        game.Press(Caption);
        game.WatchAdvert();

        game.Restart();
        // A new Prize in a restarted game, so its 1/2 can come only from the count saved under the
        // unique key. Its Calls hold the second video alone, with the hook for the whole set
        // between the video's own and the result.
        var button = Place(game, TwoVideoPrize());
        Assert.Contains("1/2", game.Texts());
        game.Press(Caption);
        game.WatchAdvert();

        Assert.Equal(["finished", "all", "result"], button.Calls);
    }

    [Fact]
    public void WithVideosSwitchedOffAButtonFinishesWithoutTheLifetimeCount()
    {
        using var game = new TestGame(new() { Remote = { ["AdvertisementOptions"] = new { showRewarded = false } } });
        var button = Place(game, TwoVideoPrize());

        game.Press(Caption);
        game.Press(Caption);
        // The first press gives "finished", the second "finished" and "all". With no video
        // available, the third adds nothing, and none of the three reports a result.
        game.Services.Rewarded = Conduct.Unavailable;
        game.Press(Caption);

        Assert.Equal(["finished", "finished", "all"], button.Calls);
        Assert.Equal(0, SaveManager.I.watchedRewardedCount);
    }

    [Fact]
    public void APriceThatCannotBePaidSendsAndShowsNothing()
    {
        using var game = new TestGame();
        Place(game, new Prize { price = 9999 });
        // Taken after the button is placed, so that events from the start of the game do not count
        // against the press.
        int events = game.Events.Count;

        game.Press(Caption);

        Assert.Null(game.Advert);
        Assert.Equal(events, game.Events.Count);
        Assert.True(game.Log.Contains("You can't click RewardedAdButton Prize, need 9999 money"));
    }

    [Fact]
    public void AnUnlockedButtonWorksAgain()
    {
        using var game = new TestGame();
        var button = Place(game, new Prize());

        button.SetForceNonInteractable();
        Assert.False(game.CanPress(Caption));
        button.RemoveForceNonInteractable();

        Assert.True(game.CanPress(Caption));
    }

    [Fact]
    public void TheDebugSwitchClaimsAtOnceAndAThrowingRewardIsContained()
    {
        using var game = new TestGame();
        var button = Place(game, new Prize { Throws = true });
        DebugOptions.Current.ClaimAdRewardWithoutWatching = true;

        game.Press(Caption);

        game.Log.ExpectError("The prize is broken");
        // "finished" is missing because the hook threw, yet the result hook still ran and the
        // video was counted.
        Assert.Equal(["result"], button.Calls);
        Assert.DoesNotContain("Prize_clicked", game.Events);
        Assert.Equal(1, SaveManager.I.watchedRewardedCount);
    }

    private static Prize TwoVideoPrize() => new()
    {
        rewardedButtonType = RewardedButtonType.Multiple,
        multipleRewardedCount = 2,
        watchedRewardedAdCountUniqueSaveKey = "prizeVideos",
    };

    private static Prize Place(TestGame game, Prize prize)
    {
        Screen(new Node("Test"), "Test screen", 99, RewardedButton(Caption, prize));
        // One step with the new screen in place before a test presses the button.
        game.Step();
        return prize;
    }

    /// <summary>
    /// The type's name is part of what the tests expect, as in "Prize_clicked" and the log's
    /// "RewardedAdButton Prize", so renaming it breaks them.
    /// </summary>
    private sealed class Prize : RewardedAdButtonBase
    {
        public List<string> Calls { get; } = [];

        public bool Throws { get; init; }

        /// <summary>
        /// The argument is evaluated before Add is called, so a throwing prize leaves no word in
        /// Calls.
        /// </summary>
        protected override void OnRewardedFinished() =>
            Calls.Add(Throws ? throw new InvalidOperationException("The prize is broken.") : "finished");

        protected override void OnRewardedSkipped() => Calls.Add("skipped");

        protected override void OnRewardedFailed() => Calls.Add("failed");

        protected override void OnRewardedCallback() => Calls.Add("result");

        protected override void OnAllRewardedFinished() => Calls.Add("all");

        protected override string GetLiveOpsEventName() => "rw_prize";
    }
}
