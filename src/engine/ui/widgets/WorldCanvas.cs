namespace Yearmarch.Engine.Ui;

/// <summary>A canvas that faces the player and follows its node's world position through the camera, under the screens.</summary>
public sealed class WorldCanvas : Canvas
{
    public const int UnderScreens = -100;

    public WorldCanvas() => Order = UnderScreens;

    /// <summary>The length of one canvas unit in the world. Zero keeps the canvas the same size at any distance.</summary>
    public float UnitLength { get; set; } = 0.01f;

    /// <summary>Further from the camera it is not shown: no mist or wall hides a canvas as it does the thing beside it.</summary>
    public float Range { get; set; } = float.PositiveInfinity;

    /// <summary>Nearer to the camera it is not shown, so that a sign left behind does not swell over the screen.</summary>
    public float NearRange { get; set; }

    private protected override void Place(Widget? parent)
    {
        Extent = Size;
        Transform = default;
        if (Camera.Current is not { } camera || !camera.Layers.Contains(Node.Layer))
            return;

        Viewpoint view = camera.View;
        Depth = view.DepthOf(Node.Position);
        if (Depth < MathF.Max(view.Lens.Near, NearRange) || Depth > MathF.Min(view.Lens.Far, Range))
            return;

        Vector2 center = camera.WorldToCanvas(Node.Position);
        float scale = UnitLength > 0 ? (camera.WorldToCanvas(Node.Position + view.Right).X - center.X) * UnitLength : 1;
        Vector3 worldScale = Node.WorldScale;
        Transform = Flourish * Matrix3x2.CreateScale(worldScale.X * scale, worldScale.Y * scale)
            * Matrix3x2.CreateTranslation(center);
    }
}
