namespace Yearmarch.Harness;

/// <summary>The application did not do what the harness was told to expect.</summary>
public sealed class HarnessException(string message) : Exception(message);
