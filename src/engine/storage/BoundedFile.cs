using System.Text;

namespace Yearmarch.Engine.Storage;

/// <summary>A file of lines that never outgrows its limit: when full it becomes "NAME.old", and a new one is begun.</summary>
public sealed class BoundedFile(IDataFolder folder, string name, long maxBytes = 1 << 20)
{
    private long? size;
    private bool isFailing;

    /// <summary>Adds a line at once, so that it outlives a crash. A line that cannot be written is dropped.</summary>
    public void WriteLine(string line)
    {
        try
        {
            Append(Encoding.UTF8.GetBytes(line + "\n"));
            isFailing = false;
        }
        catch (Exception error) when (error.IsFileError())
        {
            size = null;
            if (isFailing)
                return;

            // Set first, as the warning comes straight back here when this file is the log.
            isFailing = true;
            Log.Warning($"Could not write {name}: {error.Message}");
        }
    }

    private void Append(byte[] bytes)
    {
        size ??= folder.SizeOf(name) ?? 0;
        if (size > 0 && size + bytes.Length > maxBytes)
        {
            folder.Move(name, name + ".old");
            size = 0;
        }

        folder.Append(name, bytes);
        size += bytes.Length;
    }
}
