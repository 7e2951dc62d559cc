namespace Yearmarch.Desktop.Windowing;

/// <summary>
/// How far the game has got with the save that ends it, for an end that another thread forces: that end must neither cut
/// the save short nor call progress lost that is on disk.
/// </summary>
internal sealed class LastSave
{
    private int stage;

    private enum Stage
    {
        NoGame,
        Playing,
        UnderWay,
        Kept,
        Refused,
    }

    /// <summary>Whether the game is writing its last progress, which a slow disk can take seconds over.</summary>
    public bool UnderWay => Current == Stage.UnderWay;

    /// <summary>Whether the game has quit, so that nothing is left to save.</summary>
    public bool Made => Current is Stage.Kept or Stage.Refused;

    /// <summary>Whether an end now would lose progress: a game that plays may have changes that are not yet on disk.</summary>
    public bool WouldLoseProgress => Current is not (Stage.NoGame or Stage.Kept);

    private Stage Current => (Stage)Volatile.Read(ref stage);

    /// <summary>A game has started, whose progress is not all on disk until it quits.</summary>
    public void Begin() => Volatile.Write(ref stage, (int)Stage.Playing);

    /// <summary>Quits the game, which writes all that it has not yet written and waits until the disk has it.</summary>
    public void Make(GameHost host)
    {
        Volatile.Write(ref stage, (int)Stage.UnderWay);
        try
        {
            host.Quit();
        }
        finally
        {
            Volatile.Write(ref stage, (int)(host.Storage.IsSaved ? Stage.Kept : Stage.Refused));
        }
    }
}
