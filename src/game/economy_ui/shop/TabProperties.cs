using Save;

namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>One tab of the shop.</summary>
public sealed class TabProperties
{
    public required ItemCategory itemCategory;
    public required Button tabRect;

    /// <summary>Behind the list while this tab is selected.</summary>
    public required Sprite backgroundSprite;

    public required List<ShopItemHolder> items;
    public required Node platformToShow;
    public required Color scrollCircleColor;

    public void HideModels() => items.ForEach(static holder => holder.Hide());
}
