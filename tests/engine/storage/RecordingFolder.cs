namespace Yearmarch.Engine.Tests.Storage;

/// <summary>
/// A folder that takes each operation in the steps a disk does (a removal, part of a write, a flush, a rename), and keeps
/// after each step what a killed process would leave, and what a power cut would.
/// </summary>
internal sealed class RecordingFolder : IDataFolder
{
    private readonly Dictionary<string, Node> names = [];
    private Dictionary<string, Node> flushedNames = [];

    public string Location => "recording";

    public List<Step> Steps { get; } = [];

    /// <summary>What a power cut now would leave, if the renames since the last flush of the folder were lost.</summary>
    public IReadOnlyDictionary<string, byte[]> AfterPowerCut =>
        flushedNames.ToDictionary(entry => entry.Key, entry => entry.Value.Flushed);

    public IDisposable? TryLock() => new Claim();

    public long? SizeOf(string name)
    {
        lock (names)
            return names.GetValueOrDefault(name)?.Written.Length;
    }

    public byte[] Read(string name)
    {
        lock (names)
            return [.. Find(name).Written];
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        lock (names)
        {
            if (names.Remove(name))
                Record($"remove {name}");

            var node = names[name] = new Node();
            Record($"create {name}");
            node.Written = content[..(content.Length / 2)].ToArray();
            Record($"write half of {name}");
            node.Written = content.ToArray();
            Record($"write the rest of {name}");
            node.Flushed = node.Written;
            Record($"flush {name}");
        }
    }

    public void Append(string name, ReadOnlySpan<byte> content)
    {
        lock (names)
        {
            var node = names.TryGetValue(name, out var found) ? found : names[name] = new Node();
            node.Written = [.. node.Written, .. content];
            Record($"append to {name}");
        }
    }

    public void Move(string name, string newName)
    {
        lock (names)
        {
            names[newName] = Find(name);
            names.Remove(name);
            Record($"rename {name} to {newName}");
        }
    }

    public void Flush()
    {
        lock (names)
        {
            flushedNames = new Dictionary<string, Node>(names);
            Record("flush the folder");
        }
    }

    private Node Find(string name) =>
        names.GetValueOrDefault(name) ?? throw new FileNotFoundException($"There is no file named {name}.", name);

    // A power cut loses what was not flushed, and may keep or lose each rename since the folder was flushed.
    private void Record(string action) => Steps.Add(new Step(action, new()
    {
        ["a kill"] = names.ToDictionary(entry => entry.Key, entry => entry.Value.Written),
        ["a power cut that kept the renames"] = names.ToDictionary(entry => entry.Key, entry => entry.Value.Flushed),
        ["a power cut that lost the renames"] = AfterPowerCut.ToDictionary(),
    }));

    /// <summary>An operation's step, and the files that each way of stopping there would leave.</summary>
    public sealed record Step(string Action, Dictionary<string, Dictionary<string, byte[]>> Leftovers);

    private sealed class Node
    {
        public byte[] Written { get; set; } = [];

        public byte[] Flushed { get; set; } = [];
    }

    private sealed class Claim : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
