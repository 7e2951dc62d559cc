namespace Yearmarch.Engine.Ui;

/// <summary>
/// A row or a column. Children that stretch along it share what the others leave. Without a size of its own it hugs its
/// children, except on an axis where one of them stretches: there it stretches too.
/// </summary>
public sealed class Line : Arrangement
{
    public required Axis Axis { get; init; }

    internal override Vector2 WantedSize
    {
        get
        {
            (float length, int stretching, float breadth) = Measure();
            Vector2 hugged = Axis.Vector(stretching > 0 ? 0 : length, breadth);
            return new Vector2(Size.X == 0 ? hugged.X : Size.X, Size.Y == 0 ? hugged.Y : Size.Y);
        }
    }

    private protected override void Arrange()
    {
        (float length, int stretching, _) = Measure();
        float spare = Axis.Along(Extent) - length;
        float position = -Axis.Along(Extent) / 2;
        if (stretching == 0)
            position += spare * Axis.Along(new Vector2(Anchor.X, Anchor.Y));

        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (ShownChild(i) is not { } child)
                continue;

            float wanted = Axis.Along(child.WantedSize);
            float share = wanted > 0 ? wanted : MathF.Max(0, spare) / stretching;
            child.Cell = (Axis.Vector(position + share / 2, 0), Axis.Vector(share, Axis.Across(Extent)));
            position += share + Gap;
        }
    }

    /// <summary>The length of fixed children and gaps, how many stretch, and the breadth (0 if one stretches across).</summary>
    private (float Length, int Stretching, float Breadth) Measure()
    {
        (float length, int stretching, float breadth, bool stretchesAcross) = (-Gap, 0, 0, false);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (ShownChild(i)?.WantedSize is not { } wanted)
                continue;

            length += MathF.Max(0, Axis.Along(wanted)) + Gap;
            stretching += Axis.Along(wanted) > 0 ? 0 : 1;
            breadth = MathF.Max(breadth, Axis.Across(wanted));
            stretchesAcross |= Axis.Across(wanted) <= 0;
        }

        return (MathF.Max(float.Epsilon, length), stretching, stretchesAcross ? 0 : breadth);
    }
}
