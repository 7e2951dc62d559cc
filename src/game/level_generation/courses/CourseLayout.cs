using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelGeneration.Layers;
using Yearmarch.Game.Run.Roads;
using Direction = Yearmarch.Game.Run.Movement.MovementController.Direction;

namespace Yearmarch.Game.LevelGeneration.Courses;

/// <summary>
/// Walks along one layer of a course, filing each piece of road and each object in the level where it comes to stand.
/// </summary>
internal sealed class CourseLayout(LevelData level, LevelLayer layer)
{
    /// <summary>Side buildings all join the default layer, so those of the other layers must stand out of its sight.</summary>
    private const float LayerSpacing = 1500;

    /// <summary>How far the skyline goes on past the finish line, beside the road that the towers add.</summary>
    private const float LevelEndLength = 350;

    private const float SceneryDistance = 20;

    private static readonly Vector3 RoadPivot = new(0, -RoadTemplates.SurfaceHeight, 0);

    // The crowd starts at the origin, one piece into the road.
    private Vector3 position = new(LayerSpacing * (int)layer, 0, -RoadTemplates.PieceLength);
    private int heading;
    private int placed;

    public void Lay(List<Stretch> stretches)
    {
        LayRoad(RoadTemplates.PieceLength, []);
        foreach (var stretch in stretches)
        {
            if (stretch.road > 0)
                LayRoad(stretch.road, stretch.objects);
            else if (stretch.gap > 0)
                LayGap(stretch.gap, stretch.objects);
            else if (stretch.fork > 0)
                LayFork(stretch);
            else
                LayCorner(stretch.turn == Direction.Right ? 1 : -1);
        }
    }

    public void LayFinish()
    {
        Place("road_finish", RoadPivot);
        Place("level_end", Vector3.Zero);
        for (float along = 1.5f * RoadTemplates.PieceLength; along < LevelEndLength; along += RoadTemplates.PieceLength)
        {
            PlaceScenery(-SceneryDistance, along);
            PlaceScenery(SceneryDistance, along);
        }
    }

    private void LayRoad(float length, List<Placement> objects)
    {
        for (float along = 0; along < length; along += RoadTemplates.PieceLength)
            Place("road", RoadPivot with { Z = along });

        LayGap(length, objects);
    }

    private void LayGap(float length, List<Placement> objects)
    {
        foreach (var placement in objects)
        {
            foreach (var spot in placement.Spots())
            {
                string uid = Place(placement.put, spot, placement.yaw, placement.scale, placement.uid);
                foreach (var record in placement.Records)
                    level.Add(placement.put, uid, record);
            }
        }

        Advance(length);
    }

    /// <param name="side">1 for a turn to the right, -1 for one to the left.</param>
    private void LayCorner(int side)
    {
        Place(side > 0 ? "road_right" : "road_left", RoadPivot);
        PlaceScenery(side * 2, RoadTemplates.HalfWidth + SceneryDistance);
        Turn(side, RoadTemplates.HalfWidth, RoadTemplates.HalfWidth);
    }

    private void LayFork(Stretch fork)
    {
        Place("road_split", RoadPivot);
        PlaceScenery(0, RoadTemplates.PieceLength + 2 * RoadTemplates.HalfWidth + fork.fork / 2);
        var start = (position, heading);
        LayBranch(-1, fork.fork, fork.left);
        (position, heading) = start;
        LayBranch(1, fork.fork, fork.right);
        Place("road_connect", RoadPivot);
        Advance(RoadTemplates.PieceLength);
    }

    private void LayBranch(int side, float length, List<Placement> objects)
    {
        Turn(side, RoadTemplates.PieceLength + RoadTemplates.HalfWidth, RoadTemplates.ArmLength);
        LayRoad(RoadTemplates.PieceLength, []);
        LayCorner(-side);
        LayRoad(length, objects);
        LayCorner(-side);
        LayRoad(RoadTemplates.PieceLength, []);
        Turn(side, RoadTemplates.ArmLength, RoadTemplates.HalfWidth);
    }

    private void Turn(int side, float before, float after)
    {
        Advance(before);
        heading = (heading + side + 4) % 4;
        Advance(after);
    }

    private void Advance(float distance) => position = ToLevel(new Vector3(0, 0, distance));

    /// <summary>Turns by swapping axes, which is exact, so that pieces meet without a seam.</summary>
    private Vector3 ToLevel(Vector3 local)
    {
        for (int turn = 0; turn < heading; turn++)
            local = new Vector3(local.Z, local.Y, -local.X);

        return position + local;
    }

    private void PlaceScenery(float x, float z)
    {
        if (layer == LevelLayer.Default)
            Place("scenery", new Vector3(x, 0, z));
    }

    private string Place(string templateId, Vector3 local, float yaw = 0, float scale = 1, string? uid = null)
    {
        uid ??= $"{layer}-{placed++}";
        level.Add(templateId, uid, new TransformData
        {
            position = ToLevel(local),
            rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(heading * 90 + yaw)),
            scale = new Vector3(scale),
            levelLayerIndex = (int)layer,
        });
        return uid;
    }
}
