namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>
/// One level's army: the formation of each kind, as two numbers joined by "/"; either number at 0 or below, or past what an
/// int holds, spawns none.
/// </summary>
public sealed class LevelEndEnemyConfig
{
    [Playable(int.MinValue, 20, "more than 1,200 enemies, whose fight takes frames past a step")]
    public string? basic;
    [Playable(int.MinValue, 20, "more than 1,200 enemies, whose fight takes frames past a step")]
    public string? boss;
    [Playable(int.MinValue, 20, "more than 1,200 enemies, whose fight takes frames past a step")]
    public string? rare;
}
