using System.Text.Json;

namespace Yearmarch.Engine.Storage;

/// <summary>
/// Reads and writes save.json, and keeps the content it replaces as the last good copy. Whichever step fails, and even if
/// the power goes, each of the two holds wholly the old or wholly the new content.
/// </summary>
/// <param name="saveTypes">The type of each key of the typed save file that has one, which a file must keep to be read.</param>
internal sealed class SaveFile(IDataFolder folder, Func<string, Type?>? saveTypes = null)
{
    public const string Name = "save.json";
    private const string LastGoodName = "save.last-good.json";
    private const string TemporaryName = "save.tmp";
    private const string LastGoodTemporaryName = "save.last-good.tmp";

    // What save.json holds, once read or written; kept rather than read again, so that only a good save becomes the copy.
    private byte[]? current;

    /// <summary>The newest content that can be read. Files that cannot are set aside, with a note.</summary>
    public SaveDocument Load(List<string> notes)
    {
        var unreadable = new List<(string Name, string Reason)>();
        var content = TryRead(Name, unreadable);
        var lastGood = content is null ? TryRead(LastGoodName, unreadable) : null;

        // Only now, since a file of a newer version must leave the folder as it is.
        foreach (var (name, reason) in unreadable)
            notes.Add($"{name} cannot be read and was set aside as {SetAside(name)}: {reason}");
        if (lastGood is not null)
            notes.Add($"Loaded the last good copy of {Name}.");
        else if (unreadable.Count > 0)
            notes.Add($"There is no good copy of {Name}; starting afresh.");

        var loaded = content ?? lastGood;
        notes.AddRange(loaded?.Repairs ?? []);
        current = content?.Bytes;
        return loaded?.Document ?? new SaveDocument(saveTypes);
    }

    public void Write(ReadOnlySpan<byte> content)
    {
        folder.Write(TemporaryName, content);
        if (current is not null)
        {
            folder.Write(LastGoodTemporaryName, current);
            folder.Move(LastGoodTemporaryName, LastGoodName);
        }

        folder.Move(TemporaryName, Name);
        current = content.ToArray();
        folder.Flush();
    }

    private (SaveDocument Document, byte[] Bytes, List<string> Repairs)? TryRead(
        string name, List<(string Name, string Reason)> unreadable)
    {
        if (folder.SizeOf(name) is null)
            return null;

        try
        {
            var bytes = folder.Read(name);
            var repairs = new List<string>();
            var document = SaveDocument.Parse(bytes, saveTypes, repairs);
            return (document, bytes, [.. repairs.Select(repair => $"In {name}, {repair}")]);
        }
        catch (NotSupportedException error)
        {
            throw new StartupException($"{name} in {folder.Location} comes from a newer version: {error.Message}.", error);
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            unreadable.Add((name, error.Message));
            return null;
        }
    }

    private string SetAside(string name)
    {
        var freeName = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"save.unreadable-{number}.json")
            .First(candidate => folder.SizeOf(candidate) is null);
        folder.Move(name, freeName);
        return freeName;
    }
}
