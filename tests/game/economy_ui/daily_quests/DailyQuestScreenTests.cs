/*
 * Drives the quest screen by its buttons and checks payment, row order and what happens when the
 * date changes under an open screen. Complete fills a quest by saving its whole goal at once, so
 * the tests can go straight to claiming. Today and Money are looked up on each use, which is why
 * values needed later are taken before the calendar moves.
 */
using Managers;
using Save;
using Yearmarch.Game.EconomyUi.DailyQuests;

namespace Yearmarch.Game.Tests.EconomyUi.DailyQuests;

public sealed class DailyQuestScreenTests
{
    private static DailyQuestManager Quests => DailyQuestManager.I;

    private static List<DailyQuestAndCount> Today => Quests.GetTodayDailyQuestList().dailyQuestAndCounts;

    private static float Money => UIManager.I.score.score;

    [Fact]
    public void DayAfterDayTheQuestsPayAndLeadToThatDaysBigPrize()
    {
        using var game = AtLevel(3);
        var catalog = DailyQuestCatalog.Current;
        for (int day = 0; day < catalog.Days.Length; day++)
        {
            // Worked out before anything is claimed, since the wallet carries over from day to day
            // and Today changes with the date.
            float expected = Money + Today.Sum(quest => quest.reward);
            Assert.False(game.IsShown("Quests/Badge"));
            // Advert quests are left out here because they are done below, by pressing Watch until
            // the button can no longer be pressed.
            Today.FindAll(quest => quest.questType != DailyQuestType.WatchAd).ForEach(Complete);
            game.Restart();
            Assert.True(game.IsShown("Quests/Badge"));

            game.Press("Quests");
            while (game.CanPress("Watch"))
            {
                game.Press("Watch");
                game.WatchAdvert();
            }

            // Each day has three quests. The text is checked before each claim, so it reads 0/3,
            // 1/3 and 2/3.
            for (int claimed = 0; claimed < 3; claimed++)
            {
                Assert.Contains($"Completed {claimed}/3", game.Texts());
                game.Press("Quest/Claim");
                game.Run(2);
            }

            game.Press("Big prize");
            Assert.Contains("CLAIMED", game.Texts());
            Assert.False(game.CanPress("Big prize"));
            // Events pile up over the days, so the last one belongs to today's prize.
            Assert.Equal(catalog.BigPrizes[day], game.Sent("daily_quest_big_prize_claimed")[^1]["daily_quest_big_prize_name"]);
            Assert.Equal(ItemState.Equipped, SaveManager.I.GetItemState(Quests.GetDailyQuestsRewardItem()));

            game.Press("Close");
            game.Calendar.Advance(TimeSpan.FromDays(1));
            game.Restart();
            // Read after a restart, so the rewards must have been saved. Equality also shows that
            // the big prize adds no money.
            Assert.Equal(expected, Money);
        }

        Assert.False(game.IsShown("Start screen/Quests"));
    }

    [Fact]
    public void AClaimedRowSinksBelowTheOthers()
    {
        using var game = AtLevel(3);
        Complete(Today[1]);
        game.Press("Quests");
        game.Press("Quest/Claim");
        game.Run(2);

        var rows = Quests.dailyQuestUIManager.dailyQuestUIHolders;
        Assert.Equal([rows[0], rows[2], rows[1]], rows.OrderBy(holder => holder.row.Offset.Y));
    }

    [Theory]
    [InlineData("Quest/Claim")]
    [InlineData("Big prize")]
    public void AScreenLeftOpenOverMidnightPaysNothingAndShowsTheNewDay(string button)
    {
        using var game = AtLevel(3);
        Today.ForEach(Complete);
        // The big prize needs all the quests claimed. Marking them this way pays nothing, so the
        // wallet is still at 0 for the check below.
        if (button == "Big prize")
            Today.ForEach(quest => quest.SaveClaimedToday());
        game.Press("Quests");
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Press(button);
        game.Run(2);

        Assert.Equal((0, false), (Money, Quests.IsDailyQuestsRewardClaimed()));
        // This quest belongs to the second day, so the screen has to be refilled when the late
        // press finds that the date has changed.
        Assert.Contains("Collect 2 keys", game.Texts());
        Assert.Contains("Completed 0/3", game.Texts());
    }

    private static TestGame AtLevel(int level) => new(new GameSetup { Save = { ["levelCount"] = level } });

    private static void Complete(DailyQuestAndCount quest) =>
        DailyQuestSaveManager.I.SaveDailyStat(quest.questType, quest.goalCount, true);
}
