namespace Yearmarch.Engine.Ui;

/// <summary>A window on a larger widget, moved by dragging and by the wheel. While disabled it clips but does not move.</summary>
public sealed class ScrollView : Control
{
    private const float WheelStep = 140;
    private const float GlideDamping = 5;
    private const float RestingSpeed = 20;

    private float? grip;
    private float speed;

    public ScrollView() => Clips = true;

    /// <summary>Raised when the player moves the content.</summary>
    public event Action? Scrolled;

    public required Axis Axis { get; init; }

    /// <summary>Anchored to the top or the left, so its offset runs from 0 down to minus <see cref="Range"/>.</summary>
    public required Widget Content { get; init; }

    /// <summary>How far the content reaches beyond the view.</summary>
    public float Range => MathF.Max(0, Axis.Along(Content.LaidOutSize) - Axis.Along(Extent));

    /// <summary>How far the view has been scrolled, from 0 to <see cref="Range"/>.</summary>
    public float Position
    {
        get => -Axis.Along(Content.Offset);
        set => Content.Offset = Axis.Vector(-Math.Clamp(value, 0, Range), Axis.Across(Content.Offset));
    }

    internal override void Press(Vector2 point)
    {
        grip = Position + Axis.Along(ToLocal(point));
        speed = 0;
    }

    internal override void Drag(Vector2 point)
    {
        float before = Position;
        ScrollTo(grip - Axis.Along(ToLocal(point)) ?? before);
        if (Time.RealDelta > 0)
            speed = float.Lerp(speed, (Position - before) / Time.RealDelta, 0.5f);
    }

    internal override void Release(bool clicked) => grip = null;

    internal void Wheel(float notches)
    {
        speed = 0;
        ScrollTo(Position - notches * WheelStep);
    }

    protected override void OnUpdate()
    {
        if (grip is not null || MathF.Abs(speed) < RestingSpeed)
            return;

        ScrollTo(Position + speed * Time.RealDelta);
        speed *= MathF.Exp(-GlideDamping * Time.RealDelta);
    }

    protected override void OnDisable() => speed = 0;

    private void ScrollTo(float position)
    {
        float before = Position;
        Position = position;
        if (Position != before)
            Scrolled?.Invoke();
    }
}
