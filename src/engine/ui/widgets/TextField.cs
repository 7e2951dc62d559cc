namespace Yearmarch.Engine.Ui;

/// <summary>One line of text that takes the keyboard from a click until Enter or a click elsewhere.</summary>
public sealed class TextField : Control
{
    private const int MostLettersShown = 24;

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field gives up the keyboard.</summary>
    public event Action<string>? Submitted;

    public required Label Label { get; init; }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; init; } = "";

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public bool IsFocused { get; private set; }

    internal override void Press(Vector2 point)
    {
        IsFocused = true;
        Show();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void OnDisable() => IsFocused = false;

    /// <summary>Gives up the keyboard.</summary>
    internal void Submit()
    {
        if (!IsFocused)
            return;

        IsFocused = false;
        Show();
        Submitted?.Invoke(Text);
    }

    /// <summary>Takes what was typed in this frame.</summary>
    internal void Type()
    {
        string edited = (Keyboard.WasPressed(Key.Backspace) && Text.Length > 0 ? Text[..^1] : Text) + Keyboard.Text;
        if (edited != Text)
        {
            Text = edited;
            Changed?.Invoke(edited);
        }

        if (Keyboard.WasPressed(Key.Enter))
            Submit();
    }

    private void Show()
    {
        bool isEmpty = !IsFocused && Text.Length == 0;
        string end = Text.Length > MostLettersShown ? "..." + Text[^MostLettersShown..] : Text;
        Label.Text = isEmpty ? Placeholder : IsFocused ? end + "|" : end;
        Label.Alpha = isEmpty ? 0.4f : 1;
    }
}
