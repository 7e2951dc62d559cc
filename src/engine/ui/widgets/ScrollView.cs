namespace Yearmarch.Engine.Ui;

/// <summary>A window on a larger widget, moved by dragging and by the wheel. While disabled it clips but does not move.</summary>
public sealed class ScrollView : Control
{
    private const float WheelStep = 140;
    private const float GlideDamping = 5;
    private const float RestingSpeed = 20;

    // A swipe over this share of a page turns it; the view then settles on its page this briskly.
    private const float TurningShare = 1 / 6f;
    private const float SettleRate = 14;

    private float? grip;
    private float speed;
    private float? settling;
    private int pressedPage;

    public ScrollView() => Clips = true;

    /// <summary>Raised when the player moves the content.</summary>
    public event Action? Scrolled;

    public required Axis Axis { get; init; }

    /// <summary>Anchored to the top or the left, so its offset runs from 0 down to minus <see cref="Range"/>.</summary>
    public required Widget Content { get; init; }

    /// <summary>When above zero, the view comes to rest only where a page of this length begins, one page a swipe.</summary>
    public float PageLength { get; init; }

    /// <summary>How far the content reaches beyond the view.</summary>
    public float Range => MathF.Max(0, Axis.Along(Content.LaidOutSize) - Axis.Along(Extent));

    /// <summary>How far the view has been scrolled, from 0 to <see cref="Range"/>.</summary>
    public float Position
    {
        get => -Axis.Along(Content.Offset);
        set
        {
            (speed, settling) = (0, null);
            Place(value);
        }
    }

    private bool IsPaged => PageLength > 0;

    internal override void Press(Vector2 point)
    {
        grip = Position + Axis.Along(ToLocal(point));
        (speed, settling) = (0, null);
        if (IsPaged)
            pressedPage = NearestPage(Position);
    }

    internal override void Drag(Vector2 point)
    {
        float before = Position;
        ScrollTo(grip - Axis.Along(ToLocal(point)) ?? before);
        if (Time.RealDelta > 0)
            speed = float.Lerp(speed, (Position - before) / Time.RealDelta, 0.5f);
    }

    internal override void Release(bool clicked)
    {
        grip = null;
        if (IsPaged)
            SettleOn(PageAfterSwipe());
    }

    internal void Wheel(float notches)
    {
        speed = 0;
        if (IsPaged)
            SettleOn(NearestPage(settling ?? Position) - Math.Sign(notches));
        else
            ScrollTo(Position - notches * WheelStep);
    }

    protected override void OnUpdate()
    {
        if (grip is not null)
            return;

        if (settling is { } target)
            Settle(target);
        else if (MathF.Abs(speed) >= RestingSpeed)
            Glide();
    }

    // A page that was on its way is where the view is found again.
    protected override void OnDisable()
    {
        if (settling is { } target)
            ScrollTo(target);
        (speed, settling) = (0, null);
    }

    private int NearestPage(float position) => (int)MathF.Round(position / PageLength);

    private int PageAfterSwipe()
    {
        float swiped = Position - (pressedPage * PageLength);
        int nearest = NearestPage(Position);
        return nearest == pressedPage && MathF.Abs(swiped) > TurningShare * PageLength
            ? pressedPage + Math.Sign(swiped)
            : nearest;
    }

    private void SettleOn(int page)
    {
        speed = 0;
        settling = Math.Clamp(page * PageLength, 0, Range);
    }

    private void Settle(float target)
    {
        float step = (target - Position) * (1 - MathF.Exp(-SettleRate * Time.RealDelta));
        bool isThere = MathF.Abs(target - Position - step) < 0.5f;
        ScrollTo(isThere ? target : Position + step);
        if (isThere)
            settling = null;
    }

    private void Glide()
    {
        ScrollTo(Position + speed * Time.RealDelta);
        speed *= MathF.Exp(-GlideDamping * Time.RealDelta);
    }

    private void Place(float position) =>
        Content.Offset = Axis.Vector(-Math.Clamp(position, 0, Range), Axis.Across(Content.Offset));

    private void ScrollTo(float position)
    {
        float before = Position;
        Place(position);
        if (Position != before)
            Scrolled?.Invoke();
    }
}
