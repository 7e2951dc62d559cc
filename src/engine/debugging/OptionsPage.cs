/*
 * Builds the option rows once, by reflection over the registered containers, and afterwards only
 * refreshes their values. Each control adds its own reader to showValues, and ShowValues runs them
 * all after a write or an action, when a container reports a change, when the page is enabled and
 * when the tree's load count changes. A container must be registered before OnCreate to get its
 * rows.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Engine.Debugging;

/// <summary>Fills its column with a control for each registered option, under the headings of their categories.</summary>
internal sealed partial class OptionsPage : Component
{
    private const float RowHeight = 130;
    private const float ControlWidth = 480;

    /// <summary>Makes every control show its option's value.</summary>
    private Action? showValues;

    private int sceneShown;

    protected override void OnCreate()
    {
        // Sorting comes before grouping, and groups keep the order in which their keys first
        // appear, so a category stands where its lowest mark puts it: sort 1 in "B" and sort 2 in
        // "A" give "B" first.
        var options =
            from owner in DebugConsole.Current.Containers
            from member in owner.GetType().GetMembers()
            from mark in member.GetCustomAttributes<DebugOptionAttribute>()
            orderby mark.Order
            group Control(owner, member, mark) by mark.Category;

        foreach (var category in options)
        {
            Text(category.Key, 46, Palette.Gold).Sized(-20, 90).Aligned(Anchor.Left).In(Node);
            foreach (var row in category.Where(control => control is not Button))
                row.In(Node);
            if (category.OfType<Button>().ToArray() is { Length: > 0 } actions)
                Grid(2, new Vector2(465, 134), 16, actions).In(Node);
        }

        foreach (var owner in DebugConsole.Current.Containers)
            owner.OptionChanged += (_, _) => ShowValues();
    }

    protected override void OnEnable() => ShowValues();

    protected override void OnUpdate()
    {
        if (sceneShown == GameHost.Current.Tree.LoadCount)
            return;

        sceneShown = GameHost.Current.Tree.LoadCount;
        ShowValues();
    }

    /// <summary>
    /// Breaks only between a small and a capital letter: "SkipLevel" becomes "Skip Level", but
    /// "FPSLimit" stays whole.
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreaks { get; }

    private Widget Control(object owner, MemberInfo member, DebugOptionAttribute mark)
    {
        string caption = WordBreaks.Replace(member.Name, " ");
        // The joined delegate runs the method first and then the refresh, so changes it made show
        // at once. CreateDelegate throws if the method takes parameters or returns a value.
        if (member is MethodInfo call)
            return TextButton(caption, Palette.Blue, 40).Sized(0, -10).OnClick(call.CreateDelegate<Action>(owner) + ShowValues);

        var property = (PropertyInfo)member;
        void Write<T>(T value)
        {
            property.SetValue(owner, value);
            ShowValues();
        }

        // The case is chosen by the present value, not the declared type, and the read-only test
        // must come first. A null text matches neither bool nor int and so still gets a text
        // field.
        Widget control = property.GetValue(owner) switch
        {
            _ when !property.CanWrite => Reading(() => $"{property.GetValue(owner)}"),
            bool => Flag(() => property.GetValue(owner) is true, Write),
            int => Number(() => property.GetValue(owner) as int? ?? 0, Write, mark),
            _ => Field(() => $"{property.GetValue(owner)}", Write).Wide(ControlWidth),
        };
        float captionWidth = -control.Size.X - 70;
        return Well(0, RowHeight, Body(caption, 36).Wide(captionWidth).At(Anchor.Left, 28), control.At(Anchor.Right, -16))
            .Named(caption);
    }

    private void ShowValues() => showValues?.Invoke();

    private Label Reading(Func<string> read)
    {
        Label label = Body("", 36, color: Palette.SoftInk).Wide(ControlWidth).Aligned(Anchor.Center);
        showValues += () => label.Text = read();
        return label;
    }

    private Toggle Flag(Func<bool> read, Action<bool> write)
    {
        Toggle toggle = Switch("Switch");
        showValues += () => toggle.IsOn = read();
        return toggle.OnClick(() => write(toggle.IsOn));
    }

    private TextField Field(Func<string> read, Action<string> write)
    {
        TextField field = TextBox("Type or paste").Named("Field");
        showValues += () => field.Text = read();
        field.Submitted += write;
        return field;
    }

    private Line Number(Func<int> read, Action<int> write, DebugOptionAttribute mark)
    {
        // Adding in long keeps a step past the int range from wrapping before the clamp. With Max
        // 10 and Increment 4, a step up from 8 gives 12, written as 10.
        void Set(long value) => write((int)Math.Clamp(value, mark.Min, mark.Max));

        Button Stepper(string name, string icon, long step) =>
            IconButton(icon, Palette.Slate, 110).Named(name).OnClick(() => Set(read() + step));

        // Text that is no whole number writes the current value again, and the refresh then
        // replaces what was typed: "abc" over 7 shows 7.
        TextField field = Field(() => $"{read()}", text => Set(long.TryParse(text, out long typed) ? typed : read()));
        field.Label.Aligned(Anchor.Center);
        return Row(10, Stepper("Less", "arrow_left", -mark.Increment), field, Stepper("More", "arrow_right", mark.Increment))
            .Wide(ControlWidth);
    }
}
