/*
 * Checks that each kind of daily quest is counted once when a player does the deed on screen.
 * Every row gives a quest type, a level where the deed is possible and the steps to play.
 * DaysBefore first works out how many quest days must lie behind the player for that type to be on
 * today's list, then Take plays the steps one by one. The count is read after the last animations
 * have had time to end.
 */
using Yearmarch.Game.EconomyUi.DailyQuests;
using static Yearmarch.Game.EconomyUi.DailyQuests.DailyQuestType;

namespace Yearmarch.Game.Tests.EconomyUi.DailyQuests;

public sealed class DailyQuestCountingTests
{
    private const string Video = "video", Run = "run", Win = "win";

    [Theory]
    [InlineData(CompleteLevel, 2, Win, "Win/Continue", "Multiplier/No thanks")]
    [InlineData(UpgradeManpower, 2, "Count/Buy")]
    [InlineData(UpgradeYear, 2, "Year/Buy")]
    [InlineData(CollectKey, 4, Run)]
    [InlineData(CollectPet, 5, Run)]
    [InlineData(CollectWeapon, 3, Run)]
    [InlineData(ClaimPet, 5, Run, Win, "Keep it", Video)]
    [InlineData(ClaimWeapon, 3, Run, Win, "Keep it", Video)]
    [InlineData(ClaimWeapon, 3, "Start screen/Shop", "Weapons", "Laser Gun", "Shop/Unlock", Video)]
    [InlineData(PlayBonusLevel, 9, "Bonus offer/Play", Video)]
    [InlineData(SpinWheel, 2, "Start screen/Wheel", "Spin", Video)]
    [InlineData(ClaimRareCharacter, 12, "Start screen/Shop", "Rares", "Wizard", "Shop/Unlock", Video)]
    public void EachKindOfQuestHasItsDayAndIsCountedByPlaying(DailyQuestType type, int level, params string[] steps)
    {
        var setup = new GameSetup
        {
            OpensPopups = true,
            Save = { ["showedDayAndQuestDatesSaveKey"] = DaysBefore(type), ["Money"] = 1000f },
        };
        // All three pickups lie before 25, where the Run step stops, so a single run collects each
        // of them.
        using var game = Collecting.AtLevel(level, setup, """
            { "at": 10, "put": "key" }, { "at": 15, "put": "weapon" }, { "at": 20, "put": "pet" }
            """);
        foreach (var step in steps)
            Take(game, step);
        game.Run(7);

        Assert.Equal(1, DailyQuestSaveManager.I.GetDailyStat(type));
    }

    /// <summary>
    /// Needs a short-lived game of its own to read the catalogue, and disposes it before the real
    /// one starts. If a type first appears on the third day, two made-up dates are returned, 1 and
    /// 2 January 2020, and play resumes on day three. The dates stay within one month, so more than
    /// 31 earlier days would throw.
    /// </summary>
    private static List<DateTime> DaysBefore(DailyQuestType type)
    {
        using var game = new TestGame();
        var days = DailyQuestCatalog.Current.Days.TakeWhile(day => day.dailyQuestAndCounts.All(quest => quest.questType != type));
        return [.. days.Select((_, index) => new DateTime(2020, 1, index + 1))];
    }

    private static void Take(TestGame game, string step)
    {
        switch (step)
        {
            case Video:
                game.WatchAdvert();
                break;
            case Run:
                game.PressStart();
                game.RunTo(25);
                break;
            case Win:
                game.Win();
                break;
            // Any step that is not one of the three constants is taken as the name of a control to
            // press.
            default:
                game.PressWhenReady(step);
                break;
        }
    }
}
