using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Engine.Debugging;

/// <summary>Fills its column with the last lines of the log, newest first.</summary>
internal sealed class LogPage : Component
{
    private const float TextSize = 30;
    private const int LettersPerRow = 48;
    private const int MostRows = 6;

    private int linesShown;

    protected override void OnUpdate()
    {
        var console = DebugConsole.Current;
        if (console.LineCount == linesShown)
            return;

        linesShown = console.LineCount;
        foreach (var row in Node.Children)
            row.Destroy();
        foreach (var entry in console.Lines.Reverse())
            Entry(entry).In(Node);
    }

    private static Image Entry(LogEntry entry)
    {
        var (icon, paper) = entry.Level switch
        {
            LogLevel.Error => ("skull", Color.Hex(0xFFD3D3)),
            LogLevel.Warning => ("bolt", Color.Hex(0xFFE9A8)),
            _ => ("info", Palette.Well),
        };

        // The whole of a long text, such as a stack trace, is in the log file.
        const int MostLetters = MostRows * LettersPerRow;
        string text = entry.Message.ReplaceLineEndings(" ");
        text = text.Length < MostLetters ? text : text[..(MostLetters - 4)] + "...";
        Label label = Body(text, TextSize, lines: text.Length / LettersPerRow + 1).Wide(-110).At(Anchor.Left, 90);
        return Box(paper, 24, Icon(icon, 52).At(Anchor.TopLeft, 20, 12), label).Sized(0, label.Size.Y + 36);
    }
}
