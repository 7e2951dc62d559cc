using Yearmarch.Game.EconomyUi.Offers;
using Yearmarch.Game.EconomyUi.Wallet;
using Yearmarch.Game.Run.Flow;

namespace Managers;

// TODO(screens): the screen state machine; the advert manager switches bannerWhiteBox, rewarded buttons ask CanPay
/// <summary>The one screen controller of the game scene.</summary>
public sealed class UIManager : ManagerBase<UIManager, UIState>
{
    public Node? bannerWhiteBox;
    public bool isTowerClaimed;

    public bool CanPay(int price) => Store.Save.Get("Money", 0) >= price;

    public required Node beforeStartUI;
    public Node? lostSkipUI;
    public Score? score;
    public OfferUI? levelOfferUIScript;
    public RareCharacterOffer? RareCharacterOffer_;
    public bool isSoundOn = true;

    public void BeforeStartGame() => GameControl.I.BeforeStartButton();

    public void WinToMultiplierButton() => SetState(UIState.MULTIPLIERWIN);

    public void CheckMapAlertIcon()
    {
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown && !UiSystem.IsPointerOver && !GameControl.I.isLevelStarted)
            BeforeStartGame();
    }
}
