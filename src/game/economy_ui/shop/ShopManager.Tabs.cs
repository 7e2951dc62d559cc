/*
 * Changes the current tab, either with a slide or at once. TabClick starts the slide from the old
 * tab and SetTabProperties puts the tabs straight in place; both then go through DrawTab, which
 * sets CurrentTab and refills the list. The slide must start first, while CurrentTab still names
 * the tab being left.
 */
using Save;

namespace Yearmarch.Game.EconomyUi.Shop;

// Going from tab to tab.
public sealed partial class ShopManager
{
    private const float SelectedTabY = -10;
    private const float PoppedTabY = -20;
    private const float OffStageX = 10;
    private const float PlatformSeconds = 0.3f;

    /// <summary>The list's card. The tab buttons are its siblings, and only the selected one is drawn over it.</summary>
    public required Image shopItemBackground;

    public void TabClick(string tabType)
    {
        // A click on the open tab is ignored, which keeps its selection and scroll position.
        if (GetTabByTabType(tabType) is { } tab && tab != CurrentTab)
            TabClick(tabType, 0);
    }

    public void TabClick(string tabType, int itemIndex)
    {
        if (GetTabByTabType(tabType) is not { } tab)
            return;

        if (tab != CurrentTab)
            Slide(CurrentTab, tab);
        DrawTab(tab, itemIndex);
    }

    /// <summary>Shows a tab at once, with its first item selected.</summary>
    private void SetTabProperties(TabProperties main)
    {
        foreach (var tab in tabs)
        {
            Settle(tab);
            tab.tabRect.Offset = tab.tabRect.Offset with { Y = tab == main ? SelectedTabY : 0 };
            Place(tab, tab == main ? 0 : OffStageX);
            shopItemRotator.SetRotatingObject(tab.platformToShow);
        }

        DrawTab(main, 0);
    }

    private void DrawTab(TabProperties tab, int itemIndex)
    {
        CurrentTab = tab;
        shopItemBackground.Sprite = tab.backgroundSprite;
        // Moved to the end in turn, card first, so the selected button lies over the card and the
        // card over the other buttons.
        shopItemBackground.Node.SiblingIndex = tabs.Count;
        tab.tabRect.Node.SiblingIndex = tabs.Count;
        noPetButton.SetActive(tab.itemCategory == ItemCategory.Pet);
        tab.platformToShow.LocalEuler = PlatformFacing;
        SetShopItems(tab, itemIndex);
        ScrollToItem(tab, itemIndex);
    }

    private static void Slide(TabProperties from, TabProperties to)
    {
        Settle(from);
        from.tabRect.Node.LocalMoveY(0, 0.15f);
        // The old models stay visible until they are off the stage.
        from.platformToShow.LocalMoveX(-OffStageX, PlatformSeconds).OnComplete(from.HideModels);

        // Settled before it is placed, so a leftover slide cannot carry the platform off again.
        Settle(to);
        Place(to, OffStageX);
        to.platformToShow.LocalMoveX(0, PlatformSeconds);
        var button = to.tabRect.Node;
        Tween.Sequence(button)
            .Append(button.LocalMoveY(PoppedTabY, 0.15f)).Join(button.ScaleTo(new Vector3(1, 1.1f, 1), 0.15f))
            .Append(button.LocalMoveY(SelectedTabY, 0.07f)).Join(button.ScaleTo(1, 0.07f));
    }

    /// <summary>Ends what an earlier click set moving, so that a newer movement takes over.</summary>
    private static void Settle(TabProperties tab)
    {
        tab.platformToShow.KillTweens();
        tab.tabRect.Node.KillTweens();
        // A pop cut short would otherwise leave the button stretched, up to 1.1 in height.
        tab.tabRect.Scaled(1);
    }

    private static void Place(TabProperties tab, float x) => tab.platformToShow.LocalPosition = new Vector3(x, 0, 0);
}
