using Microsoft.Win32.SafeHandles;

namespace Yearmarch.Engine.Storage;

/// <summary>A file that this process alone has claimed, which goes when it is closed, as the lock of a folder.</summary>
internal sealed class ClaimedFile(SafeFileHandle file, string path) : IDisposable
{
    // Removed while still claimed, so that no one else claims the file that is going.
    public void Dispose()
    {
        File.Delete(path);
        file.Dispose();
    }
}
