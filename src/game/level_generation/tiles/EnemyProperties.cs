namespace Yearmarch.Game.LevelGeneration.Tiles;

/// <summary>Whether a tile's enemies run at the crowd or stand.</summary>
public sealed class EnemyProperties
{
    public bool isRunning;
}
