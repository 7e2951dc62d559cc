namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>The floor button that opens a trap.</summary>
public sealed class ObstacleButton : FloorButton
{
    public ButtonType buttonType;
    public Obstacle? obstacle;

    /// <summary>A trap of one kind, opened when there is no <see cref="obstacle"/>.</summary>
    public ObstacleBase? ObstacleBase;

    protected override bool IsRed => buttonType == ButtonType.Red;

    protected override void OnSteppedOn()
    {
        if (obstacle is not null)
            obstacle.ActivateObstacle();
        else
            ObstacleBase?.Node.Get<IObstacleActivate>()?.ActivateObstacle();
    }
}
