/*
 * Builds the console's overlay and keeps it up to date. Build lays out the nodes, hands them to a
 * view on the root and wires the buttons, which show or hide the sheet and turn between its two
 * pages. The view stands on the root rather than on the sheet, so hiding the sheet does not stop
 * it from counting errors on the badge.
 */
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Engine.Debugging;

/// <summary>The console on the screen: its button, which counts the errors, and a sheet with the options and the log.</summary>
internal sealed class ConsoleView : Component
{
    private const int CanvasOrder = 90;

    public required Node sheet;
    public required Image errorBadge;
    public required Button optionsTab, logTab;
    public required ScrollView optionsPage, logPage;

    /// <summary>
    /// Starts at 0 while the badge starts hidden, so errors logged before the console was built
    /// show at the first update.
    /// </summary>
    private int errorsShown;

    public static void Build(Node root)
    {
        Screen(root, "Console", CanvasOrder,
            IconButton("bug", Palette.Rare, 110).Named("Open").At(Anchor.TopLeft, 185, 29)
                .Holding(Badge().Hidden().As(out Image errorBadge)).As(out Button open),
            Group("Sheet",
                Backdrop(),
                Tab("gear", "Options", Palette.Rare).At(Anchor.TopLeft, 90, 40).As(out Button optionsTab),
                Tab("quests", "Log", Palette.Slate).At(Anchor.TopLeft, 335, 40).As(out Button logTab),
                Card(-60, -420,
                    Page(new OptionsPage()).Named("Options page").As(out ScrollView optionsPage),
                    Page(new LogPage()).Named("Log page").Hidden().As(out ScrollView logPage)).At(Anchor.Top, 0, 200),
                CloseButton().At(Anchor.TopRight, -50, 60).As(out Button close)).Hidden().AsNode(out Node sheet));

        var view = root.Add(new ConsoleView
        {
            sheet = sheet,
            errorBadge = errorBadge,
            optionsTab = optionsTab,
            logTab = logTab,
            optionsPage = optionsPage,
            logPage = logPage,
        });
        open.OnClick(() => sheet.SetActive(true));
        close.OnClick(() => sheet.SetActive(false));
        optionsTab.OnClick(() => view.TurnTo(optionsTab));
        logTab.OnClick(() => view.TurnTo(logTab));
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape))
            sheet.SetActive(false);

        int errors = DebugConsole.Current.ErrorCount;
        if (errors == errorsShown)
            return;

        errorsShown = errors;
        // The error count only grows, so the badge is never hidden again once it is shown.
        errorBadge.SetActive(true);
        errorBadge.Node.GetInChildren<Label>()?.Text = $"{errors}";
    }

    /// <summary>A scrolling column, which the component fills.</summary>
    private static ScrollView Page(Component filler) =>
        Scroll(Axis.Vertical, Column(12).With(filler)).Sized(-70, -80).At(0, -8);

    /// <summary>
    /// Runs only on a click, so the tab colours and the hidden page set in Build must match what
    /// this gives for the options tab.
    /// </summary>
    private void TurnTo(Button chosen)
    {
        optionsPage.SetActive(chosen == optionsTab);
        logPage.SetActive(chosen == logTab);
        foreach (var tab in (Button[])[optionsTab, logTab])
            tab.Sprite = BoxStyles.Chunky(tab == chosen ? Palette.Rare : Palette.Slate) with { Shadow = 0 };
    }
}
