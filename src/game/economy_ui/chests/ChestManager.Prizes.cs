/*
 * Settles what a chest holds at the moment it is opened, not when the room is set out.
 * ChooseBestPrize runs once as the room opens; PutPrizeIn then runs for each opened chest, after
 * the manager has raised openedChestCount, because both the odds and the place in the money lists
 * go by that count. isBestPrizeTaken keeps the best prize to one per room.
 */
using Save;
using Tracking;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Shop;

namespace Chest;

// What the chests hold.
public sealed partial class ChestManager
{
    private const int FallbackMoney = 30;

    /// <summary>An item is never among the chests that the first three keys open.</summary>
    private const int FirstChestWithItem = KeysPerRound + 1;

    /// <summary>The item, or else the doubled money, has been given in this room.</summary>
    public bool isBestPrizeTaken;

    private ShopItemBase? bestPrize;

    private void ChooseBestPrize()
    {
        // The position counts rooms shown, not prizes won: it is saved one higher below even
        // before a chest is opened. Names before it are skipped, as are unknown items and those
        // already bought; if none is left, bestPrize is null and doubled money stands in for it.
        var position = SaveManager.I.claimedBestChestPrizeCount;
        IEnumerable<string> names = RemoteConfigData.I.chestOptions is { } options && position < options.bestPrizes.Count
            ? options.bestPrizes
            : ShopCatalog.Current.bestPrizes;
        bestPrize = names.Skip(position)
            .Select(ShopManager.I.GetShopItemFromName)
            .FirstOrDefault(item => item is not null && !SaveManager.I.IsShopItemBought(item));

        isBestPrizeTaken = false;
        bestPrizeImage.Sprite = bestPrize?.itemSprite ?? goldIcon;
        bestPrizeText.Text = $"Best prize: {bestPrize?.itemName ?? "double money"}";
        SaveManager.I.SaveClaimedBestChestPrizeCount(position + 1);
    }

    private void PutPrizeIn(ChestContainer chest)
    {
        // The range narrows as chests open, from (0, 6) at the fourth chest to (0, 1) at the
        // ninth, so an item grows likelier the longer it stays hidden. Doubled money may turn up
        // from the first chest on.
        var canBeBest = !isBestPrizeTaken && (bestPrize is null || openedChestCount >= FirstChestWithItem);
        var isBest = canBeBest && Chance.Play.Range(0, totalChestCount + 1 - openedChestCount) == 0;
        if (isBest && bestPrize is not null)
            PutItemIn(chest, bestPrize);
        else
            PutMoneyIn(chest, (int)Math.Min(NextMoneyAmount() * (isBest ? 2L : 1L), int.MaxValue));
        // Set after the amount is chosen, since NextMoneyAmount shifts its index for a best prize
        // given earlier, not for this one.
        isBestPrizeTaken |= isBest;
    }

    private static void PutItemIn(ChestContainer chest, ShopItemBase item)
    {
        chest.SetPrizeImage(item.itemSprite, isGold: false);
        // An item is granted at once, while money waits in the chest for PayMoney.
        item.Grant();
        Tracker.I.TrackChestOpen($"bestPrize {item.itemName}");
    }

    private void PutMoneyIn(ChestContainer chest, int amount)
    {
        chest.SetPrizeText($"{amount}");
        chest.SetPrizeImage(goldIcon, isGold: true);
        chest.moneyScorePrizeAmount = amount;
        Tracker.I.TrackChestOpen($"money {amount}");
    }

    private int NextMoneyAmount()
    {
        if (RemoteConfigData.I.chestOptions?.chestOptionsMoneyPrizes is not { firstChest.Count: > 0 } prizes)
            return FallbackMoney;

        List<int>[] rooms = [prizes.firstChest, prizes.secondChest, prizes.thirdChest, prizes.fourthChest, prizes.fifthChest];
        var amounts = rooms.ElementAtOrDefault(SaveManager.I.chestStartCount - 1);
        if (amounts is null)
            SaveManager.I.OverrideChestStartCount(1);

        // An item uses up no amount: if the fourth chest held it, the fifth takes index 5 - 2 = 3,
        // the fourth amount.
        var amount = (amounts ?? rooms[^1]).ElementAtOrDefault(openedChestCount - (isBestPrizeTaken ? 2 : 1));
        // An index past the end gives 0, which in a chest would mean an item, so anything below 1
        // becomes the fallback.
        return amount >= 1 ? amount : FallbackMoney;
    }
}
