/*
 * Merges the JSON maps of a folder's files into one table of names, made through Assets.Cached so
 * that look-ups share it, while each entry keeps the place it came from for error reports.
 */
namespace Yearmarch.Engine.Content;

/// <summary>A content folder whose files each hold several things by name. It is read at the first look-up.</summary>
internal sealed class Library<T>(string folder, string kind)
{
    public IEnumerable<string> Names => Entries.Keys;

    private OrderedDictionary<string, Entry<T>> Entries => Assets.Cached(folder, Read);

    public bool Contains(string name) => Entries.ContainsKey(name);

    public Entry<T> Get(string name, Place? askedAt = null) => Entries.GetValueOrDefault(name)
        ?? throw (askedAt ?? new Place(folder, "")).Error($"there is no {kind} \"{name}\"");

    private OrderedDictionary<string, Entry<T>> Read(string path)
    {
        var entries = new OrderedDictionary<string, Entry<T>>();
        foreach (string file in Assets.Files(path))
        {
            foreach (var (name, value) in Assets.Read<Dictionary<string, T>>(file))
            {
                var entry = new Entry<T>(name, value, new Place(file, $"{kind} \"{name}\""));
                // Names must be unique across the whole folder; the error is placed at the second
                // entry and names the file of the first.
                if (!entries.TryAdd(name, entry))
                    throw entry.Place.Error($"the name is already taken in {entries[name].Place.File}");
            }
        }

        return entries;
    }
}
