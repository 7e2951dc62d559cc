namespace Yearmarch.Engine.Ui;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised by every change, from a click or from code.</summary>
    public event Action<bool>? Changed;

    public required Widget OnMark { get; init; }

    public required Widget OffMark { get; init; }

    public bool IsOn
    {
        get => OnMark.Node.IsActiveSelf;
        set
        {
            if (value == IsOn)
                return;

            OnMark.SetActive(value);
            OffMark.SetActive(!value);
            Changed?.Invoke(value);
        }
    }

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
