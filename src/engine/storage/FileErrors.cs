namespace Yearmarch.Engine.Storage;

/// <summary>Tells what a file system refuses from a fault in the program.</summary>
public static class FileErrors
{
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
