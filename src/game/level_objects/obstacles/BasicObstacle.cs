namespace Yearmarch.Game.LevelObjects.Obstacles;

// TODO(traps): all but what the crowd calls
/// <summary>A trap that does nothing but stand in the way.</summary>
public sealed class BasicObstacle : ObstacleBase;
