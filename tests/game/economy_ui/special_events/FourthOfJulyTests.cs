/*
 * Checks when the July event is open, how its look is earned and switched, and how often its popup
 * comes up. Most tests fix the clock in 2030 through At, while the test of the remote files takes
 * its dates from the file's own start date or picks distant ones. AssertLook compares sky, road,
 * building and crowd with the July theme, so a look that changes only in part fails.
 */
using System.Globalization;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.LevelGeneration.Environments;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Roads;

namespace Yearmarch.Game.Tests.EconomyUi.SpecialEvents;

public sealed class FourthOfJulyTests
{
    private const string Opener = "July 4th";

    /// <summary>
    /// The event starts on 1 July and lasts 5 days, so it ends as 6 July begins. It is already open
    /// an hour before its start. An end date replaces the duration: 20 July keeps it open on the
    /// 19th, and at the very moment of the end date it is over.
    /// </summary>
    [Theory]
    [InlineData("06-28 23:30:00", "", false)]
    [InlineData("06-30 22:59:00", "", false)]
    [InlineData("06-30 23:00:01", "", true)]
    [InlineData("07-05 23:59:00", "", true)]
    [InlineData("07-06 00:00:00", "", false)]
    [InlineData("06-20 12:00:00", "03/07/2030 12:00:00", false)]
    [InlineData("07-03 12:00:00", "03/07/2030 12:00:00", false)]
    [InlineData("07-19 12:00:00", "20/07/2030 12:00:00", true)]
    public void TheEventAndItsLookLastOnlyForItsDates(string now, string endDate, bool isActive)
    {
        var setup = At(now, new SpecialEventRemoteConfig { end_date = endDate });
        // The save says that the look is claimed and in use, so the date alone decides whether it
        // shows.
        setup.Save["fourthOfJulyEventInUseClaimed"] = true;
        using var game = new TestGame(setup);

        Assert.Equal(isActive, game.IsShown(Opener));
        AssertLook(isActive);
    }

    [Fact]
    public void VideosInThePopupAndInTheShopCountTogetherTowardsALookThatBothSwitch()
    {
        using var game = new TestGame(At("07-03 18:23:40", new SpecialEventRemoteConfig { event_rw_count = 2 }));
        game.Press(Opener);
        game.Run(0.5f);
        // From 18:23:40 on 3 July to midnight at the start of 6 July is 53:36:20. Half a second
        // has passed, so the seconds have dropped into the tens, and only that digit is compared.
        Assert.Contains(game.Texts(), text => text.StartsWith("Time Left 53:36:1", StringComparison.Ordinal));
        game.Press("July/Claim");
        game.WatchAdvert();
        game.Press("July/Close");
        // One video of the two is not enough. The shop must then show 1/2, which proves that both
        // places share one count.
        AssertLook(isOn: false);

        ShopManager.I.OpenShopAt(ShopCatalog.Current.Named("Liberty"));
        game.Run(0.5f);
        Assert.Contains("1/2", game.Texts());
        game.Press("Shop/Claim");
        game.WatchAdvert();
        AssertLook(isOn: true);
        game.Press("Shop/Take off");
        AssertLook(isOn: false);
        game.Press("Shop/Use");

        game.Restart();
        AssertLook(isOn: true);
        game.Press(Opener);
        game.PressWhenReady("July/Take off");
        AssertLook(isOn: false);
        game.Press("July/Put on");
        AssertLook(isOn: true);
    }

