namespace Yearmarch.Game.LevelGeneration.Environments;

/// <summary>One look of the world around the road, from content/catalog/themes.json.</summary>
public sealed record Theme
{
    public required Material Road { get; init; }

    public required Material Side { get; init; }

    public required Sky Sky { get; init; }

    /// <summary>The skyline: each side building shows one of these.</summary>
    public Model[] Buildings { get; init; } = [];

    /// <summary>The water that lies below the road in place of the mist.</summary>
    public Material? Sea { get; init; }
}
