namespace Yearmarch.Desktop;

/// <summary>How the process ends, which tells a script or a launcher whether the player's progress was kept.</summary>
internal static class ExitStatus
{
    public const int Failed = 1;

    /// <summary>0 when all that was earned is on disk; else the reason, in one line on standard error.</summary>
    public static int After(GameHost host)
    {
        if (host.Storage.IsSaved)
            return 0;

        var reason = host.Storage.Trouble ?? "the disk refused the file";
        Console.Error.WriteLine($"The last progress could not be saved, as {reason}.");
        return Failed;
    }
}
