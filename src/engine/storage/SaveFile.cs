using System.Text.Json;

namespace Yearmarch.Engine.Storage;

/// <summary>Reads and writes save.json. Whichever step fails, wholly the old or wholly the new content is found.</summary>
internal sealed class SaveFile(IDataFolder folder)
{
    public const string Name = "save.json";
    private const string LastGoodName = "save.last-good.json";
    private const string TemporaryName = "save.tmp";

    /// <summary>The newest content that can be read. Files that cannot are set aside, with a note.</summary>
    public SaveDocument Load(List<string> notes)
    {
        var unreadable = new List<(string Name, string Reason)>();
        var current = TryRead(Name, unreadable);
        var lastGood = current is null ? TryRead(LastGoodName, unreadable) : null;

        // Only now, since a file of a newer version must leave the folder as it is.
        foreach (var (name, reason) in unreadable)
            notes.Add($"{name} cannot be read and was set aside as {SetAside(name)}: {reason}");
        if (lastGood is not null)
            notes.Add($"Loaded the last good copy of {Name}.");
        else if (unreadable.Count > 0)
            notes.Add($"There is no good copy of {Name}; starting afresh.");

        return current ?? lastGood ?? new SaveDocument();
    }

    public void Write(ReadOnlySpan<byte> content)
    {
        folder.Write(TemporaryName, content);
        if (folder.SizeOf(Name) is null)
            folder.Move(TemporaryName, Name);
        else
            folder.Replace(TemporaryName, Name, LastGoodName);
    }

    private SaveDocument? TryRead(string name, List<(string Name, string Reason)> unreadable)
    {
        if (folder.SizeOf(name) is null)
            return null;

        try
        {
            return SaveDocument.Parse(folder.Read(name));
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
