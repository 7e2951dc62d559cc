namespace Yearmarch.Game.EconomyUi.Offers;

// TODO(shop): the year offer
public sealed class OfferUI : Component
{
    public void ShowLevelOfferPopupOnStartIfCan()
    {
    }
}
