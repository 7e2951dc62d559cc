/*
 * Keeps the parts of one tile at hand for ShopManager to restyle. ShopLayout builds it once, and
 * the tabs then share it by position, so nothing set here may be taken as belonging to one item.
 */
namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>One item button of the shop's list.</summary>
public sealed class ShopItemContainer : Component
{
    public required Image itemImage;
    public required Sprite notSelectedItemBackground;
    public required Sprite selectedItemBackground;
    /// <summary>
    /// For an owned item while another is selected.
    /// </summary>
    public required Sprite boughtItemBackground;
    public required Color silhouetteColor;
    public required Widget selectFrame;
    public required Label itemNameText;
    public required Button itemBackground;
    public required Widget lockIcon;
    public required Image eventIcon;
    public required Widget equippedIcon;

    public void SetLockIconActive(bool isActive) => lockIcon.SetActive(isActive);

    public void SetSelectFrameActive(bool isActive) => selectFrame.SetActive(isActive);

    public void SetSilhouette(bool isSilhouette) => itemImage.Color = isSilhouette ? silhouetteColor : Color.White;
}
