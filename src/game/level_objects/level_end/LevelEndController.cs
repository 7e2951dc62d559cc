using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.Run.Roads;

namespace Yearmarch.Game.LevelObjects.LevelEnd;

/// <summary>The anchor of the level end: it stands on the finish line and faces along the road.</summary>
public sealed class LevelEndController : LevelObject
{
    private const float LookAhead = 100;

    /// <summary>Where the members stand against an army, in this object's space.</summary>
    public required Vector3[] levelEndPosArray;

    /// <summary>Where the members stand against a boss, in this object's space.</summary>
    public required Vector3[] bossLevelEndPosArray;

    public required VirtualCamera levelEndCam;
    public float levelEndFireWaitTime = 1;
    public Road? levelEndRoad;

    public static LevelEndController? I => field = field is { IsAlive: true } ? field : Scene.Find<LevelEndController>();

    /// <summary>The last piece of the road on which the level end stands.</summary>
    public Road? FindClosestRoad()
    {
        var ahead = Node.ToWorld(Vector3.Forward * LookAhead);
        return levelEndRoad ??= Scene.FindAll<Road>()
            .Where(road => MathF.Abs(Node.ToLocal(road.endPivot.Position).X) < RoadTemplates.HalfWidth)
            .MinBy(road => Vector3.DistanceSquared(road.Node.Position, ahead));
    }
}
