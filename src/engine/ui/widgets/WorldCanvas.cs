namespace Yearmarch.Engine.Ui;

/// <summary>A canvas that faces the player and follows its node's world position through the camera, under the screens.</summary>
public sealed class WorldCanvas : Canvas
{
    public WorldCanvas() => Order = -100;

    /// <summary>The length of one canvas unit in the world. Zero keeps the canvas the same size at any distance.</summary>
    public float UnitLength { get; set; } = 0.01f;

    private protected override void Place(Widget? parent)
    {
        Extent = Size;
        Transform = Matrix3x2.CreateScale(0); // TODO(ui): project through the camera.
    }
}
