namespace Yearmarch.Harness;

// What a player can see and press. A widget is named by its node's name, or by "Ancestor/Name" where several share one.
public partial class TestHost
{
    /// <summary>The shown widgets of that name, back to front.</summary>
    public List<Widget> Shown(string name) => [.. Host.Ui.ShownWidgets().Where(widget => IsNamed(widget.Node, name))];

    public bool IsShown(string name) => Shown(name).Count > 0;

    /// <summary>The texts of all shown labels, back to front.</summary>
    public List<string> Texts() =>
        [.. Host.Ui.ShownWidgets().OfType<Label>().Where(label => label.Enabled).Select(label => label.Text)];

    /// <summary>The controls that a tap on their middle would reach.</summary>
    public List<Control> Pressable() => [.. Host.Ui.ShownWidgets().OfType<Control>().ToList().Where(CanPress)];

    public bool CanPress(string name) => Pressable().Any(control => IsNamed(control.Node, name));

    public bool CanPress(Control control)
    {
        Vector2 point = control.ScreenPosition;
        bool isOnScreen = point == Vector2.Clamp(point, Vector2.Zero, Display.Size);
        return control.IsUsable && isOnScreen && Host.Ui.ControlAt(point) == control;
    }

    /// <summary>The topmost control of that name that a tap would reach; it fails when there is none.</summary>
    public Control Pressable(string name) =>
        Pressable().LastOrDefault(control => IsNamed(control.Node, name)) ?? throw CannotPress(name);

    /// <summary>Taps the topmost control of that name, and fails when a player could not.</summary>
    public void Press(string name) => Press(Pressable(name));

    /// <summary>Taps the control, and fails when it is hidden, disabled, covered or off the screen.</summary>
    public void Press(Control control) => Tap(CanPress(control) ? control.ScreenPosition : throw CannotPress($"{control.Node}"));

    private static bool IsNamed(Node node, string name)
    {
        if (node.Name == name)
            return true;

        int slash = name.LastIndexOf('/');
        if (slash < 0 || node.Name != name[(slash + 1)..])
            return false;

        for (Node? ancestor = node.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (IsNamed(ancestor, name[..slash]))
                return true;
        }

        return false;
    }

    private HarnessException CannotPress(string name) =>
        new($"\"{name}\" cannot be pressed. These can: {string.Join(", ", Pressable().Select(control => control.Node.Name))}.");
}
