/*
 * Checks when an interstitial advert is due, what restarts its countdown and what keeps it off the
 * screen. Each test builds a TestGame through Start or StartOnTheMap, lets time pass with Run and
 * then asks the ad managers. ShowInterstitialIfCan answers whether an interstitial was due, not
 * whether one appeared, so the tests look at game.Advert or the saved count as well. The level and
 * the map's state are held by the game's static managers and are set once the game exists.
 */
using AdIntegration;
using Managers;
using MetaProgression;
using MetaProgression.AdIntegration;
using Save;
using Yearmarch.Services.Local;
using Yearmarch.Services.Mediation;

namespace Yearmarch.Game.Tests.AdsAnalytics;

public sealed class InterstitialTests
{
    /// <summary>
    /// Just over the 30 seconds that the refusal event reports as the interval: one run of it makes
    /// an interstitial due, while Interval - 2, 28.1 seconds, leaves it short.
    /// </summary>
    private const float Interval = 30.1f;

    [Fact]
    public void BelowTheMinimumLevelTheCountdownStandsStill()
    {
        using var game = Start(level: 1);
        game.Run(2 * Interval);
        Assert.False(AdManager.I.ShowInterstitialIfCan());
        Assert.True(game.Log.Contains("skipping interstitial as Level 1 < 2"));

        LevelManager.levelCount = 2;
        game.Run(12);

        Assert.False(AdManager.I.ShowInterstitialIfCan());
        // A single event shows that the refusal at level 1 sent none, and its 12 seconds show that
        // the 60.2 spent at level 1 were not counted.
        var refusal = Assert.Single(game.Sent("ad_not_shown"));
        Assert.Equal(("12", "30"), (refusal["duration_since_last_ad"], refusal["interstitial_interval"]));
    }

    [Fact]
    public void ADueInterstitialIsShownCountedAndStartsANewInterval()
    {
        using var game = Start();
        game.Run(Interval);

        Assert.True(AdManager.I.ShowInterstitialIfCan());
        Assert.Equal(AdvertKind.Interstitial, game.Advert?.Kind);
        game.SkipAdvert();

        Assert.Equal(1, SaveManager.I.watchedInterCount);
        Assert.Contains(game.Analytics, line => line.Type == "Watched 1 Fullscreen Video");
        // These 28.1 seconds follow a full interval, so the refusal below holds only if showing
        // the advert set the countdown back.
        game.Run(Interval - 2);
        Assert.False(AdManager.I.ShowInterstitialIfCan());
    }

    [Fact]
    public void AnInterstitialThatIsNotReadyStaysDue()
    {
        using var game = Start();
        game.Services.Interstitial = Conduct.Unavailable;
        game.Run(Interval);

        Assert.True(AdManager.I.ShowInterstitialIfCan());
        Assert.Null(game.Advert);
        Assert.Equal("Interstitial", Assert.Single(game.Sent("ad_is_not_ready"))["Ad_type"]);

        game.Services.Interstitial = Conduct.Working;
        // No time passes between the two calls, so this one can show an advert only because the
        // failed attempt left the countdown spent.
        AdManager.I.ShowInterstitialIfCan();
        Assert.NotNull(game.Advert);
    }

    [Fact]
    public void TheRemoteSwitchKeepsADueInterstitialAway()
    {
        using var game = Start(remote: ("AdvertisementOptions", new { showInterstitial = false }));
        game.Run(Interval);

        Assert.True(AdManager.I.ShowInterstitialIfCan());
        Assert.Null(game.Advert);
    }

    [Fact]
    public void ARewardedVideoPostponesTheInterstitialByAWholeInterval()
    {
        using var game = Start();
        game.Run(Interval - 5);
        AdManager.I.ShowRewarded();
        game.WatchAdvert();

        // Without the postponement 25.1 + 28.1 seconds would be long enough; counted from the
        // video, 28.1 is too short and 30.1 is not.
        game.Run(Interval - 2);
        Assert.False(AdManager.I.ShowInterstitialIfCan());
        game.Run(2);
        Assert.True(AdManager.I.ShowInterstitialIfCan());
    }

    [Theory]
    [InlineData(MetaState.MapVisible, true)]
    [InlineData(MetaState.Islands, true)]
    [InlineData(MetaState.Attack, false)]
    [InlineData(MetaState.NotVisible, false)]
    public void TheMapsTimerShowsInterstitialsOnlyOverTheIslands(MetaState view, bool shown)
    {
        using var game = StartOnTheMap(view);

        // The map's countdown is 10 seconds, so 9.5 falls short of it and the next second passes
        // it.
        game.Run(9.5f);
        Assert.Null(game.Advert);
        game.Run(1);
        Assert.Equal(shown, game.Advert is not null);

        // An attack's time counts, and is made up for at its end; time away from the map does not.
        MetaProgression.MetaProgression.I.state = MetaState.MapVisible;
        game.Run(1);
        // Over the islands the 1 is the advert shown above; after an attack it is the one that
        // comes once the state changes. NotVisible has gathered about one second of its ten.
        Assert.Equal(view == MetaState.NotVisible ? 0 : 1, SaveManager.I.watchedInterCount);
    }

    [Fact]
    public void SendingSoldiersShowsAnInterstitialOnceItsOwnTimerHasRunOut()
    {
        using var game = StartOnTheMap(MetaState.MapVisible);
        game.Run(3.5f);
        AdManager.I.ShowRewarded();
        game.WatchAdvert();

        // 6.5 seconds have passed since the start but 3 since the video, which restarts this timer
        // too; one more second reaches its 4.
        game.Run(3);
        MetaAdManager.I.ShowInterOnSoldierSent();
        Assert.Null(game.Advert);
        game.Run(1);
        MetaAdManager.I.ShowInterOnSoldierSent();

        Assert.Equal(AdvertKind.Interstitial, game.Advert?.Kind);
    }

    [Theory]
    [InlineData(false, "OnLevelEnd", true)]
    [InlineData(true, "AfterMultiplier", true)]
    [InlineData(true, "", false)]
    public void ALossAndAPlacedNoThanksBringTheInterstitialThatIsDue(bool wins, string placement, bool isShown)
    {
        // Level 1 is enough and the countdown is 0, so an interstitial is due at once and the
        // placement alone decides the outcome.
        using var game = Start(remote:
        [
            ("InterstitialMinStartingLevel", 1),
            ("InterstitialTimerCountDown", 0),
            ("InterstitialOptions", new { interPlacement = placement }),
        ]);

        if (wins)
        {
            game.Win();
            game.PressNextLevel();
        }
        else
        {
            game.Lose();
        }

        game.Run(1);
        Assert.Equal(isShown ? 1 : 0, SaveManager.I.watchedInterCount);
    }

    private static TestGame StartOnTheMap(MetaState view)
    {
        var timers = new
        {
            metaInterstitialEnabled = true,
            metaInterstitialTimerCountdown = 10,
            metaInterstitialOnSoldierSentTimerCountdown = 4,
        };
        var game = Start(remote: [("MetaAdConfig-v2", timers), ("MetaProgressionOptions-v2", new { isEnabled = true })]);
        MetaProgression.MetaProgression.I.state = view;
        return game;
    }

    private static TestGame Start(int level = 2, params (string Key, object? Value)[] remote)
    {
        // Without a remote file, the remote values are those that the test passes. ToDictionary
        // throws if a test passes the same key twice.
        var game = new TestGame(new() { RemoteFile = null, Remote = remote.ToDictionary() });
        LevelManager.levelCount = level;
        return game;
    }
}
