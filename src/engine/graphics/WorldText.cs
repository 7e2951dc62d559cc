using System.Globalization;

namespace Yearmarch.Engine.Graphics;

/// <summary>Bold outlined text, centred on its node. It reads from the node's back, as the crowd comes up to it.</summary>
public sealed class WorldText : Renderer
{
    private const float LineHeight = 1.1f;

    /// <summary>Room for the outline on both sides of a glyph, in font sizes.</summary>
    private const float Margin = 0.36f;

    /// <summary>Text is blended as if this much nearer, so that the glass it is written on never veils it.</summary>
    private const float DepthBias = 2;

    private char[] characters = new char[16];
    private int length;

    public string Text
    {
        get => new(characters, 0, length);
        set => SetText(value);
    }

    /// <summary>The font size in the node's units; a digit is about three quarters as tall.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Text that would be wider than this shrinks to fit.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Color Color { get; set; } = Color.White;

    public Color Outline { get; set; } = Color.Hex(0x1B2440);

    /// <summary>Faces the camera, however the node is turned or mirrored.</summary>
    public bool Billboard { get; set; }

    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.Length > characters.Length)
            characters = new char[text.Length * 2];
        text.CopyTo(characters);
        length = text.Length;
    }

    /// <summary>Shows a number between two short affixes, without making a string.</summary>
    public void SetNumber(long number, string prefix = "", string suffix = "")
    {
        Span<char> text = stackalloc char[prefix.Length + 20 + suffix.Length];
        prefix.CopyTo(text);
        number.TryFormat(text[prefix.Length..], out int digits, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        SetText(text[..(prefix.Length + digits + suffix.Length)]);
    }

    public override void Draw(DrawList list)
    {
        var world = Node.WorldMatrix;
        var right = Billboard ? list.View.Right * world.X.Length() : world.X.AsVector3();
        var up = Billboard ? list.View.Up * world.Y.Length() : world.Y.AsVector3();
        if (Alpha <= 0 || !list.Sees(world.Translation, length * Size * right.Length()))
            return;

        ReadOnlySpan<char> text = characters.AsSpan(0, length);
        float size = Size;
        foreach (var line in text.Split('\n'))
            size = MathF.Min(size, MaxWidth / WidthOf(text[line], list));

        float depth = list.View.DepthOf(world.Translation) - DepthBias;
        var center = world.Translation + up * (size * LineHeight * text.Count('\n') / 2);
        foreach (var line in text.Split('\n'))
        {
            DrawLine(list, text[line], center, right * size, up * size, depth);
            center -= up * (size * LineHeight);
        }
    }

    private static float WidthOf(ReadOnlySpan<char> line, DrawList list)
    {
        float width = 0;
        foreach (char character in line)
            width += list.AdvanceOf(Atlas.GlyphOf(character));
        return width;
    }

    private void DrawLine(DrawList list, ReadOnlySpan<char> line, Vector3 center, Vector3 right, Vector3 up, float depth)
    {
        const float halfCell = Atlas.CellEms / 2;
        uint fill = QuadVertex.Pack((Color * Tint).WithAlpha(Color.A * Alpha));
        uint outline = QuadVertex.Pack(Outline.WithAlpha(Outline.A * Color.A * Alpha));
        float pen = -WidthOf(line, list) / 2;
        foreach (char character in line)
        {
            int glyph = Atlas.GlyphOf(character);
            float advance = list.AdvanceOf(glyph);
            float share = MathF.Min(1, (advance + Margin) / Atlas.CellEms);
            var middle = center + right * (pen + advance / 2);
            var quad = Quad.OfCell(Atlas.FirstGlyphCell + glyph, middle, right * halfCell, up * halfCell, fill, outline, share);
            if (character != ' ')
                list.Add(quad, depth);
            pen += advance;
        }
    }
}