    // A player's file opens the event for a week or so; the debug file keeps it open on any date, with no popup of its own.
    [Theory]
    [InlineData("default.json", false)]
    [InlineData("alternate.json", false)]
    [InlineData("debug.json", true)]
    public void APlayersFileGivesTheEventDaysAndTheDebugFileKeepsItOpen(string file, bool isAlwaysOpen)
    {
        DateTime start;
        // This first game only reads the start date from the file and is disposed of before a game
        // with a chosen date begins.
        using (var game = new TestGame(new GameSetup { RemoteFile = file }))
            start = FourthOfJulyEvent.I.specialEvent.GetEventStartDate() ?? throw new InvalidDataException(file);

        // The debug file is tried in winter and in a far year. A player's file is tried one day
        // after its own start, so the test holds whatever date the file names.
        DateTimeOffset[] dates = isAlwaysOpen
            ? [new(2026, 12, 29, 12, 0, 0, TimeSpan.Zero), new(2041, 7, 4, 12, 0, 0, TimeSpan.Zero)]
            : [new(start.AddDays(1), TimeSpan.Zero)];
        foreach (var date in dates)
        {
            using var game = new TestGame(new GameSetup { RemoteFile = file, Date = date, Save = { ["levelCount"] = 3 } });
            game.Run(1);
            bool opensItself = game.IsShown("July/Close");
            Assert.False(isAlwaysOpen && opensItself);
            // When the popup has opened by itself, pressing the opener is neither needed nor
            // wanted.
            if (!opensItself)
                game.Press(Opener);

            game.Run(1.5f);
            string countdown = Assert.Single(game.Texts(), text => text.StartsWith("Time Left ", StringComparison.Ordinal));
            // Splitting "Time Left 53:36:19" at spaces and colons gives Time, Left, 53, 36 and 19,
            // so index 2 holds the hours.
            int hoursLeft = int.Parse(countdown.Split(' ', ':')[2], CultureInfo.InvariantCulture);
            // The line between the two kinds of file is 14 days, or 336 hours.
            Assert.Equal(isAlwaysOpen, hoursLeft > 14 * 24);
        }
    }

    /// <summary>
    /// From level 1 with a frequency of 2, the popup is due after levels 1, 3 and 5. The limit of
    /// two showings leaves out the last.
    /// </summary>
    [Fact]
    public void ThePopupOpensAfterItsLevelsALimitedNumberOfTimes()
    {
        using var game = new TestGame(At("07-02 12:00:00", new SpecialEventRemoteConfig
        {
            popup_placement = "AfterLevel",
            event_popup_level = 1,
            event_popup_frequency = 2,
            popup_max_count = 2,
        }));
        List<int> shownAfter = [];
        for (int level = 1; level <= 5; level++)
        {
            game.Win();
            game.Run(1);
            if (game.CanPress("July/Close"))
                shownAfter.Add(level);
            game.Restart();
            // The next level is written to the save by hand, and Retry then loads the scene with
            // it. The popup's own count has to survive both the restart and the reload.
            Store.Save.Set("levelCount", level + 1);
            game.Retry();
        }

        Assert.Equal([1, 3], shownAfter);
    }

    /// <summary>
    /// Completes the given config in place with the type, a start on 1 July, written day first, and
    /// 5 days. The end date and the popup settings stay as the caller set them.
    /// </summary>
    private static GameSetup At(string now, SpecialEventRemoteConfig config)
    {
        (config.is_enabled, config.active_event_type) = (true, "FourthOfJuly");
        (config.start_date, config.duration_days) = ("01/07/2030 00:00:00", 5);
        // The Z makes the time UTC, so the result does not depend on the time zone of the machine.
        return new GameSetup
        {
            Date = DateTimeOffset.Parse($"2030-{now}Z", CultureInfo.InvariantCulture),
            Save = { ["specialChacaterAgeSaveKey"] = YearManager.Age.FirstAge },
            Remote = { ["SpecialEventsConfig"] = config },
        };
    }

    private static void AssertLook(bool isOn)
    {
        var july = ThemeCatalog.Current.FourthOfJuly;
        Assert.Equal(isOn, Atmosphere.Current.Sky == july.Sky);
        Assert.Equal(isOn, Scene.Require<Road>().roadRenderer?.Material.Color == july.Road.Color);
        // Any of the July building models will do, since the theme has several and the level may
        // use any one of them.
        Assert.Equal(isOn, july.Buildings.Any(model => model.Mesh == Scene.Require<Building>().body.Mesh));
        Assert.Equal(isOn, Spawner.I.activeObjects[0].activeType is SpecialCharacter);
    }
}
