/*
 * Builds a closable dialog with a page for the notice and a status line for loading or failure.
 * Open creates the screen first, then attaches the component that the close button needs. The two
 * Show overloads fill the status line or the page, and Close destroys the node, which ends the
 * view's life for its owner.
 */
using Yearmarch.Services.Local;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Services.Publisher;

/// <summary>Shows the privacy notice, or a line about why it is not there.</summary>
public sealed class PrivacyView : Component
{
    /// <summary>
    /// Counted in characters. A path of 100 becomes lines of 42, 42 and 16; the label is given
    /// three lines, which hold 126.
    /// </summary>
    private const int LocationLineLength = 42;

    public required Widget Page { get; init; }

    public required Label Status { get; init; }

    public static PrivacyView Open(Node parent)
    {
        var screen = Screen(
            parent,
            "Privacy view",
            OverlayOrder.Dialog,
            Popup("Privacy", Palette.Blue, 1240, Group("Page").As(out var page), Body("", 42, lines: 3).As(out var status))
                .Closable(out var close));

        var view = screen.Node.Add(new PrivacyView { Page = page, Status = status });
        close.OnClick(view.Close);
        return view;
    }

    public void Show(string status) => Status.Text = status;

    public void Show(PrivacyNotice notice)
    {
        // Clears the loading or error line, which would otherwise stay beside the notice.
        Status.Text = "";
        Page.Holding(Column(
            18,
            [
                Body(notice.Summary, 42, lines: 3),
                .. notice.Files.Select(FileRow),
                Body("These files are kept in:", 36, color: Palette.SoftInk),
                Body(InLines(notice.Location), 32, lines: 3),
            ]));
    }

    public void Close() => Node.Destroy();

    private static Image FileRow(PrivacyNotice.StoredFile file) => Well(
        0,
        196,
        Body(file.Name, 42, color: Palette.Blue.Darker(0.25f)).Wide(-64).Aligned(Anchor.Left).At(Anchor.Top, 0, 22),
        Body(file.Content, 36, lines: 2).Wide(-64).Aligned(Anchor.Left).At(Anchor.Top, 0, 82));

    // A path has no spaces to wrap at.
    private static string InLines(string path) =>
        string.Join('\n', path.Chunk(LocationLineLength).Select(line => new string(line)));
}
