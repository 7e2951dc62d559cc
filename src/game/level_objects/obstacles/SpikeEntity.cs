namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>Marks a spike as part of a spike wall. Its touch does nothing of itself.</summary>
public sealed class SpikeEntity : Component
{
    public SpikeWallObstacle? _spikeWall;

    public void Initialize(SpikeWallObstacle spikeWall) => _spikeWall = spikeWall;
}
