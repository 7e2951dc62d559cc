/*
 * The constructor does the work: Fit tries ever smaller sizes, wrapping and measuring at each, and
 * leaves the chosen size on the caller's font. The loop then places each line around the middle of
 * the room, with y pointing down, and gathers the glyphs into one blob. Width and AddLine both
 * take their spacing from Tracking, so a line is drawn as wide as it was measured. The instance
 * owns the blob until Dispose.
 */
using SkiaSharp;

namespace Yearmarch.Desktop.Painting;

/// <summary>A label's text broken into lines, shrunk until it fits, and placed about the origin.</summary>
internal sealed class TypesetText : IDisposable
{
    private const float LinePitch = 1.2f;
    private const float CapitalHeight = 0.73f;
    private const float IconSide = 1.5f;
    private const float IconRoom = 1.7f;
    private const float ShrinkStep = 0.94f;
    /// <summary>
    /// Tested only after a layout, so the last size can end just below it: a misfit at 8.2 leads to
    /// a try at 7.7, which is kept whether it fits or not.
    /// </summary>
    private const float SmallestSize = 8;

    /// <summary>Extra space after each letter, in ems, which keeps heavy letters from running together.</summary>
    private const float HeavyTracking = 0.022f;

    public TypesetText(TextBlock block, SKFont font)
    {
        List<string> lines = Fit(block, font);
        FontSize = font.Size;

        using var builder = new SKTextBlobBuilder();
        for (int i = 0; i < lines.Count; i++)
        {
            float indent = block.HasIcon && i == 0 ? IconRoom * FontSize : 0;
            float left = (block.Room.X - indent - Width(lines[i], block, font)) * block.Alignment - block.Room.X / 2;
            float middle = (i - (lines.Count - 1) / 2f) * LinePitch * FontSize;
            if (i == 0)
                IconRect = SKRect.Create(left, middle - IconSide * FontSize / 2, IconSide * FontSize, IconSide * FontSize);

            AddLine(builder, lines[i], block, font, new SKPoint(left + indent, middle + CapitalHeight * FontSize / 2));
        }

        Blob = builder.Build();
    }

    /// <summary>Null when there is nothing to see.</summary>
    public SKTextBlob? Blob { get; }

    public float FontSize { get; }

    public SKRect IconRect { get; }

    public void Dispose() => Blob?.Dispose();

    /// <summary>Finds the lines, and leaves the font at the largest size at which they fit.</summary>
    private static List<string> Fit(TextBlock block, SKFont font)
    {
        string[] paragraphs = block.Text.Split('\n');
        for (font.Size = block.FontSize; ; font.Size *= ShrinkStep)
        {
            // The icon's room is taken from every line, though only the first is indented, so that
            // one width serves the whole text.
            float room = block.Room.X - (block.HasIcon ? IconRoom * font.Size : 0);
            List<string> lines = [.. paragraphs.SelectMany(line => block.Wraps ? Wrap(line, room, block, font) : [line])];
            bool fits = ((lines.Count - 1) * LinePitch + 1) * font.Size <= block.Room.Y
                && lines.All(line => Width(line, block, font) <= room);
            if (fits || font.Size <= SmallestSize)
                return lines;
        }
    }

    private static IEnumerable<string> Wrap(string paragraph, float room, TextBlock block, SKFont font)
    {
        string line = "";
        foreach (string word in paragraph.Split(' '))
        {
            // A word wider than the room gets a line of its own, uncut; Fit then finds it too wide
            // and shrinks the font.
            if (line.Length > 0 && Width($"{line} {word}", block, font) > room)
            {
                yield return line;
                line = "";
            }

            line = line.Length > 0 ? $"{line} {word}" : word;
        }

        yield return line;
    }

    private static void AddLine(SKTextBlobBuilder builder, string line, TextBlock block, SKFont font, SKPoint origin)
    {
        // An empty line adds no run but still takes up its height. When no line adds a run, Build
        // gives null.
        if (line.Length == 0)
            return;

        ushort[] glyphs = font.GetGlyphs(line);
        SKPoint[] positions = font.GetGlyphPositions(glyphs, origin);
        for (int i = 0; i < positions.Length; i++)
            positions[i].X += i * Tracking(block, font);

        builder.AddPositionedRun(glyphs, font, positions);
    }

    private static float Width(string line, TextBlock block, SKFont font) =>
        font.MeasureText(line) + (line.Length - 1) * Tracking(block, font);

    private static float Tracking(TextBlock block, SKFont font) => block.Font == Typeface.Heavy ? HeavyTracking * font.Size : 0;
}
