/*
 * Sets the date, level and remote values so that several start popups are due at once, then
 * answers them until none is left. At each step exactly one remaining answer may be pressable,
 * which shows that popups do not overlap; their order is not fixed by the test. Once they are
 * gone, the level must still start normally.
 */
using Managers;
using Yearmarch.Game.EconomyUi.BonusLevels;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.Tests.EconomyUi;

public sealed class StartPopupsTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void PopupsThatOpenTogetherAreAnsweredOneAfterAnother(int rewardsClaimed)
    {
        // With 4 this gives 1 to 4 January 2027, so the fifth reward is next; with 0 the list is
        // empty.
        List<DateTime> claims = [.. Enumerable.Range(1, rewardsClaimed).Select(day => new DateTime(2027, 1, day))];
        using var game = new TestGame(new GameSetup
        {
            OpensPopups = true,
            Date = new DateTimeOffset(2027, 7, 4, 10, 0, 0, TimeSpan.Zero),
            Save = { ["levelCount"] = 8, ["collectedDailyRewardDates"] = claims },
            Remote =
            {
                ["BonusLevelConfig"] = new BonusLevelConfig { bonus_level_active = true, bonus_level_first = 8 },
                ["LevelOffer-v2"] = """{ "isActive": true, "startingLevel": 8, "yearUpgradeCount": 2, "showStart": true }""",
            },
        });

        // The fifth reward is an item, which opens the shop as well.
        string[] shop = rewardsClaimed == 4 ? ["Shop/Close"] : [];
        List<string> answers =
            ["July/Close", "Daily reward/Claim", "Bonus offer/No thanks", "Year offer/No thanks", .. shop, "Quest screen/Close"];
        while (answers.Count > 0)
        {
            game.Run(4);
            var answer = Assert.Single(answers, game.CanPress);
            game.Press(answer);
            // An answered popup leaves the list, so each is answered once.
            answers.Remove(answer);
        }

        Assert.Equal(UIState.BEFORESTART, UIManager.I.state);
        game.PressStart();
        Assert.True(GameControl.I.isLevelStarted);
    }
}
