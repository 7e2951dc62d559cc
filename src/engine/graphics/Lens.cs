namespace Yearmarch.Engine.Graphics;

/// <summary>How much a camera sees. Both sizes are for a 9:16 picture; a taller one shows the same width.</summary>
/// <param name="FieldOfView">From top to bottom, in degrees.</param>
/// <param name="OrthographicSize">Half the height in world units, or 0 for a perspective lens.</param>
public readonly record struct Lens(float FieldOfView, float OrthographicSize = 0, float Near = 0.5f, float Far = 300)
{
    private const float ReferenceAspect = 9f / 16;

    public bool IsOrthographic => OrthographicSize > 0;

    /// <summary>Half the picture's width and height: in world units if orthographic, else at a distance of one.</summary>
    public Vector2 HalfExtent(float aspect)
    {
        float height = IsOrthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        height *= MathF.Max(1, ReferenceAspect / aspect);
        return new Vector2(height * aspect, height);
    }
}
