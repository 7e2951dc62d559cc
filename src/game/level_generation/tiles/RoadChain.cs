using Yearmarch.Game.Run.Roads;
using Direction = Yearmarch.Game.LevelGeneration.Tiles.LevelGenerationConfigSO.Direction;

namespace Yearmarch.Game.LevelGeneration.Tiles;

/// <summary>Walks a chain of runs, and works out where each run and each piece of its road stands.</summary>
public sealed class RoadChain
{
    /// <summary>From one piece to the next.</summary>
    public const float PieceLength = 49.9f;

    private static readonly Vector3 levelStartPos = new(0, 0, -135);

    /// <summary>By direction: from the last piece of one run to the first of the next.</summary>
    private static readonly Vector3[] startOffsets =
        [new(0, 0, -165), new(30.5f, 0, 30.5f), new(-30.5f, 0, 30.5f), new(0, 0, -165)];

    private static readonly Quaternion[] directionQuaternions = [.. new[] { 0, 90, -90, 180 }.Select(yaw => Quaternion.Yaw(yaw))];

    /// <summary>Where the last piece was laid.</summary>
    public Vector3 tempPos = Vector3.Down * RoadTemplates.SurfaceHeight;

    /// <summary>The way that the last run faces.</summary>
    public Quaternion Heading { get; set; } = Quaternion.Identity;

    public static Vector3 GetPositionOffsetFromDirection(Direction direction) =>
        directionQuaternions[(int)direction] * Vector3.Forward * PieceLength;

    /// <summary>How far along its road a run's object stands.</summary>
    public static float LeadOf(bool isFirst) => PieceLength / 2 + (isFirst ? levelStartPos.Z - startOffsets[0].Z : 0);

    /// <summary>
    /// Makes the object of each run and hands it its tiles. The chain stands at the run's end whenever the caller gets one.
    /// </summary>
    public IEnumerable<LaidRun> Walk(LevelConfigSO level, Node? parent)
    {
        var runs = level.levelGenerationConfigSOs;
        int built = 0;
        foreach (var run in runs.Where(run => run.index == built))
        {
            var start = built == 0
                ? levelStartPos
                : tempPos + Heading * startOffsets[(int)run.direction] + Vector3.Up * RoadTemplates.SurfaceHeight;
            var pieces = Advance(run);
            TileTemplates.Run.Instantiate(start + Vector3.Forward * run.spawnerOffset, Heading, parent).tileObjects =
                runs[built].tileObjects;
            built++;
            yield return new LaidRun(run, pieces, runs.ElementAtOrDefault(built));
        }
    }

    private List<Vector3> Advance(LevelGenerationConfigSO run)
    {
        var pieces = new List<Vector3>();
        for (int i = 0; i < run.roadCount; i++)
        {
            tempPos += Heading * (i == 0 ? startOffsets[(int)run.direction] : GetPositionOffsetFromDirection(run.direction));
            pieces.Add(tempPos);
        }

        Heading *= directionQuaternions[(int)run.direction];
        return pieces;
    }

    /// <summary>A run, where the pieces of its road go, and the run after it.</summary>
    public sealed record LaidRun(LevelGenerationConfigSO Run, List<Vector3> Pieces, LevelGenerationConfigSO? Next);
}
