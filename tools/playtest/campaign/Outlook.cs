using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Movement;
using Yearmarch.Game.Run.Roads;

namespace Yearmarch.Playtest.Campaign;

/// <summary>Where the crowd stands, and what a change is worth to it. Doubling a small crowd is worth about 6.</summary>
/// <param name="Middle">The point of the centre line beside the crowd.</param>
/// <param name="X">How far right of it the crowd is.</param>
internal sealed record Outlook(Vector3 Middle, Vector3 Forward, Vector3 Right, float X, float Radius, int Count, int Year)
{
    private const float WipedOut = -100;

    /// <summary>A crowd larger than this cannot dodge, so more members count for little.</summary>
    private const float Plenty = 120;

    /// <summary>How far from the centre line the road's edges let the crowd go.</summary>
    public float Reach => Math.Clamp(RoadEdges.MemberReach - Radius, 0.5f, 4);

    /// <summary>Null while the crowd is in a corner, or gone.</summary>
    public static Outlook? OfCrowd()
    {
        var (crowd, rig, members) = (Spawner.I.Node, RoadFollow.Instance?.Node, Spawner.I.activeObjects);
        if (rig is null || members.Count == 0 || Vector3.Dot(rig.Right, MovementController.I.currentDir.RightHand) < 0.995f)
            return null;

        float x = Vector3.Dot(crowd.Position - rig.Position, rig.Right);
        float spread = members.Max(member => Math.Abs(member.Node.LocalPosition.X));
        return new Outlook(
            crowd.Position - rig.Right * x, rig.Forward, rig.Right, x, Math.Min(spread, Blob.Radius(members.Count)),
            members.Count, YearManager.I.year);
    }

    public float WorthOfMembers(float gain) => Count + gain < 1 ? WipedOut : 10 * MathF.Log(Weight(Count + gain) / Weight(Count));

    public float WorthOfYears(float gain) => 18 * MathF.Log(Math.Max(Year + gain + 600, 1) / Math.Max(Year + 600, 1));

    /// <summary>The share of the members that pass between two lines along the road, with the crowd at a place.</summary>
    public float ShareBetween(float left, float right, float place) => ShareLeftOf(right - place) - ShareLeftOf(left - place);

    private static float Weight(float count) => 3 + Math.Min(count, Plenty) + Math.Max(count - Plenty, 0) / 8;

    private float ShareLeftOf(float offset)
    {
        float t = Math.Clamp(offset / Math.Max(Radius, 0.01f), -1, 1);
        return 0.5f + (MathF.Asin(t) + t * MathF.Sqrt(1 - t * t)) / MathF.PI;
    }
}
