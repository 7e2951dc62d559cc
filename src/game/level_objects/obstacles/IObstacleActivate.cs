namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A trap of one kind that a floor button can open.</summary>
public interface IObstacleActivate
{
    void ActivateObstacle();
}
