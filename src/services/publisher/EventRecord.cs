namespace Yearmarch.Services.Publisher;

/// <summary>An analytics event. Each parameter is a string, an int or a double.</summary>
public sealed record EventRecord(string type, int level, IReadOnlyDictionary<string, object> parameters);
