/*
 * Checks the daily quest rules through their managers, without pressing any buttons: what counts
 * as progress, how the days follow each other and when the big prize changes. Progress is saved
 * directly and the test calendar is moved to reach another day. The helper properties look up the
 * managers and today's list on each use, so after the calendar moves they speak of the new day.
 */
using Yearmarch.Game.EconomyUi.DailyQuests;

namespace Yearmarch.Game.Tests.EconomyUi.DailyQuests;

public sealed class DailyQuestProgressTests
{
    private static DailyQuestManager Quests => DailyQuestManager.I;

    private static DailyQuestSaveManager Progress => DailyQuestSaveManager.I;

    private static DailyQuestAndCount FirstQuest => Quests.GetTodayDailyQuestList().dailyQuestAndCounts[0];

    [Fact]
    public void OnlyTodaysQuestsCountAndProgressStopsAtTheGoal()
    {
        using var game = new TestGame();
        for (var i = 0; i < 5; i++)
            Progress.SaveDailyStat(DailyQuestType.CompleteLevel, 1, true);
        // Collecting keys is not one of the first day's quests, so this save must be dropped; the
        // next day's count of 0 proves it.
        Progress.SaveDailyStat(DailyQuestType.CollectKey, 1, true);
        game.Restart(crash: true);

        Assert.Equal(("Complete 3 levels", "3/3"), (FirstQuest.GetExplanation(), FirstQuest.GetProgressText()));
        // Five saves leave 4 in the store while the text shows 3/3, so the number shown is capped
        // separately from the stored one.
        Assert.Equal(4, Store.Save.Get("CompleteLevel_3_StatsSaveKey", 0));
        Assert.True(Quests.HasUnclaimedQuest());
        FirstQuest.SaveClaimedToday();
        Assert.False(Quests.HasUnclaimedQuest());

        game.Calendar.Advance(TimeSpan.FromDays(1));
        Assert.Equal((0, 0), (Progress.GetDailyStat(DailyQuestType.CollectKey), Quests.GetTodayClaimedQuestCount()));
    }

    [Fact]
    public void EachDayPlayedIsTheNextOfTheListWhichThenBeginsAgainWithNoProgress()
    {
        using var game = new TestGame();
        var days = Quests.dailyQuestsByDays;
        // The first two days are played again at the end to show that the list wraps and that old
        // progress and claims do not come back.
        foreach (var day in days.Concat(days.Take(2)))
        {
            Assert.Same(day, Quests.GetTodayDailyQuestList());
            Assert.Equal((0, false), (FirstQuest.GetTodayCompleteCount(), FirstQuest.IsClaimedToday()));
            Progress.SaveDailyStat(FirstQuest.questType, 1, true);
            FirstQuest.SaveClaimedToday();
            // Nine days pass, yet the next entry follows: days played move the list, not days on
            // the calendar.
            game.Calendar.Advance(TimeSpan.FromDays(9));
        }
    }

    [Fact]
    public void TheBigPrizeMovesOnTheDayAfterItIsOwned()
    {
        using var game = new TestGame();
        Assert.Equal(0, Progress.GetDailyQuestDayIndex());
        // Equipping makes the prize owned without the screen. The day index still moves only with
        // the date.
        Quests.GetDailyQuestsRewardItem().EquipItem();
        Assert.True(Quests.IsDailyQuestsRewardClaimed());

        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Restart();

        Assert.Equal(1, Progress.GetDailyQuestDayIndex());
        Assert.Same(Quests.dailyQuestRewards[1], Quests.GetDailyQuestsRewardItem());
    }
}
