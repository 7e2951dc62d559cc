using SkiaSharp;

namespace Yearmarch.Desktop.Font;

/// <summary>The one typeface of the game, embedded at build time.</summary>
public static class GameFont
{
    public static SKTypeface Bold { get; } = SKTypeface.FromData(SKData.CreateCopy(Embedded.Bytes("Inter-Bold.ttf")));
}
