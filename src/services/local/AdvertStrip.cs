using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Services.Local;

/// <summary>The strip along the bottom of the screen that the banner and the audio advert take in turn.</summary>
internal static class AdvertStrip
{
    /// <param name="detail">What stands under the title.</param>
    public static Node Open(Node parent, string name, Image picture, Label title, Widget detail) => Screen(
        parent,
        name,
        OverlayOrder.Strip,
        Tile(
            Palette.Mist,
            picture.Sized(120, 120).At(Anchor.Left, 24, -4),
            title.Wide(640).Aligned(Anchor.Left).At(Anchor.TopLeft, 168, 16),
            detail.Wide(840).At(Anchor.Left, 168, 24),
            AdvertMark.Make(30).At(Anchor.TopRight, -16, 14)).Sized(-40, 172).At(Anchor.Bottom, 0, -14)).Node;
}
