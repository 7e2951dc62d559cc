using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Services.Local;

/// <summary>The tag that tells an advert from the game.</summary>
internal static class AdvertMark
{
    public static Image Make(float fontSize) =>
        Box(BoxStyles.Pill(Palette.Advert) with { Border = 5 }, Text("ADVERT", fontSize)).Sized(fontSize * 5.8f, fontSize * 1.8f);
}
