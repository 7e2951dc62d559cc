namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>The floor button that fires a row of throwers, once.</summary>
public sealed class ThrowerButton : FloorButton
{
    public ThrowerButtonType buttonType;
    public required ThrowerObstacleManager obstacle;

    protected override bool IsRed => buttonType == ThrowerButtonType.Red;

    protected override void OnSteppedOn()
    {
        if (!isPlayedOnce)
            obstacle.Shoot();
    }
}
