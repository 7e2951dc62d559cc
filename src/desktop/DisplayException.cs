namespace Yearmarch.Desktop;

/// <summary>This machine cannot show the game. The message completes "Yearmarch cannot start: ".</summary>
public sealed class DisplayException(string message) : Exception(message);
