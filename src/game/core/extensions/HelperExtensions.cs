using System.Diagnostics.CodeAnalysis;

namespace Flintop;

/// <summary>Questions about texts that read best on the text itself.</summary>
public static class HelperExtensions
{
    public static bool IsNullOrWhitespace([NotNullWhen(false)] this string? str) => string.IsNullOrWhiteSpace(str);
}
