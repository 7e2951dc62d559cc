/*
 * Follows one held control from press to release, and one focused text field, across calls to
 * Update. Each call drops a held control that became unusable, then handles a new press, the drag
 * or release, the wheel and typing, in that order. A drag that strays can pass from a button or
 * field to the scroll view around it.
 */
namespace Yearmarch.Engine.Ui;

/// <summary>Turns the pointer's state into presses, drags and clicks on controls, and feeds the focused field.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>A pointer that has strayed less than this is still tapping.</summary>
    private const float TapSlop = 24;

    private Control? held;
    private TextField? focused;
    private Vector2 pressedAt;

    public void Update()
    {
        if (held is { IsUsable: false })
            Release(clicked: false);

        if (Pointer.WentDown)
            Press(Pointer.Position);

        // Also runs in the update of the press, so a tap that is already over still clicks.
        if (held is not null)
            Follow(Pointer.Position);

        if (Pointer.Wheel != 0 && ScrollViewAround(ui.WidgetAt(Pointer.Position)) is { } view)
            view.Wheel(Pointer.Wheel);

        if (focused is { IsFocused: true })
        {
            focused.Type();

            // Letters typed into a field are no shortcuts.
            GameHost.Current.Input.Keys.Clear();
        }
    }

    private static ScrollView? ScrollViewAround(Widget? widget) =>
        widget?.Node.GetInParent<ScrollView>() is { IsUsable: true } view ? view : null;

    private void Press(Vector2 point)
    {
        Release(clicked: false);
        Control? control = ui.ControlAt(point);
        if (control != focused && focused is { IsAlive: true })
            focused.Submit();

        focused = control as TextField;
        pressedAt = point;
        held = control is { IsUsable: true } ? control : ScrollViewAround(control);
        held?.Press(point);
    }

    private void Follow(Vector2 point)
    {
        bool hasStrayed = Vector2.Distance(point, pressedAt) > TapSlop;
        if (hasStrayed && held is Button or TextField && ScrollViewAround(held) is { } view)
        {
            Release(clicked: false);
            held = view;
            // Pressing at the first point lets the Drag below cover the whole distance moved so
            // far.
            view.Press(pressedAt);
        }

        held?.Drag(point);
        // A strayed pointer clicks only if it ends over the held control.
        if (!Pointer.IsDown)
            Release(clicked: !hasStrayed || ui.ControlAt(point) == held);
    }

    private void Release(bool clicked)
    {
        Control? control = held;
        // Cleared first, so a listener that throws leaves nothing held.
        held = null;
        control?.Release(clicked);
    }
}
