namespace Yearmarch.Engine.Ui;

/// <summary>Sinks under the pointer and is clicked when the pointer is lifted over it.</summary>
public class Button : Control
{
    private static readonly Matrix3x2 Sunk = Matrix3x2.CreateScale(0.95f) * Matrix3x2.CreateTranslation(0, 5);

    private Action? bound;

    public event Action? Clicked;

    /// <summary>False for a button that is only an area to tap.</summary>
    public bool Sinks { get; set; } = true;

    /// <summary>True for a button that does not wait for the pointer to be lifted.</summary>
    public bool ClicksOnPress { get; init; }

    public bool IsHeld { get; private set; }

    /// <summary>The first label inside the button.</summary>
    public Label Caption =>
        Node.GetInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{Node.Name} has no caption.");

    /// <summary>The first picture on the button.</summary>
    public Image Emblem => Node.Children.Select(child => child.Get<Image>()).OfType<Image>().FirstOrDefault()
        ?? throw new InvalidOperationException($"{Node.Name} has no picture.");

    private protected override Matrix3x2 Flourish => IsHeld && Sinks ? Sunk : base.Flourish;

    /// <summary>Binds an action as part of the layout. It runs first and outlives <see cref="RemoveAllListeners"/>.</summary>
    public void Bind(Action action) => bound += action;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Runs the listeners as a click does, whether or not the button could be pressed.</summary>
    public virtual void Click()
    {
        bound?.Invoke();
        Clicked?.Invoke();
    }

    internal override void Press(Vector2 point)
    {
        IsHeld = true;
        if (ClicksOnPress)
            Click();
    }

    internal override void Release(bool clicked)
    {
        IsHeld = false;
        if (clicked && !ClicksOnPress)
            Click();
    }
}
