using Game.Scripts.Behaviours.Characters;
using Yearmarch.Game.Run.Movement;

namespace Yearmarch.Game.Run.Crowd;

/// <summary>Keeps the crowd on the road and tells the steering which edge it touches.</summary>
public static class RoadEdges
{
    /// <summary>How far from the centre line a member may stand.</summary>
    public const float MemberReach = 4.7f;

    private const float RootReach = 4;
    private const float LeadBackSpeed = 12;
    private const float Tolerance = 0.001f;

    public static void Hold(MovementController movement, List<FriendlyCharacter> members, Vector3 centreLine)
    {
        var root = movement.Node;
        var right = movement.currentDir.RightHand;
        var (leftmost, rightmost) = (float.MaxValue, float.MinValue);
        foreach (var member in members)
        {
            var side = Vector3.Dot(member.Node.Position - centreLine, right);
            (leftmost, rightmost) = (Math.Min(leftmost, side), Math.Max(rightmost, side));
        }

        // One quick drag can carry the flank past the edge before the edge stops the steering, so it is led back:
        // at once by as much as was dragged, gently when it is a growing crowd that spills over.
        var pace = movement.canPlayerMove ? Math.Abs(movement.moveX) + LeadBackSpeed * Time.Delta : 0;
        var overhang = Math.Clamp(Overhang(leftmost, rightmost), -pace, pace);
        var offset = Vector3.Dot(root.Position - centreLine, right);
        var shift = Math.Clamp(offset - overhang, -RootReach, RootReach) - offset;
        if (shift != 0)
            root.Position += right * shift;

        movement.isLeftWall |= leftmost + shift <= Tolerance - MemberReach;
        movement.isRightWall |= rightmost + shift >= MemberReach - Tolerance;
    }

    /// <summary>How far to the right of its best place the crowd stands. One wider than the road belongs in the middle.</summary>
    private static float Overhang(float leftmost, float rightmost) => rightmost - leftmost >= 2 * MemberReach
        ? (leftmost + rightmost) / 2
        : Math.Max(rightmost - MemberReach, 0) + Math.Min(leftmost + MemberReach, 0);
}
