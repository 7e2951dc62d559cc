/*
 * Checks when the banner appears, which tips it shows, and how audio adverts pay and share the
 * screen with it. Start builds a game whose advert services behave as a ServiceConduct says,
 * switches audio adverts on and counts rewards in a field. The conduct can be changed while the
 * game runs, as the retry test does. Tests then let time pass and read the screen, the reward
 * count and the events sent.
 */
using AdIntegration;
using Yearmarch.Services.AudioAdverts;
using Yearmarch.Services.Local;
using Yearmarch.Services.Mediation;

namespace Yearmarch.Game.Tests.AdsAnalytics;

public sealed class BannerAndAudioTests
{
    /// <summary>
    /// The tips test looks at the banner once per turn of this length, with one turn for each tip.
    /// If tips stayed longer in the game, the turns would run out before all had been seen.
    /// </summary>
    private const float BannerSeconds = 20;

    private int rewards;

    [Theory]
    [InlineData(Conduct.Working)]
    [InlineData(Conduct.Late)]
    public void TheBannerLoadsWhetherMediationIsReadyBeforeOrAfterTheManager(Conduct mediation)
    {
        using var game = Start(new() { Mediation = mediation });

        game.Run(ServiceConduct.LateSeconds + 1);

        // The initialization error is expected when mediation is late, and so forgiven in that
        // case alone.
        game.Log.Errors.RemoveAll(error => mediation == Conduct.Late && error.Contains("not initialized properly"));
        Assert.True(game.IsShown("Banner"));
        Assert.True(AdManager.bannerShown);
    }

    [Fact]
    public void AFailedBannerIsAskedForAgain()
    {
        using var game = Start(new() { Banner = Conduct.Failing });
        game.Run(1);
        Assert.False(game.IsShown("Banner"));

        game.Services.Banner = Conduct.Working;
        game.Run(2);

        Assert.True(game.IsShown("Banner"));
    }

    // Alternate switches the towers off, and a game with no remote values has no chests.
    [Theory]
    [InlineData("default.json", "")]
    [InlineData("alternate.json", "Build your village")]
    [InlineData(null, "Three keys")]
    public void TheBannerGoesThroughTheTipsThatAreTrueOfTheConfigurationInForce(string? file, string untrue)
    {
        using var game = new TestGame(new()
        {
            RemoteFile = file,
            Remote = { ["AdvertisementOptions"] = new { showBanner = true } },
        });
        string[] tips = [.. Assets.Shared<GameTip[]>("catalog/tips.json").Select(tip => tip.Title)];
        HashSet<string> shown = [];
        game.Run(1);
        for (int turn = 0; turn < tips.Length; turn++)
        {
            // The screen shows other texts too; intersecting with the titles keeps just the tips.
            shown.UnionWith(game.Texts().Intersect(tips));
            game.Run(BannerSeconds);
        }

        Assert.Equal(tips.Where(tip => tip != untrue).Order(), shown.Order());
    }

    [Theory]
    [InlineData(Conduct.Working, "Finished", true)]
    [InlineData(Conduct.Skipped, "Skipped", false)]
    public void AnAudioAdvertPaysOnceAndGivesTheBannerItsPlaceBack(Conduct conduct, string result, bool showBanner)
    {
        using var game = Start(new() { AudioAdvert = conduct }, showBanner);

        // The reward comes one step after the start, while the advert still plays, so a skipped
        // advert pays as well. The ten seconds that follow must not pay again.
        AdManager.I.PlayAudioAd(AdFormat.Rewarded);
        Assert.Equal(0, rewards);
        game.Step();
        Assert.Equal(1, rewards);
        Assert.False(game.IsShown("Banner"));
        game.Run(10);

        Assert.Equal((1, 1), (rewards, SessionManager.watchedAudioAdCount));
        Assert.Single(game.Sent("AudioAdStarted_Rewarded"));
        Assert.Equal(result, Assert.Single(game.Sent("AudioAdFinished_Rewarded"))["result"]);
        Assert.Equal(showBanner, game.IsShown("Banner"));
    }

    [Fact]
    public void AnAudioAdvertThatCannotPlayPaysNothing()
    {
        using var game = Start(new() { AudioAdvert = Conduct.Unavailable });

        AdManager.I.PlayAudioAd(AdFormat.Rewarded);
        game.Run(1);

        game.Log.ExpectError("AudioAdError, Result: noAdAvailable");
        Assert.Equal(0, rewards);
        Assert.Equal("noAdAvailable", Assert.Single(game.Sent("AudioAdFailed_Rewarded"))["reason"]);
    }

    [Fact]
    public void AVideoPausesTheAudioAdvert()
    {
        using var game = Start(new());
        AdManager.I.PlayAudioAd(AdFormat.Rewarded);
        // Leaves one second of the jingle. The advert must still be unfinished after the video and
        // then end within 1.1 seconds, which shows that it resumed where it stopped.
        game.Run(Sound.Named("advert_jingle").Duration - 1);

        AdManager.I.ShowRewarded();
        game.WatchAdvert();
        Assert.Empty(game.Sent("AudioAdFinished_Rewarded"));
        game.Run(1.1f);

        Assert.Equal("rewarded", Assert.Single(game.Sent("AudioAdInterrupted_Rewarded"))["reason"]);
        Assert.Single(game.Sent("AudioAdFinished_Rewarded"));
    }

    private TestGame Start(ServiceConduct services, bool showBanner = true)
    {
        // The parameter's name becomes the key of the remote value, so renaming showBanner would
        // change the configuration the game reads.
        var game = new TestGame(new()
        {
            Services = services,
            Remote = { ["IsAudioAdEnabled"] = true, ["AdvertisementOptions"] = new { showBanner } },
        });
        AdManager.OnAudioRewardShouldBeReceived += () => rewards++;
        return game;
    }
}
