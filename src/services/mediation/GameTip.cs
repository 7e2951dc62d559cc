namespace Yearmarch.Services.Mediation;

/// <summary>A piece of advice, shown in place of an advertiser's message.</summary>
public sealed class GameTip
{
    public required string Icon { get; init; }

    public required string Title { get; init; }

    public required string Text { get; init; }

    /// <summary>The feature of the game that the tip speaks of, by the game's name for it; none when it always holds.</summary>
    public string? Needs { get; init; }
}
