namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>
/// One level's army: the formation of each kind, as two numbers joined by "/"; either number at 0 or below spawns none.
/// </summary>
public sealed class LevelEndEnemyConfig
{
    [Playable(int.MinValue, 20)]
    public string? basic;
    [Playable(int.MinValue, 20)]
    public string? boss;
    [Playable(int.MinValue, 20)]
    public string? rare;
}
