namespace Yearmarch.Game.LevelObjects.Blockers;

/// <summary>A row of ally platforms that is placed as one.</summary>
public sealed class WallObstacleParent : Component
{
    public List<AllyPlatform> platforms = [];
}
