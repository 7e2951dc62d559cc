namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>Two doors in the road that slide away from a pool of lava.</summary>
public sealed class LavaTrapObstacle : SlowingTrap
{
    public required Node lavaDoor1, lavaDoor2;

    public LavaTrapObstacle() => slowedForwardSpeed = 8;

    protected override void MoveParts(bool open) => TrapActions.SlideLavaDoors(lavaDoor1, lavaDoor2, open);
}
