namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>Which trap an <see cref="Obstacle"/> is.</summary>
public enum ObstacleType
{
    DropFall,
    Spike,
    Barrel,
    Lava,
    ToxicBarrel,
    PushingWall,
    SpikeWalls,
}
