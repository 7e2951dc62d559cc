/*
 * Turns the pointer's place into a value, and the value into the knob's offset and the bar's fill.
 * Pressing and dragging only set Value; Arrange reads it back, so changes from code move the knob
 * too.
 */
namespace Yearmarch.Engine.Ui;

/// <summary>Picks a number by dragging a knob from left to right.</summary>
public sealed class Slider : Control
{
    /// <summary>Raised by every change, from the pointer or from code.</summary>
    public event Action<float>? Changed;

    public required Image Bar { get; init; }

    public required Widget Knob { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        // Clamped on reading, not on storing, so a later change of range still applies.
        get => Math.Clamp(field, Min, Max);
        set
        {
            float before = Value;
            field = WholeNumbers ? MathF.Round(value) : value;
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    private float Travel => Extent.X - Knob.Size.X;

    public void RemoveAllListeners() => Changed = null;

    internal override void Press(Vector2 point) => Drag(point);

    internal override void Drag(Vector2 point) => Value = float.Lerp(Min, Max, ToLocal(point).X / Travel + 0.5f);

    private protected override void Arrange()
    {
        float share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Knob.Offset = new Vector2((share - 0.5f) * Travel, 0);
        // With a width of 200 and a knob of 40, the top value gives offset 80 and fill 0.9.
        Bar.Fill = 0.5f + Knob.Offset.X / Extent.X;
    }
}
