namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>Gives an object that kills by its tag a place to count the losses.</summary>
public sealed class BasicObstacle : ObstacleBase;
