namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>One level's army: the formation of each kind, as two numbers joined by "/".</summary>
public sealed class LevelEndEnemyConfig
{
    public string? basic;
    public string? boss;
    public string? rare;
}
