namespace Yearmarch.Engine.Ui;

/// <summary>A rounded box that stretches to its image. A radius of half its height or more makes a pill or a disc.</summary>
public sealed record BoxSprite(Color Color, float Radius = 0) : Sprite
{
    public const float Round = 10_000;

    /// <summary>The width of the border, which lies inside the rectangle.</summary>
    public float Border { get; init; }

    public Color BorderColor { get; init; } = Palette.Ink;

    /// <summary>The height of the darker edge along the bottom that makes the box look thick.</summary>
    public float Lip { get; init; }

    /// <summary>A deeper shade of the box's colour, unless set.</summary>
    public Color? LipColor { get; init; }

    /// <summary>Lights the upper half.</summary>
    public bool Gloss { get; init; }

    /// <summary>How far a shadow falls below the box.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour that the box fades to at its bottom.</summary>
    public Color? FadesTo { get; init; }
}
