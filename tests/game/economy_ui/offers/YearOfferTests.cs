/*
 * Drives the offer of extra years through a played game: a test starts at a saved level with a
 * fixed remote offer, answers the popup by its buttons and by watching or skipping the video, then
 * reads the level count, the year or the saved upgrade level. WithOffer builds each game, and its
 * showStart decides whether the popup comes before a level or after a won one.
 */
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
        // The refusal cannot be pressed when the popup first appears, which is why PressWhenReady
        // is used for the answer.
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
        // The offer starts at level 5 and repeats every 3 levels, so 5 and 8 are due and 7 is not.
        // Level 2 is one step of 3 too early.
        using var game = WithOffer(level, showStart: true);
        Assert.Equal(isDue, game.IsShown("Before the level"));
    }

    /// <summary>Levels of 50 years offered at Year level 498, where the save keeps 500: four, or as many as there are.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(int.MaxValue)]
    public void AnOfferNearTheHighestLevelStopsWhereTheSaveStopsKeepingLevels(int count)
    {
        // Only two of the levels fit: 498 + 4 would be 502, but the save stops at 500. A count of
        // int.MaxValue also checks that adding it to 498 does not overflow.
        using var game = WithOffer(level: 8, showStart: true, new() { ["yearUpgradeLevel"] = 498 }, count);
        game.Run(1);
        game.Press("Get years");
        game.WatchAdvert();
        game.Run(0.5f);

        Assert.Equal((500, 500 * 50), (Store.Save.Get("yearUpgradeLevel", 0), YearManager.I.year));
    }

    /// <summary>A count below 1 grants no level; the years shown, a count of 50 years each, are held at the least year.</summary>
    [Theory]
    [InlineData(-2, "Get -100 Years!")]
    [InlineData(int.MinValue, "Get -2147483648 Years!")]
    public void AnOfferOfFewerThanOneUpgradeGrantsNone(int count, string title)
    {
        // The title multiplies the count by 50: -2 gives -100, while int.MinValue times 50 does
        // not fit an int and shows as int.MinValue.
        using var game = WithOffer(level: 8, showStart: true, count: count);
        game.Run(1);
        Assert.Contains(title, game.Texts());

        game.Press("Get years");
        game.WatchAdvert();
        game.Run(0.5f);
        Assert.Equal((0, 0), (Store.Save.Get("yearUpgradeLevel", 0), YearManager.I.year));
    }

    private static TestGame WithOffer(int level, bool showStart, Dictionary<string, object>? save = null, int count = 4)
    {
        // The default count of 4 upgrades at 50 years each makes the 200 years that the tests
        // expect.
        var offer = new LevelOfferConfig
        {
            isActive = true,
            startingLevel = 5,
            levelOffset = 3,
            yearUpgradeCount = count,
            showStart = showStart,
        };
        var setup = new GameSetup { Remote = { ["LevelOffer-v2"] = offer, ["UpgradeConfig"] = null } };
        return Collecting.AtLevel(level, save is null ? setup : setup with { Save = save });
    }
}
