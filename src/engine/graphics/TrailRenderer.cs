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

    public override void Draw(DrawList list)
    {
        if (count == 0 || !list.Sees(points[0], Vector3.Distance(points[0], points[count - 1]) + Width))
            return;

        var ribbon = new Ribbon(Width, 0, Color.WithAlpha(Color.A * Alpha), Color.WithAlpha(0), Additive);
        ribbon.Draw(list, points.AsSpan(0, count));
    }

    protected override void OnLateUpdate()
    {
        var head = Node.Position;
        if (Vector3.Distance(head, points[0]) > LongestStride)
            Clear();

        points[0] = head;
        if (count > 0 && Time.Elapsed - sampledAt < Seconds / Segments)
            return;

        points.AsSpan(0, Segments).CopyTo(points.AsSpan(1));
        count = Math.Clamp(count + 1, 2, points.Length);
        sampledAt = Time.Elapsed;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }
}
