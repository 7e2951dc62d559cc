using System.Text.Json;

namespace Yearmarch.Engine.Storage;

/// <summary>Values by key: numbers, flags, texts, dates, enumerations, and lists, maps and plain records of these.</summary>
/// <remarks>
/// Values go in and out as copies, so a changed list is stored only when it is set again.
/// Reading a number, flag or text allocates nothing, and may be done every frame.
/// A key can be given a type, which its value must have for the file to count as good; any other is read as it is asked for.
/// </remarks>
public sealed class KeyValueStore(Func<string, Type?>? typeOf = null)
{
    private readonly SortedDictionary<string, Entry> entries = new(StringComparer.Ordinal);

    /// <summary>Rises with every change.</summary>
    internal long Revision { get; private set; }

    public bool Has(string key) => entries.ContainsKey(key);

    /// <summary>The stored value; <paramref name="fallback"/> when there is none, or it cannot be read as this type.</summary>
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

    /// <exception cref="ArgumentException">The key has a type that the value does not read as.</exception>
    public void Set<T>(string key, T value)
    {
        var json = JsonSerializer.Serialize(value, ValueTypes.Encoding);
        if (TypeOf(key) is { } type && !Fits(json, type))
        {
            throw new ArgumentException(
                $"\"{key}\" keeps {ValueTypes.Describe(type)}, not {typeof(T).Name}, and a file holding one would not be read.");
        }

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

    /// <summary>
    /// Checks every value whose key has a type. One written plainly in another form is put in its own, which the next save
    /// stores, with a note. One that cannot be read as its key's type is taken out, and told in <paramref name="wrong"/>.
    /// </summary>
    internal void CheckTypes(List<string> notes, List<string> wrong)
    {
        foreach (var (key, entry) in entries.ToArray())
        {
            if (TypeOf(key) is not { } type)
                continue;

            using var json = JsonDocument.Parse(entry.Json);
            var value = json.RootElement;
            if (ValueTypes.Fits(value, type))
                continue;

            var wanted = $"\"{key}\" holds {ValueTypes.Shown(value)}, where {ValueTypes.Describe(type)} belongs";
            if (ValueTypes.PlainForm(value, type) is { } plain)
            {
                notes.Add($"{wanted}, and is read as {ValueTypes.Shown(plain)}.");
                entries[key] = new Entry(plain);
            }
            else
            {
                wrong.Add(wanted);
                entries.Remove(key);
            }

            Revision++;
        }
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
            object? value = JsonSerializer.Deserialize<T>(json, ValueTypes.Encoding);
            return value is Enum && !Enum.IsDefined(value.GetType(), value) ? null : value;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool Fits(string json, Type type)
    {
        using var document = JsonDocument.Parse(json);
        return ValueTypes.Fits(document.RootElement, type);
    }

    private Type? TypeOf(string key) => typeOf?.Invoke(key);

    private sealed class Entry(string json)
    {
        public string Json { get; } = json;

        public Type? DecodedAs { get; set; }

        public object? Decoded { get; set; }
    }
}
