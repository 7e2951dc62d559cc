using System.Text.Json;
using System.Text.Json.Serialization;
using Yearmarch.Game.Run.Roads;
using Direction = Yearmarch.Game.Run.Movement.MovementController.Direction;

namespace Yearmarch.Game.LevelGeneration.Courses;

/// <summary>One step of a course: a straight, a gap, a corner or a fork.</summary>
public sealed class Stretch : IJsonOnDeserialized
{
    /// <summary>The length of a straight.</summary>
    public float road;

    /// <summary>The length of a straight without road, for an object that brings its own.</summary>
    public float gap;

    public Direction turn;

    /// <summary>The length of each of two branches that part at a junction and meet again.</summary>
    public float fork;

    /// <summary>What stands on a straight or in a gap.</summary>
    public List<Placement> objects = [];

    /// <summary>What stands on each branch of a fork.</summary>
    public List<Placement> left = [], right = [];

    void IJsonOnDeserialized.OnDeserialized()
    {
        bool[] kinds = [road > 0, gap > 0, fork > 0, turn is Direction.Left or Direction.Right];
        if (kinds.Count(given => given) != 1)
            throw new JsonException("A stretch has exactly one of road, gap, fork and turn (Left or Right).");

        if ((road + fork) % RoadTemplates.PieceLength != 0)
            throw new JsonException($"The length of a road or a fork is a multiple of {RoadTemplates.PieceLength}.");

        if (objects.Count > 0 && road + gap == 0 || left.Count + right.Count > 0 && fork == 0)
            throw new JsonException("A road or a gap has objects, a fork has left and right, a turn has neither.");
    }
}
