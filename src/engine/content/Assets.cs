namespace Yearmarch.Engine.Content;

/// <summary>The running application's content. Paths are relative to the content folder.</summary>
public static class Assets
{
    private static ContentLibrary Library => GameHost.Current.Options.Content;

    /// <inheritdoc cref="ContentLibrary.Read{T}"/>
    public static T Read<T>(string path) => Library.Read<T>(path);

    /// <inheritdoc cref="ContentLibrary.Files"/>
    public static IReadOnlyList<string> Files(string folder) => Library.Files(folder);

    /// <inheritdoc cref="ContentLibrary.Cached{T}"/>
    public static T Cached<T>(string key, Func<string, T> make)
        where T : notnull => Library.Cached(key, make);

    /// <inheritdoc cref="ContentLibrary.Made{T}"/>
    public static IEnumerable<T> Made<T>() => Library.Made<T>();

    /// <summary>A file that is parsed once and shared, for data that nothing changes.</summary>
    public static T Shared<T>(string path)
        where T : notnull => Cached(path, static file => Read<T>(file));
}
