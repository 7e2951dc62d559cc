using Yearmarch.Game.LevelObjects.Obstacles;

namespace Yearmarch.Game.LevelObjects.Blockers;

/// <summary>Keeps a row of ally platforms out of the reach of shots until the crowd comes near.</summary>
public sealed class ObstacleRange : ApproachRange
{
    public required WallObstacleParent wallObstacleParent;

    protected override void SetOpen(bool isOpen)
    {
        foreach (var platform in wallObstacleParent.platforms.Where(platform => platform.IsAlive))
            platform.platformCollider.Enabled = isOpen;
    }
}
