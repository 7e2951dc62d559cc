/*
 * Spins the wheel with a short remote configuration and checks where it stops, what it pays and
 * when the order of wins moves on. WithShortBlocks starts a game at a level, and Spin takes one
 * spin as far as the Claim button, which the test then presses or leaves.
 */
using Yearmarch.Game.EconomyUi.Spinner;
using Yearmarch.Game.Run.Ages;

namespace Yearmarch.Game.Tests.EconomyUi.Spinner;

public sealed class SpinnerTests
{
    /// <summary>
    /// The block is picked by level / 10, looping over the two: level 9 gives block 0 ($7), level
    /// 10 block 1 ($70) and level 20 block 0 again.
    /// </summary>
    private const string ShortBlocks = """
        { "isEnabled": true, "levelOffset": 10, "levelConfig": [
          { "items": [ { "type": "Money", "value": 7 }, { "type": "Year", "value": 2 } ], "fixedWinOrder": [1, 5, 12] },
          { "items": [ { "type": "Money", "value": 70 } ] } ] }
        """;

    private static SpinnerManager Wheel => SpinnerManager.I;

    [Fact]
    public void SpinsStopUnderThePointerInTheirOrderAndPayWhatTheSlotShows()
    {
        using var game = WithShortBlocks(level: 4);
        game.Press("Start screen/Wheel");

        // The second is a slot that the block leaves out, and the third a slot that the wheel does not have.
        foreach (var text in (string[])["+100 ", "$500", "$7", "+100 "])
        {
            Spin(game);
            // The part with the smallest screen Y is taken as the one under the pointer.
            Assert.Equal(text, Wheel.spinnerPartProperties.MinBy(part => part.amountText.ScreenPosition.Y)?.amountText.Text);
            Assert.Equal(text, Wheel.claimText.Text);
            game.Press("Claim");
        }

        game.Press("Wheel/No thanks");
        // Money is 500 + 7, and the year is two prizes of 100, the fourth spin having begun the
        // order again.
        Assert.Equal((507f, 200), (Store.Save.Get("Money", 0f), YearManager.I.year));
        Assert.True(game.CanPress("Start screen/Start"));
    }

    [Fact]
    public void OnlyAClaimedSpinMovesTheOrderOn()
    {
        using var game = WithShortBlocks(level: 4);
        game.Press("Start screen/Wheel");
        game.SkipAndFailVideo("Spin");
        game.Run(7);
        Assert.False(game.IsShown("Claim"));

        Spin(game);
        game.Restart();
        // 1 is the first entry of the order; had the unclaimed spin counted, 5 would be next.
        Assert.Equal(1, Wheel.GetFixedSpinIndex());
    }

    [Theory]
    [InlineData(1, false, "$7")]
    [InlineData(9, true, "$7")]
    [InlineData(10, true, "$70")]
    [InlineData(20, true, "$7")]
    public void TheLevelDecidesWhetherItIsOfferedAndWhatIsOnIt(int level, bool isOffered, string firstSlot)
    {
        using var game = WithShortBlocks(level);
        Assert.Equal(isOffered, game.IsShown("Start screen/Wheel"));
        Assert.Equal(firstSlot, Wheel.spinnerPartProperties[0].amountText.Text);
    }

    private static TestGame WithShortBlocks(int level) =>
        Collecting.AtLevel(level, new GameSetup { Remote = { ["SpinnerOptions"] = ShortBlocks, ["UpgradeConfig"] = null } });

    private static void Spin(TestGame game)
    {
        game.Press("Spin");
        game.WatchAdvert();
        game.RunUntil(() => game.CanPress("Claim"));
    }
}
