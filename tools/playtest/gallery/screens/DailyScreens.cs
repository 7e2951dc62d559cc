/*
 * Pictures the daily quests and the daily reward. Both scenes reach states that take days of play
 * by moving the calendar or by saving the progress directly.
 */
using Yearmarch.Game.EconomyUi.DailyQuests;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Gallery.Screens;

internal static class DailyScreens
{
    [Pictures]
    public static void Quests(Studio studio)
    {
        using var game = new TestGame(new GameSetup { Save = { ["levelCount"] = 7 } });
        // The list is asked for on each new day, not just on the last.
        for (int day = 0; day < 2; day++)
        {
            game.Calendar.Advance(TimeSpan.FromDays(1));
            DailyQuestManager.I.GetTodayDailyQuestList();
        }

        var quests = DailyQuestManager.I.GetTodayDailyQuestList().dailyQuestAndCounts;
        // The first quest gets its progress before the list is opened, so that there is something
        // to claim.
        DailyQuestSaveManager.I.SaveDailyStat(quests[0].questType, 1, true);
        game.Press("Quests");
        studio.Snap("quests_open");
        game.Press("Quest/Claim");
        game.Run(0.7f);
        studio.Snap("quests_claiming");

        game.Press("Close");
        // All quests are brought to their goals and marked as claimed while the list is closed,
        // and it is then opened anew for the big prize.
        foreach (var quest in quests)
        {
            DailyQuestSaveManager.I.SaveDailyStat(quest.questType, quest.goalCount, true);
            quest.SaveClaimedToday();
        }

        game.Run(3);
        game.Press("Quests");
        studio.Snap("quests_big_prize");
    }

    [Pictures]
    public static void Rewards(Studio studio)
    {
        List<DateTime> claims = [.. Enumerable.Range(1, 7).Select(day => new DateTime(2030, 1, day))];
        using var game = new TestGame(new GameSetup { OpensPopups = true, Save = { ["collectedDailyRewardDates"] = claims } });
        game.Run(1);
        studio.Snap("daily_reward_day_8");
    }
}
