using utility.singleton;

namespace Managers;

// TODO(screens): the screen state machine; the advert manager switches bannerWhiteBox, rewarded buttons ask CanPay
/// <summary>The one screen controller of the game scene.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public Node? bannerWhiteBox;
    public bool isTowerClaimed;

    public bool CanPay(int price) => Store.Save.Get("Money", 0) >= price;
}
