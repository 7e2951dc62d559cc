/*
 * Shows one chest of the room and keeps its money until it is paid. A click just raises the
 * manager's static event; the manager decides whether the chest may open, puts the prize in, and
 * then runs OpenChest. The prize must be in before that routine starts, because
 * moneyScorePrizeAmount also tells the two kinds apart: above 0 is money, 0 is an item.
 */
using Managers;

namespace Chest;

/// <summary>One chest of the room.</summary>
public sealed class ChestContainer : Component
{
    private const int BurstCoins = 20;
    private const float BurstSeconds = 0.6f;

    public required int chestIndex;
    public required Button button;
    public required Image containerImage;
    public required Widget prizeContainer;
    public required Label prizeText;
    public required Image prizeImage;
    public required Image prizeImageForNonGold;
    public required Widget chestImageParent;
    public required Widget chestTopOpenedImage;
    public required Widget chestTopClosedImage;

    /// <summary>The money that it holds and has not paid yet; 0 for an item.</summary>
    public int moneyScorePrizeAmount;

    public void OnChestClick() => ChestManager.onChestOpened?.Invoke(this);

    public void SetPrizeText(string text) => prizeText.Text = text;

    public void SetPrizeImage(Sprite sprite, bool isGold)
    {
        (isGold ? prizeImage : prizeImageForNonGold).Sprite = sprite;
        prizeImage.SetActive(isGold);
        prizeImageForNonGold.SetActive(!isGold);
    }

    /// <summary>Leaves the look as it is: an open chest is not greyed.</summary>
    public void SetButtonEnabled(bool isEnabled) => button.Enabled = isEnabled;

    public IEnumerator<Wait> OpenChest()
    {
        Hop();
        yield return Wait.Seconds(0.35f);

        // Reveal and the coin burst both go by the amount, so they come before PayMoney sets it to
        // 0.
        Reveal();
        if (moneyScorePrizeAmount > 0)
            ChestManager.I.uiCurrencyCollectionAnimation.EmitParticlesInTime(BurstCoins, BurstSeconds, containerImage);
        yield return Wait.Seconds(1.5f);

        // Leaving the room or quitting may have paid this chest during the wait; the amount is
        // then 0 and nothing is added twice.
        PayMoney();
    }

    /// <summary>Pays what is owed, once.</summary>
    public void PayMoney()
    {
        if (moneyScorePrizeAmount > 0)
            UIManager.I.IncreaseScore(moneyScorePrizeAmount, "chest", true, 1.2f);
        moneyScorePrizeAmount = 0;
    }

    private void Hop()
    {
        // The resting height is read before the tweens move the body. ChestLayout puts it at -6,
        // so the hop rises to -36 and lands on -6 again.
        var (chest, restY) = (chestImageParent.Node, chestImageParent.Offset.Y);
        Tween.Sequence(chest)
            .Append(chest.LocalMoveY(restY - 30, 0.125f).Eased(Ease.OutSine))
            .Join(chest.ScaleTo(new Vector3(0.65f, 1.24f, 0.65f), 0.125f).Eased(Ease.OutSine))
            .Append(chest.ScaleTo(new Vector3(1.1f, 0.7f, 1.1f), 0.08f)).Join(chest.LocalMoveY(restY, 0.08f))
            .Append(chest.ScaleTo(0.85f, 0.08f).Eased(Ease.InSine));
    }

    private void Reveal()
    {
        chestTopClosedImage.SetActive(false);
        chestTopOpenedImage.SetActive(true);
        chestImageParent.FadeTo(0, 0.3f).Delayed(0.3f);
        // An item leaves the amount at 0 and so gets the gold tile.
        containerImage.Sprite = BoxStyles.Tile(moneyScorePrizeAmount > 0 ? Palette.Panel : Palette.Gold);
        var prize = prizeContainer.At(0, -30).Scaled(0.2f).Node;
        prize.SetActive(true);
        Tween.Sequence(prize)
            .Append(prize.LocalMoveY(-110, 0.15f))
            .Append(prize.LocalMoveY(0, 0.15f).Eased(Ease.InOutSine)).Join(prize.ScaleTo(1, 0.15f).Eased(Ease.InOutSine));
    }
}
