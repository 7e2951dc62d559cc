namespace Yearmarch.Engine.Ui;

/// <summary>A point of a rectangle, from (0, 0) at its top left to (1, 1) at its bottom right.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static Anchor TopLeft => new(0, 0);

    public static Anchor Top => new(0.5f, 0);

    public static Anchor TopRight => new(1, 0);

    public static Anchor Left => new(0, 0.5f);

    public static Anchor Center => new(0.5f, 0.5f);

    public static Anchor Right => new(1, 0.5f);

    public static Anchor BottomLeft => new(0, 1);

    public static Anchor Bottom => new(0.5f, 1);

    public static Anchor BottomRight => new(1, 1);

    /// <summary>The way to this point from the middle of a rectangle of the given size.</summary>
    public Vector2 FromCenter(Vector2 size) => new((X - 0.5f) * size.X, (Y - 0.5f) * size.Y);
}
