using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.Run.Ages;

namespace Yearmarch.Game.Tests.EconomyUi.Offers;

public sealed class YearOfferTests
{
    [Theory]
    [InlineData(true, 200)]
    [InlineData(false, 0)]
    public void AfterALevelEitherAnswerLeadsToTheNext(bool accepts, int startYear)
    {
        using var game = WithOffer(level: 8, showStart: false);
        game.Win();
        game.PressNextLevel();
        Assert.Contains("200", game.Texts());
        Assert.False(game.CanPress("Later/No thanks"));

        game.PressWhenReady(accepts ? "Get years" : "Later/No thanks");
        if (accepts)
            game.WatchAdvert();
        game.Run(0.5f);
        Assert.Equal((9, startYear), (LevelManager.levelCount, YearManager.I.year));
    }

    [Theory]
    [InlineData(true, 200)]
    [InlineData(false, 0)]
    public void BeforeALevelThePopupClosesAndOnlyAWholeVideoGrantsTheYears(bool watches, int year)
    {
        using var game = WithOffer(level: 8, showStart: true);
        game.Run(1);
        Assert.Contains("Get 200 Years!", game.Texts());

        game.Press("Get years");
        if (watches)
            game.WatchAdvert();
        else
            game.SkipAdvert();
        game.Run(0.5f);
        Assert.Equal((8, year), (LevelManager.levelCount, YearManager.I.year));
        Assert.True(game.CanPress("Start screen/Start"));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(5, true)]
    [InlineData(7, false)]
    public void ThePopupKeepsToItsSchedule(int level, bool isDue)
    {
        using var game = WithOffer(level, showStart: true);
        Assert.Equal(isDue, game.IsShown("Before the level"));
    }

    private static TestGame WithOffer(int level, bool showStart)
    {
        var offer = new LevelOfferConfig
        {
            isActive = true,
            startingLevel = 5,
            levelOffset = 3,
            yearUpgradeCount = 4,
            showStart = showStart,
        };
        return Collecting.AtLevel(level, new GameSetup { Remote = { ["LevelOffer-v2"] = offer, ["UpgradeConfig"] = null } });
    }
}
