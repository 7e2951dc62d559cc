namespace Yearmarch.Engine.Graphics;

/// <summary>The layout of the one texture that holds every stamp and glyph, each centred in a square cell.</summary>
public static class Atlas
{
    public const int Columns = 16;
    public const int Rows = 8;

    /// <summary>The width of a cell, in font sizes.</summary>
    public const float CellEms = 1.4f;

    /// <summary>The characters of world text, in the order of their cells, which follow those of the stamps.</summary>
    public const string Characters =
        " !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~×÷−–’…∞";

    public const int FirstGlyphCell = Columns;

    /// <summary>The character's place in <see cref="Characters"/>; one that is missing shows as a question mark.</summary>
    public static int GlyphOf(char character) => character is >= ' ' and <= '~'
        ? character - ' '
        : Characters.IndexOf(character) is >= 0 and int index ? index : '?' - ' ';

    /// <summary>Texture coordinates of a point in a cell, from (0, 0) at its top left to (1, 1) at its bottom right.</summary>
    public static Vector2 Coordinates(int cell, float x, float y) =>
        new((cell % Columns + x) / Columns, (cell / Columns + y) / Rows);
}
