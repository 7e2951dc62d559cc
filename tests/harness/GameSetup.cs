namespace Yearmarch.Harness;

/// <summary>The world that a <see cref="TestGame"/> starts in.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    public DateTimeOffset? Date { get; init; }

    public Device? Device { get; init; }
}
