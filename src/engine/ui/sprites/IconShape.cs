namespace Yearmarch.Engine.Ui;

/// <summary>One shape of an icon: a path, a circle or a box.</summary>
public sealed class IconShape
{
    /// <summary>SVG path data. Where it overlaps itself it has a hole.</summary>
    public string? Path { get; init; }

    /// <summary>Centre x, centre y and radius.</summary>
    public Vector3? Circle { get; init; }

    /// <summary>Left, top, width, height and the corners' radius.</summary>
    public float[]? Box { get; init; }

    public required Color Color { get; init; }

    /// <summary>When above zero, the shape is a line of this width instead of an area.</summary>
    public float Stroke { get; init; }

    /// <summary>Degrees clockwise about the icon's middle.</summary>
    public float Turn { get; init; }

    /// <summary>How many copies stand evenly around the icon's middle.</summary>
    public int Around { get; init; } = 1;

    /// <summary>Adds the shape's left-right reflection.</summary>
    public bool Mirror { get; init; }

    /// <summary>Paints a detail: no ink outline and no shading.</summary>
    public bool Flat { get; init; }
}
