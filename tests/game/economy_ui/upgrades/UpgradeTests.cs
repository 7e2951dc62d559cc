/*
 * Buys upgrades through their cards and through direct calls, then checks prices, levels, reported
 * events and the effect on the crowd. Owning gives the common start, a save at level 2 with a
 * chosen sum of money. Tests that need other levels or remote lists add them to that setup before
 * the game is made, because the game starts from it.
 */
using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Crowd;

namespace Yearmarch.Game.Tests.EconomyUi.Upgrades;

public sealed class UpgradeTests
{
    private static GameSetup Owning(float money) => new() { RemoteFile = null, Save = { ["levelCount"] = 2, ["Money"] = money } };

    [Theory]
    [InlineData(UpgradeType.Year, "year_upgrade", "rw_upgrade_year")]
    [InlineData(UpgradeType.Count, "count_upgrade", "rw_upgrade_count")]
    [InlineData(UpgradeType.Rate, "rate_upgrade", "rw_upgrade_firerate")]
    [InlineData(UpgradeType.Damage, "dmg_upgrade", "rw_upgrade_damage")]
    [InlineData(UpgradeType.Income, "income_upgrade", "rw_upgrade_income")]
    public void ACardTakesMoneyWhileThereIsEnoughAndThenAVideo(UpgradeType type, string source, string videoEvent)
    {
        using var game = new TestGame(Owning(0));
        int price = UpgradeManager.I.PriceOf(type);
        Assert.False(game.CanPress($"{type}/Buy"));
        // One more than the price leaves 1 after the purchase, too little for a second one.
        UIManager.I.IncreaseScore(price + 1);
        Assert.False(game.IsShown($"{type}/Free"));

        game.Press($"{type}/Buy");
        // A direct call goes past the card, and with 1 left it must neither charge nor raise the
        // level; the single "dollar" event below proves it.
        UpgradeManager.I.Buy(type);
        game.Run(2);
        game.Press($"{type}/Free");
        game.WatchAdvert();

        var purchase = Assert.Single(game.Sent("dollar"));
        Assert.Equal((source, $"{-price}", "1"), (purchase["source"], purchase["amount"], purchase["final_amount"]));
        // Level 1 was paid with money and level 2 with the video, which sends no "dollar" event.
        Assert.Equal(["1", "2"], game.Sent("upgrade_happened").Select(sent => sent["upgrade_level"]));
        Assert.Contains(videoEvent, game.Events);
        // After a crash, the level and the money can come back only if they were stored when they
        // changed.
        game.Restart(crash: true);
        Assert.Equal((2, 1), (UpgradeManager.I.LevelOf(type), UIManager.I.score.score));
    }

    [Fact]
    public void YearAndCountChangeTheCrowdAtOnceAndOnTheNextLoad()
    {
        using var game = new TestGame(Owning(10_000));
        // Worked out before anything is bought: one Year upgrade is worth 50 years, and one Count
        // upgrade one more member.
        var expected = (YearManager.I.year + 50, Spawner.I.GetCount() + 1);
        game.Run(1);
        var size = Assert.Single(Spawner.I.activeObjects).Node.LocalScale;

        // The crowd jumps for joy, and is its own size again when it lands.
        game.Press("Year/Face");
        // This falls within the jump, and the later half second is enough for it to end.
        game.Run(0.15f);
        Assert.True(Spawner.I.activeObjects[0].Node.LocalScale.X > size.X);
        game.Run(0.5f);
        Assert.Equal(size, Spawner.I.activeObjects[0].Node.LocalScale);
        game.Press("Count/Buy");
        game.Run(1);

        Assert.Equal(expected, (YearManager.I.year, Spawner.I.GetCount()));
        // The retry builds the crowd anew from the stored levels, so a bonus that was lost or
        // added twice would show here.
        game.Retry();
        Assert.Equal(expected, (YearManager.I.year, Spawner.I.GetCount()));
    }

    [Fact]
    public void AtTheHighestLevelNothingIsSoldAndOnlyIncomeKeepsItsVideo()
    {
        var setup = Owning(1_000_000);
        setup.Save["rateUpgradeLevel"] = setup.Save["incomeUpgradeLevel"] = 500;
        using var game = new TestGame(setup);

        // These calls do not go through the cards, so the refusal has to come from the manager
        // itself.
        UpgradeManager.I.UpgradeFireRate();
        UpgradeManager.I.UpgradeIncome();

        Assert.Equal(1_000_000, UIManager.I.score.score);
        // Both upgrades are at their top, yet MAX may appear just once, since income still offers
        // its video.
        Assert.Single(game.Texts(), "MAX");
        Assert.Equal((false, true), (game.IsShown("Rate/Free"), game.IsShown("Income/Free")));
    }

    [Fact]
    public void AShortRemoteListRepeatsItsLastEntryAndAnEmptyOneMeansTheDesigners()
    {
        var setup = Owning(0);
        setup.Save["yearUpgradeLevel"] = setup.Save["damageUpgradeLevel"] = setup.Save["incomeUpgradeLevel"] = 3;
        setup.Remote["UpgradeConfig"] = new UpgradeConfig { yearUpgradeCosts = [7, 9] };
        setup.Remote["EnemyMoneyDrop"] = new EnemyMoneyDropConfig { bigIncomeUpgradeAmounts = [0, 40] };
        using var game = new TestGame(setup);
        var (upgrades, designed) = (UpgradeManager.I, UpgradeCatalog.Shared);

        // Level 3 lies past the end of [7, 9], so the last price, 9, is used and the upgrade does
        // not count as finished.
        Assert.Equal((9, false), (upgrades.PriceOf(UpgradeType.Year), upgrades.IsAtMax(UpgradeType.Year)));
        Assert.Equal(designed.damageLevelPrice[3], upgrades.PriceOf(UpgradeType.Damage));
        Assert.Equal(designed.damageUpgradeAmounts[3], upgrades.GetRemoteDamageUpgradeAmount());
        // Level 3 is past the end of [0, 40] too, giving 40, while the basic enemy's list is not
        // set and falls back to the designed one.
        Assert.Equal(40, upgrades.GetIncomeBonus(EnemyType.Big));
        Assert.Equal(designed.incomeUpgradeAmounts[3], upgrades.GetIncomeBonus(EnemyType.Basic));
    }
}
