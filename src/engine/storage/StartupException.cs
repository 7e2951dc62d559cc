namespace Yearmarch.Engine.Storage;

/// <summary>A file or folder keeps the application from starting. The message is one line, written for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null)
    : Exception(message.ReplaceLineEndings(" "), cause);
