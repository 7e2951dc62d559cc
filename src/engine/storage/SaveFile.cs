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

    /// <summary>
    /// The newest content that can be read. Files that cannot are set aside, with a note. When none can, and one fails only
    /// by values of the wrong type, the newest such is played on with each of those at its default.
    /// </summary>
    public SaveDocument Load(List<string> notes)
    {
        var unreadable = new List<(string Name, string Reason)>();
        var content = TryRead(Name, unreadable);
        var lastGood = content is { IsWhole: true } ? null : TryRead(LastGoodName, unreadable);
        var loaded = new[] { content, lastGood }.FirstOrDefault(copy => copy is { IsWhole: true }) ?? content ?? lastGood;

        // Only now, since a file of a newer version must leave the folder as it is.
        var setAside = new Dictionary<string, string>();
        foreach (var (name, reason) in unreadable)
        {
            setAside[name] = SetAside(name);
            notes.Add($"{name} cannot be read and was set aside as {setAside[name]}: {reason}");
        }

        if (loaded is { IsWhole: false })
        {
            notes.Add(
                $"There is no good copy of {Name}; playing on from {setAside[loaded.Name]}, its wrong values at their defaults.");
        }
        else if (loaded?.Name == LastGoodName)
            notes.Add($"Loaded the last good copy of {Name}.");
        else if (unreadable.Count > 0)
            notes.Add($"There is no good copy of {Name}; starting afresh.");

        notes.AddRange(loaded?.Notes.Select(note => $"In {loaded.Name}, {note}") ?? []);
        current = content is { IsWhole: true } ? content.Bytes : null;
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

    /// <summary>The file's content; one that holds values of the wrong type, without them, and counted as unreadable.</summary>
    private Copy? TryRead(string name, List<(string Name, string Reason)> unreadable)
    {
        if (folder.SizeOf(name) is null)
            return null;

        var notes = new List<string>();
        try
        {
            var bytes = folder.Read(name);
            try
            {
                return new Copy(name, SaveDocument.Parse(bytes, saveTypes, notes), bytes, notes, IsWhole: true);
            }
            catch (WrongTypeException error)
            {
                unreadable.Add((name, error.Message));
                notes.AddRange(error.Values.Select(value => $"{value}, and is read as its default."));
                return new Copy(name, error.WithoutThem, bytes, notes, IsWhole: false);
            }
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

    /// <param name="Notes">What reading it repaired, and which values it read at their defaults.</param>
    private sealed record Copy(string Name, SaveDocument Document, byte[] Bytes, List<string> Notes, bool IsWhole);
}
