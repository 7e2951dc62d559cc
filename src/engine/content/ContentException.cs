namespace Yearmarch.Engine.Content;

/// <summary>A fault in a content file. The message is one line: the file, the place in it, and what was expected.</summary>
public sealed class ContentException(string file, string place, string problem, Exception? cause = null)
    : Exception(place.Length == 0 ? $"{file}: {problem}" : $"{file}, {place}: {problem}", cause);
