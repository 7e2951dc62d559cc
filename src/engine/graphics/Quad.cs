namespace Yearmarch.Engine.Graphics;

/// <summary>Four corners, clockwise from the top left.</summary>
public readonly record struct Quad(QuadVertex A, QuadVertex B, QuadVertex C, QuadVertex D)
{
    /// <summary>An atlas cell around a centre; the two axes reach from there to the cell's edges.</summary>
    /// <param name="width">The share of the cell's width that is kept, so that a narrow glyph fills few pixels.</param>
    public static Quad OfCell(int cell, Vector3 center, Vector3 right, Vector3 up, uint fill, uint outline, float width = 1)
    {
        Vector2 from = Atlas.Coordinates(cell, (1 - width) / 2, 0), to = Atlas.Coordinates(cell, (1 + width) / 2, 1);
        right *= width;
        return new Quad(
            new QuadVertex(center - right + up, from, fill, outline),
            new QuadVertex(center + right + up, new Vector2(to.X, from.Y), fill, outline),
            new QuadVertex(center + right - up, to, fill, outline),
            new QuadVertex(center - right - up, new Vector2(from.X, to.Y), fill, outline));
    }
}
