namespace Yearmarch.Engine.Ui;

/// <summary>The boxes that the kit is made of, for swapping an image's or a button's look.</summary>
public static class BoxStyles
{
    public const float Border = 6;
    public const float Lip = 14;

    /// <summary>A glossy slab with a lip: a button's body.</summary>
    public static BoxSprite Chunky(Color color, float radius = 36) =>
        new(color, radius) { Border = Border, Lip = Lip, Gloss = true, Shadow = 8 };

    public static BoxSprite Card(Color color, float radius = 56) =>
        new(color, radius) { Border = 8, Lip = 18, LipColor = color * Color.Hex(0xE6D0AE), Shadow = 16 };

    /// <summary>A small card, for one item of a list or a grid.</summary>
    public static BoxSprite Tile(Color color, float radius = 30) => new(color, radius) { Border = 5, Lip = 10 };

    public static BoxSprite Pill(Color color) => new(color, BoxSprite.Round);

    /// <summary>The style that content calls by this name; "shaded" is a background that darkens towards its foot.</summary>
    public static BoxSprite? Find(string name, Color color) => name switch
    {
        "chunky" => Chunky(color),
        "card" => Card(color),
        "tile" => Tile(color),
        "pill" => Pill(color),
        "shaded" => new BoxSprite(color) { FadesTo = color.Darker(0.45f) },
        _ => null,
    };

    /// <summary>A border with nothing inside: a selection frame, or a ring.</summary>
    public static BoxSprite Frame(Color color, float radius = 34, float width = 10) =>
        new(Color.Clear, radius) { Border = width, BorderColor = color };
}
