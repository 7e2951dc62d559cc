namespace Yearmarch.Engine.Ui;

/// <summary>A pad whose handle follows the pointer as far as the rim, and springs back when it is let go.</summary>
public sealed class Joystick : Control
{
    /// <summary>A snapping axis reads 0 while the handle lies within 22.5 degrees of the other axis.</summary>
    private const float SnapShare = 0.383f;

    private Vector2 tilt;

    public required Image Handle { get; init; }

    /// <summary>Whether that axis reads only -1, 0 and 1.</summary>
    public bool SnapX { get; set; }

    /// <inheritdoc cref="SnapX"/>
    public bool SnapY { get; set; }

    /// <summary>From -1 on the left to 1 on the right.</summary>
    public float Horizontal => Read(tilt.X, SnapX);

    /// <summary>From -1 at the bottom to 1 at the top.</summary>
    public float Vertical => Read(-tilt.Y, SnapY);

    internal override void Press(Vector2 point) => Drag(point);

    internal override void Drag(Vector2 point)
    {
        var reach = ToLocal(point) / (Extent / 2);
        Tilt(reach / MathF.Max(1, reach.Length()));
    }

    internal override void Release(bool clicked) => Tilt(Vector2.Zero);

    private void Tilt(Vector2 to) => (tilt, Handle.Offset) = (to, to * Extent / 2);

    private float Read(float axis, bool snaps) =>
        !snaps ? axis : MathF.Abs(axis) > SnapShare * tilt.Length() ? MathF.Sign(axis) : 0;
}
