using System.Buffers;
using System.Text.Json;

namespace Yearmarch.Engine.Storage;

/// <summary>The content of a save file: both stores, as one JSON object with a version.</summary>
/// <param name="saveTypes">The type of each key of the typed save file that has one.</param>
internal sealed class SaveDocument(Func<string, Type?>? saveTypes = null)
{
    private const int Version = 1;
    private static readonly JsonDocumentOptions Reading = new() { AllowDuplicateProperties = false };

    public KeyValueStore Save { get; } = new(saveTypes);

    public KeyValueStore Settings { get; } = new();

    public long Revision => Save.Revision + Settings.Revision;

    /// <param name="repairs">Gets a note for each value that is read in its type's form after all.</param>
    /// <exception cref="WrongTypeException">The content holds values of the wrong type, but for which it is sound.</exception>
    /// <exception cref="JsonException">The content is no save file.</exception>
    /// <exception cref="NotSupportedException">A newer version of the application wrote it.</exception>
    public static SaveDocument Parse(byte[] content, Func<string, Type?>? saveTypes = null, List<string>? repairs = null)
    {
        try
        {
            var document = Read(content, saveTypes);
            var wrong = new List<string>();
            document.Save.CheckTypes(repairs ?? [], wrong);
            return wrong.Count == 0 ? document : throw new WrongTypeException(wrong, document);
        }
        catch (InvalidOperationException error)
        {
            // The parser finds invalid UTF-8, or half of a UTF-16 pair, only when a text is taken out: as the names are
            // compared for doubles, or as they are read.
            throw new JsonException(error.Message, error);
        }
    }

    public ReadOnlyMemory<byte> Encode()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, NewLine = "\n" });
        writer.WriteStartObject();
        writer.WriteNumber("version", Version);
        Save.WriteTo(writer, "save");
        Settings.WriteTo(writer, "settings");
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenMemory;
    }

    private static SaveDocument Read(byte[] content, Func<string, Type?>? saveTypes)
    {
        // Through a stream, which passes over the byte order mark that some editors add. Of a doubled key, one would be lost.
        using var json = JsonDocument.Parse(new MemoryStream(content), Reading);
        var root = json.RootElement;
        if (!Member(root, "version", JsonValueKind.Number).TryGetInt64(out var version) || version < 1)
            throw new JsonException("\"version\" is no version number.");
        if (version > Version)
            throw new NotSupportedException($"its format is {version}, and this version reads {Version}");

        var document = new SaveDocument(saveTypes);
        document.Save.ReadFrom(Member(root, "save", JsonValueKind.Object));
        document.Settings.ReadFrom(Member(root, "settings", JsonValueKind.Object));
        return document;
    }

    private static JsonElement Member(JsonElement root, string name, JsonValueKind kind) =>
        root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out var member) && member.ValueKind == kind
            ? member
            : throw new JsonException($"\"{name}\" is missing or of the wrong kind.");
}
