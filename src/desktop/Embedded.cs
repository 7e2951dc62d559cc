/*
 * Reads a resource of this assembly whole into memory by its manifest name, as raw bytes or as
 * UTF-8 text, and throws FileNotFoundException when there is none.
 */
using System.Text;

namespace Yearmarch.Desktop;

/// <summary>The files built into the executable.</summary>
internal static class Embedded
{
    public static byte[] Bytes(string name)
    {
        using var stream = typeof(Embedded).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string Text(string name) => Encoding.UTF8.GetString(Bytes(name));
}
