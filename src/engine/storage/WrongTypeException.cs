using System.Text.Json;

namespace Yearmarch.Engine.Storage;

/// <summary>A save file that is sound but for values of the wrong type, which <see cref="WithoutThem"/> leaves out.</summary>
/// <param name="values">Each such value in words, as in "\"Gold\" holds true, where a number belongs".</param>
internal sealed class WrongTypeException(IReadOnlyList<string> values, SaveDocument withoutThem)
    : JsonException(string.Join(" ", values.Select(value => $"{value}.")))
{
    public IReadOnlyList<string> Values { get; } = values;

    /// <summary>The rest of the file, in which each of those keys reads as its default.</summary>
    public SaveDocument WithoutThem { get; } = withoutThem;
}
