/*
 * Checks the daily reward panel: which reward is due, how money, gold and items are handed over,
 * and how the pages of five days are laid out. The saved list of claim dates decides the day, so
 * AfterClaims and Dates place a player anywhere in the list by saving that many dates. Most tests
 * then claim by the button, let the count-up finish and read the wallet or the shop. Restarts in
 * between show that claims and payments are kept.
 */
using Managers;
using Save;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.DailyRewards;
using Yearmarch.Game.EconomyUi.Shop;

namespace Yearmarch.Game.Tests.EconomyUi.DailyRewards;

public sealed class DailyRewardTests
{
    private const string Claim = "Daily reward/Claim";

    private static (float Money, float Gold) Wallet => (UIManager.I.score.score, UIManager.I.score.gold);

    [Fact]
    public void EachDayPlayedPaysTheNextRewardOnceHoweverManyWereMissed()
    {
        using var game = AfterClaims(0);
        // The pairs are running totals of money and gold: the four days pay 100 money, 150 money,
        // 100 gold and 250 money. A second payment from the repeated press would break them.
        foreach (var expected in new[] { (100, 0), (250, 0), (250, 100), (500, 100) })
        {
            game.PressWhenReady(Claim);

            // The button is live again while the panel closes.
            game.PressWhenReady(Claim);
            game.Run(2);
            game.Restart();
            game.Run(1);
            Assert.Equal(expected, Wallet);
            Assert.False(game.IsShown(Claim));

            // A week goes by between claims, but the next reward in the list is still the one
            // expected.
            game.Calendar.Advance(TimeSpan.FromDays(7));
            game.Restart();
        }
    }

    [Theory]
    [InlineData(1, "Water Balloon")]
    [InlineData(3, null)]
    public void AnItemDayGivesTheFirstItemNotOwnedOrElseMoney(int owned, string? expected)
    {
        // Four claims put the player on the fifth day, which offers items. With one item owned the
        // second is given; with three owned none is left and the reward's amount is paid in money.
        using var game = AfterClaims(4);
        var reward = DailyRewardManager.I.GetCurrentReward();
        foreach (var name in reward.shopItems.Take(owned))
            ShopCatalog.Current.Named(name).Grant();
        // The panel must be built again after the grants, or it would still offer an item that is
        // now owned.
        game.Restart();
        game.Run(1);
        Assert.Contains(expected ?? $"{reward.amount}", game.Texts());

        game.Press(Claim);
        game.Run(2);
        Assert.Equal(expected is null ? reward.amount : 0, Wallet.Money);
        if (expected is null)
            return;

        Assert.Equal((UIState.SHOP, expected), (UIManager.I.state, ShopManager.I.SelectedShopItem?.itemName));
        Assert.Equal(ItemState.Equipped, SaveManager.I.GetItemState(ShopCatalog.Current.Named(expected)));
    }

    [Theory]
    [InlineData(DailyRewardType.Item, false, "600")]
    [InlineData(DailyRewardType.Money, true, "100")]
    public void MoneyInPlaceOfAnItemIsPaidAtOnceWhileAMoneyDayCountsUp(
        DailyRewardType type, bool countsUp, string reportedBalance)
    {
        using var game = new TestGame(new GameSetup { OpensPopups = true, Save = { ["Money"] = 100f } });
        // The item row names no items, so it falls back to money. Both rows pay 500 on top of the
        // 100 in the save.
        DailyRewardManager.I.dailyRewards = [new DailyRewardProperties { rewardType = type, amount = 500 }];
        game.PressWhenReady(Claim);
        game.Step();
        // After a single step the fallback has already paid all 600, while the money day is still
        // counting up.
        Assert.Equal(countsUp, Wallet.Money < 600);

        game.Run(2);
        Assert.Equal(600, Wallet.Money);
        var sent = Assert.Single(game.Sent("dollar"));
        // The balance is reported when the payment starts: 600 when paid at once, but still 100
        // when the count-up has yet to run.
        Assert.Equal(("500", reportedBalance, "daily_reward_money_claim"), (sent["amount"], sent["final_amount"], sent["source"]));
    }

    [Fact]
    public void EveryPageShowsItsDaysAndTheListEndsForGood()
    {
        using var game = AfterClaims(0);
        var manager = DailyRewardManager.I;
        for (int claims = 0; claims < 30; claims++)
        {
            // Writing the dates straight to the store moves the player without a restart, as the
            // call below works out the day anew.
            Store.Save.Set("collectedDailyRewardDates", Dates(claims));
            Assert.True(manager.ShowDailyRewardPanelIfCan());
            game.Run(0.5f);
            var today = Assert.Single(manager.dailyRewardUIContainers, day => day.dailyRewardBorder.Node.IsActive);
            Assert.Equal($"DAY {claims + 1}", today.dailyRewardDayText.Text);
            // Pages hold five days, so after seven claims DAY 8 is framed and two slots of its
            // page are marked as claimed.
            Assert.Equal(claims % 5, game.Shown("Daily reward/Claimed").Count);
        }

        Store.Save.Set("collectedDailyRewardDates", Dates(30));
        Assert.False(manager.ShowDailyRewardPanelIfCan());
    }

    [Fact]
    public void AShortLastPageHidesItsSpareSlots()
    {
        using var game = AfterClaims(5);
        var manager = DailyRewardManager.I;
        // Seven rewards leave two for the second page, so three of its five slots must be hidden.
        manager.dailyRewards = [.. manager.dailyRewards.Take(7)];
        manager.SetDailyRewardPanel();
        game.Run(1);

        Assert.Equal(["DAY 6", "DAY 7"], game.Texts().Where(text => text.StartsWith("DAY ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheYKeyAsksForThePanelForDevelopersOnly(bool isDebug)
    {
        using var game = AfterClaims(0);
        // Today's reward is claimed first and the date moved on without a restart. A reward is
        // then due while the panel is closed, so what shows next depends on the key.
        game.PressWhenReady(Claim);
        game.Run(2);
        game.Calendar.Advance(TimeSpan.FromDays(1));
        RemoteConfigData.IsDebug = isDebug;
        game.Send(new InputEvent.KeyPressed(Key.Y));
        game.Run(1);

        Assert.Equal(isDebug, game.CanPress(Claim));
    }

    /// <summary>
    /// The dates are days of one month, so a count above 31 would throw.
    /// </summary>
    private static List<DateTime> Dates(int count) => [.. Enumerable.Range(1, count).Select(day => new DateTime(2029, 1, day))];

    private static TestGame AfterClaims(int count) =>
        new(new GameSetup { OpensPopups = true, Save = { ["collectedDailyRewardDates"] = Dates(count) } });
}
