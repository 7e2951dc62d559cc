namespace Yearmarch.Game.EconomyUi.Offers;

// TODO(shop): the rare character offer
public sealed class RareCharacterOffer : Component
{
    public void SavePercentageProgress()
    {
    }
}
