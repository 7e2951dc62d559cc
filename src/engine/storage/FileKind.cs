namespace Yearmarch.Engine.Storage;

/// <summary>What a name in a folder stands for.</summary>
internal enum FileKind
{
    Missing,
    File,
    Folder,
    Link,
    Pipe,
    Device,
    Socket,
}
