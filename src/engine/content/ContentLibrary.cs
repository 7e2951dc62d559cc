using System.Text.Json;

namespace Yearmarch.Engine.Content;

/// <summary>A folder of content files, and what has been made from them. It may serve one application after another.</summary>
public sealed class ContentLibrary(string root)
{
    private const string FolderName = "content";

    private readonly Dictionary<(Type, string), object> cache = [];

    public string Root => root;

    /// <summary>The folder beside the executable or, in a checkout, the one above it.</summary>
    public static ContentLibrary Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, FolderName);
            if (Directory.Exists(candidate))
                return new ContentLibrary(candidate);
        }

        throw new ContentException(FolderName, "", $"the folder was not found at or above {AppContext.BaseDirectory}");
    }

    /// <summary>Parses the file anew, so the caller may change what it gets.</summary>
    public T Read<T>(string path) => Parse<T>(Cached(path, ReadBytes), path);

    /// <summary>Parses JSON as strictly as a content file; faults are reported under <paramref name="file"/>.</summary>
    public static T Parse<T>(ReadOnlySpan<byte> json, string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, ContentJson.Options)
                ?? throw new JsonException("expected a value, not null");
        }
        catch (JsonException error)
        {
            string problem = error.Message.Split(" Path: ")[0].Split(" LineNumber: ")[0];
            throw new ContentException(file, $"line {error.LineNumber + 1} ({error.Path})", problem, error);
        }
    }

    /// <summary>The paths of the JSON files in a folder and below it, in order.</summary>
    public IReadOnlyList<string> Files(string folder) => Cached(folder, ListFiles);

    /// <summary>Whether anything has read the file yet.</summary>
    public bool HasRead(string path) => cache.ContainsKey((typeof(byte[]), path));

    /// <summary>Makes a thing once. It is shared by every later caller, so it must never change.</summary>
    public T Cached<T>(string key, Func<string, T> make)
        where T : notnull
    {
        if (!cache.TryGetValue((typeof(T), key), out object? made))
            cache[(typeof(T), key)] = made = make(key);
        return (T)made;
    }

    /// <summary>Every thing of one kind made so far.</summary>
    public IEnumerable<T> Made<T>() =>
        from pair in cache where pair.Key.Item1 == typeof(T) select (T)pair.Value;

    private byte[] ReadBytes(string path)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(root, path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, "", "the file cannot be read", error);
        }
    }

    private string[] ListFiles(string folder) => Directory.Exists(Path.Combine(root, folder))
        ? [.. Directory.EnumerateFiles(Path.Combine(root, folder), "*.json", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)]
        : [];
}
