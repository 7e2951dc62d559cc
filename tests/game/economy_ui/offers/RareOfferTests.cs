/*
 * Checks the offer of a rare character that fills up over wins and then asks for a video or a
 * refusal. Two saved values carry it: rewardIndex says which rare is next and the percentage how
 * full the bar is, and Stored reads both. Tests save a nearly full bar, win once and follow the
 * panels to the next level. Taking or declining the rare moves the index on and empties the bar.
 * Others check how the offer fits with the shop, the chest room, boss levels and daily rewards.
 */
using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.DailyRewards;
using Yearmarch.Game.EconomyUi.Offers;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.LevelObjects.LevelEnd;

namespace Yearmarch.Game.Tests.EconomyUi.Offers;

public sealed class RareOfferTests
{
    private const string Progress = "rareCharOfferPercentage";

    private static (int, float) Stored => (Store.Save.Get("rewardIndex", 0), Store.Save.Get(Progress, 0f));

    [Fact]
    public void WinsFillTheBarAndAVideoUnlocksTheRare()
    {
        // Each win adds 0.2, so 0.7 becomes 0.9 after the first and the second win fills the bar,
        // shown as %100 and not more.
        using var game = Collecting.AtLevel(3, new GameSetup { Save = { [Progress] = 0.7f } });
        game.Win();
        game.PressNextLevel();
        Assert.Equal((0, 0.9f), Stored);

        game.Win();
        game.PressWhenReady("Win/Continue");
        // A video that is skipped or fails must give nothing and leave the offer open, so that
        // Unlock can be pressed again.
        game.SkipAndFailVideo("Unlock");
        Assert.Contains("%100", game.Texts());
        Assert.False(Collecting.IsOnCrowd("Wizard"));

        game.Press("Unlock");
        game.WatchAdvert();
        game.PressNextLevel();
        game.Restart(crash: true);
        Assert.Equal((1, 0f), Stored);
        Assert.True(Collecting.IsOnCrowd("Wizard"));

        foreach (var control in (string[])["Start screen/Shop", "Rares"])
            game.Press(control);
        Assert.True(game.CanPress("Unequip"));
    }

    [Fact]
    public void EachRareComesToTheShopRightAfterTheLevelThatOffersIt()
    {
        using var game = new TestGame();
        // At 0.2 a win this is 5, so the first rare needs level 6 and the second level 11.
        // Rounding guards against a quotient just under the whole number, which the cast would cut
        // down to 4.
        var winsForEach = (int)MathF.Round(1 / RemoteConfigData.I.rareCharacterOptions!.fillAmountPerLevel);

        Assert.All(
            ShopCatalog.Current.rares.Take(RareCharacterOffer.rareNames.Length),
            rare => Assert.Equal(((rare.rareCharacterIndex + 1) * winsForEach) + 1, rare.levelNeed));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void OnABossLevelADeclinedRareOpensNoShopAndTheChestsComeFirst(int keys)
    {
        using var game = Collecting.AtLevel(10, new GameSetup
        {
            Save = { [Progress] = 0.8f, ["rewardIndex"] = 1, ["collectedKeyCount"] = keys },
        });
        Assert.True(LevelEndEnemyManager.I.isBossLevel);
        game.Win();
        // With three keys the chest room comes before the offer, so it has to be played through
        // and left first.
        if (keys > 0)
        {
            foreach (var control in (string[])["Chest 0", "Chest 1", "Chest 2", "Chest room/No thanks"])
                game.PressWhenReady(control);
        }

        game.PressWhenReady("Later/No thanks");
        Assert.DoesNotContain("shop_ui_viewed", game.Events);
        game.PressNextLevel();
        // Declining counts as well: the index moves to 2 and the bar is emptied, though the rare
        // was not taken.
        Assert.Equal(((2, 0f), 11), (Stored, LevelManager.levelCount));
    }

    [Fact]
    public void ADeclinedRareCanStillBeUnlockedInTheShopAndTheLevelLeft()
    {
        // Bosses are put off to level 99, so level 35 ends as an ordinary level, where declining
        // leads to the shop.
        using var game = Collecting.AtLevel(35, new GameSetup
        {
            Save = { [Progress] = 0.9f, ["rewardIndex"] = 6 },
            Remote = { ["BossLevelOptions"] = """{ "firstBossLevel": 99 }""" },
        });
        game.Win();
        game.PressWhenReady("Win/Continue");
        game.PressWhenReady("Later/No thanks");
        // The shop opens with the declined rare selected and its unlock still on offer. It must be
        // closed before the next level can be reached.
        Assert.Equal("Astronaut", ShopManager.I.SelectedShopItem?.itemName);
        Assert.True(game.CanPress("Astronaut") && game.CanPress("Unlock"));

        game.Press("Shop/Close");
        game.PressNextLevel();
        Assert.Equal((7, 0f), Stored);
        Assert.Equal(36, LevelManager.levelCount);
    }

    [Fact]
    public void ARareClaimedHereIsNoDailyRewardAfterwards()
    {
        var today = new DateTime(2029, 2, 1);
        // Eighteen January dates and today make nineteen claims. Today's reward is therefore
        // taken, and the twentieth, whose items begin with Pharaoh and Dracula, falls due
        // tomorrow.
        List<DateTime> claims = [.. Enumerable.Range(1, 18).Select(day => new DateTime(2029, 1, day)), today];
        using var game = Collecting.AtLevel(30, new GameSetup
        {
            Date = new DateTimeOffset(today.AddHours(12), TimeSpan.Zero),
            Save = { [Progress] = 0.9f, ["rewardIndex"] = 5, ["collectedDailyRewardDates"] = claims },
            Remote =
            {
                ["DailyRewardOptions"] = """{ "isEnabled": true }""",
                ["BossLevelOptions"] = """{ "firstBossLevel": 99 }""",
            },
        });
        game.Win();
        game.PressWhenReady("Win/Continue");
        game.PressWhenReady("Unlock");
        game.WatchAdvert();
        game.PressNextLevel();

        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Restart();
        game.Run(1);
        Assert.Equal(["Pharaoh", "Dracula"], DailyRewardManager.I.GetCurrentReward().shopItems.Take(2));
        // The reward's own list still begins with Pharaoh, but he was unlocked through the offer,
        // so the panel has to show the next item.
        Assert.DoesNotContain("Pharaoh", game.Texts());
        Assert.Contains("Dracula", game.Texts());
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(2, false)]
    public void ABarThatDidNotRunKeepsItsProgress(int rewardIndex, bool isEnabled)
    {
        // One row has the offer on with an index that shows no portrait, the other has it switched
        // off. In both the win must leave the index and the half-full bar as they were.
        using var game = Collecting.AtLevel(3, new GameSetup
        {
            Save = { [Progress] = 0.5f, ["rewardIndex"] = rewardIndex },
            Remote = { ["RareCharacterOptions-v2-22"] = new RareCharacterOptions { isEnabled = isEnabled } },
        });
        game.Win();
        game.PressWhenReady("Win/Continue");
        Assert.False(game.IsShown("Portrait"));

        game.PressNextLevel();
        Assert.Equal((rewardIndex, 0.5f), Stored);
    }
}
