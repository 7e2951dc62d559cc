namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>One level's army: the formation of each kind, as two numbers joined by "/".</summary>
public sealed class LevelEndEnemyConfig
{
    [Playable(0, 20)]
    public string? basic;
    [Playable(0, 20)]
    public string? boss;
    [Playable(0, 20)]
    public string? rare;
}
