using System.Text.Json;

namespace Yearmarch.Game.LevelObjects.Weapons;

/// <summary>The rule by which a character or a weapon finds its models.</summary>
public static class ModelNames
{
    /// <summary>The figure of <c>LeafSkirt</c> is "figure_leaf_skirt".</summary>
    public static string Of(string family, Enum type) =>
        $"{family}_{JsonNamingPolicy.SnakeCaseLower.ConvertName(type.ToString())}";
}
