using Save;
using Tessmark.CollectableMultiplierBar;
using Tracking;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.CustomEvents;
using Yearmarch.Game.EconomyUi.Shop;

namespace Yearmarch.Game.EconomyUi.EventLevels;

/// <summary>The prize bar of the event's win panel, which offers the event's prize once it is full.</summary>
public sealed class EventCharacterOffer : Component
{
    private const float ReplayShare = 0.2f;
    private const float DeclineDelay = 2.5f;

    public required Image fillImg;
    public required Widget fillImgBackgrounds;
    public required Label fillAmountText;

    /// <summary>What the bar is for, until the prize is won.</summary>
    public required Label prizeCaption;

    /// <summary>The multiplier bar with its controls. It begins hidden, and starts its own delay when shown.</summary>
    public required ClaimCollectableMultiplierBar bar;

    public required Widget claimRareCharacterUI;
    public required Button claimUiDeclineBtn;

    /// <summary>The index in the event's list of prizes.</summary>
    public int prizeId;

    /// <summary>The share of the bar that one level adds.</summary>
    public float amountToFill;

    public float startFillValue;

    public PrizeItemList Prize => Event.prizeList[prizeId];

    private static CustomEventData Event => CustomEventManager.currentCustomEventData;

    public void EventPrizeClaimed() => claimRareCharacterUI.SetActive(false);

    /// <summary>Leaves the prize in the shop, to be unlocked there.</summary>
    public void NoThanksButton()
    {
        fillImg.Fill = startFillValue + amountToFill;
        ShopManager.I.UnlockEventItem(Prize.prizeName, Prize.prizeCategory);
        claimRareCharacterUI.SetActive(false);
    }

    protected override void OnStart()
    {
        var options = RemoteConfigData.I.rareCharacterOptions;
        startFillValue = CustomEventManager.GetPrizePercent();
        amountToFill = options is null ? 1f / CustomEventManager.GetNumberOfEventLevels()
            : options.fillAmountPerLevel > 0 ? options.fillAmountPerLevel
            : 0.25f;

        if (ShopCatalog.Current.Named(Prize.prizeName) is { } prize && SaveManager.I.IsShopItemBought(prize))
            prizeCaption.Text = $"{prize.itemName} is yours!";

        bool hasBar = options is not { isEnabled: false };
        int reached = CustomEventManager.ReachedCustomEventLevelNumber;
        fillImgBackgrounds.SetActive(hasBar);
        if (hasBar && EventLevelManager.currentEventLevel >= reached)
        {
            Fill();
            return;
        }

        ShowFill(reached * ReplayShare);
        ShowMultiplier();
    }

    private void Fill()
    {
        ShowFill(startFillValue);
        var background = fillImgBackgrounds.Scaled(0).Node;
        Tween.Sequence(background).Append(background.ScaleTo(1.15f, 0.15f)).Append(background.ScaleTo(1, 0.25f));
        Tween.Over(this, startFillValue, MathF.Min(startFillValue + amountToFill, 1), 1, ShowFill).OnComplete(StoreFill);
        bar.buttonAppearDelay = 3;
        Tween.Sequence(this).InsertCallback(1.2f, ShowMultiplier);
    }

    private void ShowMultiplier() => bar.Node.SetActive(true);

    private void ShowFill(float value)
    {
        fillImg.Fill = value;
        fillAmountText.Text = $"%{(int)(value * 100)}";
    }

    private void StoreFill()
    {
        CustomEventManager.SetPrizePercent(startFillValue = fillImg.Fill);
        string offeredKey = Event.name + "Offered";
        if (startFillValue < 1 || Store.Settings.Get(offeredKey, 0) != 0)
            return;

        // The offer is never made again, so the shop must hold the prize even for a player who quits before answering.
        Store.Settings.Set(offeredKey, 1);
        ShopManager.I.UnlockEventItem(Prize.prizeName, Prize.prizeCategory);
        Tracker.I.TrackEventCompleted(Event.name);
        claimRareCharacterUI.SetActive(true);
        Tween.Delay(this, DeclineDelay, () => claimUiDeclineBtn.SetActive(true));
    }
}
