namespace Yearmarch.Engine.Graphics;

/// <summary>A tapering streak along the way its node has just come.</summary>
public sealed class TrailRenderer : Renderer
{
    private const int Segments = 3;

    /// <summary>A longer move in one frame is a pooled object being placed anew, not flight.</summary>
    private const float LongestStride = 8;

    // The node's place now, then its places at the last samples.
    private readonly Vector3[] points = new Vector3[Segments + 1];
    private int count;
    private float sampledAt;

    /// <summary>How long ago the node was at the tail's tip.</summary>
    public float Seconds { get; set; } = 0.15f;

    public float Width { get; set; } = 0.25f;

    public Color Color { get; set; } = Color.White;

    public bool Additive { get; set; }

    public void Clear() => count = 0;

    /// <summary>Samples the path while drawing, so that a trail costs nothing without a window.</summary>
    public override void Draw(DrawList list)
    {
        var head = Node.Position;
        float sinceSample = Time.Elapsed - sampledAt;
        if (sinceSample > Seconds + 0.1f || Vector3.Distance(head, points[0]) > LongestStride)
            Clear();

        points[0] = head;
        if (count == 0 || sinceSample >= Seconds / Segments)
        {
            points.AsSpan(0, Segments).CopyTo(points.AsSpan(1));
            count = Math.Min(Math.Max(count, 1) + 1, points.Length);
            sampledAt = Time.Elapsed;
        }

        if (list.Sees(head, Vector3.Distance(head, points[count - 1]) + Width))
            new Ribbon(Width, 0, Color.WithAlpha(Color.A * Alpha), Color.WithAlpha(0), Additive).Draw(list, points.AsSpan(0, count));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }
}
