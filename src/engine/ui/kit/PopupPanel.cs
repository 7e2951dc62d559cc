namespace Yearmarch.Engine.Ui;

/// <summary>What <see cref="UiKit.Popup"/> makes: show and hide its node, and reach its pieces here.</summary>
public sealed class PopupPanel : Widget
{
    public required Image Backdrop { get; init; }

    public required Image Card { get; init; }

    public required Label Title { get; init; }

    /// <summary>Puts a close button on the card's corner.</summary>
    public PopupPanel Closable(out Button close)
    {
        close = UiKit.CloseButton().At(Anchor.TopRight, 34, -40).In(Card.Node);
        return this;
    }
}
