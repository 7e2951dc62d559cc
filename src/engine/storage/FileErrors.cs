namespace Yearmarch.Engine.Storage;

/// <summary>Tells what a file system refuses from a fault in the program, and why it refused.</summary>
public static class FileErrors
{
    private const int WindowsError = unchecked((int)0x80070000);

    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Why a file could not be written, in a few words for the player.</summary>
    /// <remarks>
    /// On Linux and macOS the runtime gives the system's error number as the code, on Windows the system's error in an
    /// HRESULT, and a refusal comes as <see cref="UnauthorizedAccessException"/> with the number inside.
    /// </remarks>
    public static string Reason(this Exception error)
    {
        for (var cause = error; cause is not null; cause = cause.InnerException)
        {
            if (ReasonFor(cause.HResult) is { } reason)
                return reason;
        }

        return error is UnauthorizedAccessException ? "no permission to write" : "the disk refused the file";
    }

    private static string? ReasonFor(int code) => code switch
    {
        28 or WindowsError | 0x70 or WindowsError | 0x27 => "the disk is full",
        122 when OperatingSystem.IsLinux() => "the disk quota is full",
        69 when OperatingSystem.IsMacOS() => "the disk quota is full",
        WindowsError | 0x50F => "the disk quota is full",
        1 or 13 or WindowsError | 0x5 => "no permission to write",
        30 or WindowsError | 0x13 => "the disk is read-only",
        21 => "a folder is where the file goes",
        WindowsError | 0x20 or WindowsError | 0x21 => "another program holds the file",
        5 or WindowsError | 0x15 or WindowsError | 0x17 or WindowsError | 0x1F => "the disk is failing",
        _ => null,
    };
}
