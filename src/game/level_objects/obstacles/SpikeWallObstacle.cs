namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>Two spiked walls that slam together from the edges of the road.</summary>
public sealed class SpikeWallObstacle : SlowingTrap
{
    public required Node spikeWall1, spikeWall2;

    public SpikeWallObstacle() => slowedForwardSpeed = 5;

    protected override void MoveParts(bool open) => TrapActions.SlideSpikeWalls(spikeWall1, spikeWall2, together: open);
}
