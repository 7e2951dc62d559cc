using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yearmarch.Engine.Graphics;

/// <summary>One kind of particle within an effect. A pair of numbers is a range to draw from.</summary>
public sealed record Emitter : IJsonOnDeserialized
{
    public Stamp Sprite { get; init; } = Stamp.Disc;

    public ParticleFacing Facing { get; init; }

    public bool Additive { get; init; }

    /// <summary>How many particles start at once when the effect plays.</summary>
    public int Count { get; init; }

    /// <summary>How many particles start each second while the effect plays.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    public Vector2 Life { get; init; } = new(0.4f, 0.6f);

    public Vector3 Offset { get; init; }

    /// <summary>The size of the box in which particles start.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees away from the direction: [0, 180] is every way, [90, 90] a flat ring.</summary>
    public Vector2 Spread { get; init; } = new(0, 180);

    public Vector2 Speed { get; init; }

    /// <summary>How quickly the air slows a particle, as a rate a second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward pull; a negative one lifts.</summary>
    public float Gravity { get; init; }

    public Vector2 Size { get; init; } = new(0.3f, 0.5f);

    /// <summary>Factors of the size, spaced evenly over a particle's life.</summary>
    public float[] Growth { get; init; } = [1, 1, 0];

    /// <summary>Opacities, spaced evenly over a particle's life.</summary>
    public float[] Opacity { get; init; } = [1];

    /// <summary>Length over width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The fastest turn either way, in degrees a second. Without any, particles stay upright.</summary>
    public float Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Color? EndColor { get; init; }

    /// <summary>Whether the colour that the effect is played with multiplies these particles.</summary>
    public bool Tinted { get; init; } = true;

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (Growth is [] || Opacity is [] || Colors is [])
            throw new JsonException("expected at least one value each for growth, opacity and colors");
        if (Life.X <= 0 || Life.Y < Life.X)
            throw new JsonException("expected a life above zero, the shortest first");
        if (Direction == Vector3.Zero)
            throw new JsonException("expected a direction that is not zero");
    }
}
