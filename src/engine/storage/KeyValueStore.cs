using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yearmarch.Engine.Storage;

/// <summary>Values by key: numbers, flags, texts, dates, enumerations, and lists, maps and plain records of these.</summary>
/// <remarks>
/// Values go in and out as copies, so a changed list is stored only when it is set again.
/// Reading a number, flag or text allocates nothing, and may be done every frame.
/// </remarks>
public sealed class KeyValueStore
{
    private static readonly JsonSerializerOptions Encoding = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly SortedDictionary<string, Entry> entries = new(StringComparer.Ordinal);

    /// <summary>Rises with every change.</summary>
    internal long Revision { get; private set; }

    public bool Has(string key) => entries.ContainsKey(key);

    /// <summary>The stored value; <paramref name="fallback"/> when there is none, or it is not of this type.</summary>
    public T Get<T>(string key, T fallback)
    {
        if (!entries.TryGetValue(key, out var entry))
            return fallback;
        if (entry.DecodedAs == typeof(T))
            return entry.Decoded is T known ? known : fallback;

        var decoded = Decode<T>(entry.Json);
        if (typeof(T).IsValueType || typeof(T) == typeof(string))
            (entry.DecodedAs, entry.Decoded) = (typeof(T), decoded);
        return decoded is T value ? value : fallback;
    }

    public void Set<T>(string key, T value)
    {
        var json = JsonSerializer.Serialize(value, Encoding);
        if (entries.TryGetValue(key, out var old) && old.Json == json)
            return;

        entries[key] = new Entry(json);
        Revision++;
    }

    public void Delete(string key)
    {
        if (entries.Remove(key))
            Revision++;
    }

    public void Clear()
    {
        entries.Clear();
        Revision++;
    }

    internal void ReadFrom(JsonElement values)
    {
        foreach (var value in values.EnumerateObject())
            entries[value.Name] = new Entry(value.Value.GetRawText());
    }

    internal void WriteTo(Utf8JsonWriter writer, string name)
    {
        writer.WriteStartObject(name);
        foreach (var (key, entry) in entries)
        {
            writer.WritePropertyName(key);
            writer.WriteRawValue(entry.Json, skipInputValidation: true);
        }

        writer.WriteEndObject();
    }

    private static object? Decode<T>(string json)
    {
        try
        {
            object? value = JsonSerializer.Deserialize<T>(json, Encoding);
            return value is Enum && !Enum.IsDefined(value.GetType(), value) ? null : value;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed class Entry(string json)
    {
        public string Json { get; } = json;

        public Type? DecodedAs { get; set; }

        public object? Decoded { get; set; }
    }
}
