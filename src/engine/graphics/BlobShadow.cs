namespace Yearmarch.Engine.Graphics;

/// <summary>A soft round shadow that seats its node on the ground.</summary>
public sealed class BlobShadow : Renderer
{
    private const float Lift = 0.03f;

    /// <summary>In the node's own units, so that it grows with the node.</summary>
    public float Radius { get; set; } = 0.55f;

    public float Strength { get; set; } = 0.3f;

    /// <summary>The world height of the ground, for things that jump or hover; without one the shadow lies at the node.</summary>
    public float? GroundHeight { get; set; }

    /// <summary>The height above the ground at which it has faded away.</summary>
    public float FadeHeight { get; init; } = 6;

    public override void Draw(DrawList list)
    {
        var world = Node.WorldMatrix;
        float ground = GroundHeight ?? world.M42;
        float altitude = world.M42 - ground;
        if (altitude > -0.5f && altitude < FadeHeight)
        {
            float strength = Strength * Alpha * (1 - altitude / FadeHeight);
            list.AddShadow(world.Translation with { Y = ground + Lift }, Radius * world.X.Length(), strength);
        }
    }
}
