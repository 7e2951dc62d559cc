/*
 * Scans the road around the crowd and returns sightings, each with a distance ahead, a left and
 * right edge measured from the centre line, a kind and a worth. Look gathers colliders, shifts
 * each sideways by its predicted drift, drops those behind or off the road, and has Appraisal
 * judge the rest. Drift compares positions with those of the previous look, so one instance must
 * be kept for the whole run of looks.
 */
using Game.Scripts.Behaviours.Spells;
using Yearmarch.Game.Run.Movement;
using Yearmarch.Game.Run.Roads;
using Verdict = (Yearmarch.Playtest.Campaign.Sighting.Kinds Kind, float Worth);

namespace Yearmarch.Playtest.Campaign;

/// <summary>Lists what lies on the road ahead, and where each moving thing will be by the time that it matters.</summary>
/// <param name="isReckless">Whether it is read for a player who takes the worse of each choice.</param>
internal sealed class Lookout(bool isReckless)
{
    /// <summary>Seconds; beyond them a swinging thing has turned back.</summary>
    private const float Foresight = 0.5f;

    private const float BranchDistance = RoadTemplates.ArmLength + RoadTemplates.PieceLength + RoadTemplates.HalfWidth;

    private readonly List<Collider> colliders = [];
    /// <summary>
    /// Replaced as a whole at the end of each look, so colliders that have gone are forgotten.
    /// </summary>
    private Dictionary<Collider, Vector3> lastSeen = [];
    private float lastLook;

    public List<Sighting> Look(Outlook crowd)
    {
        const float Range = RoutePlan.Horizon / 2;
        // The sphere reaches from 8 units behind the crowd to 8 beyond the horizon.
        PhysicsWorld.Current.OverlapSphere(crowd.Middle + crowd.Forward * Range, Range + 8, Appraisal.Seen, colliders);
        colliders.AddRange(FallingMeteors());
        List<Sighting> sightings = [];
        Dictionary<Collider, Vector3> seen = [];
        foreach (var collider in colliders)
        {
            var (center, size) = (collider.WorldBounds.Center, collider.WorldBounds.Size);
            float ahead = Vector3.Dot(center - crowd.Middle, crowd.Forward);
            // Takes the box's extent across the road: with Right along Z, a size of (2, 1, 6)
            // gives a half width of 3.
            float half = Math.Abs(Vector3.Dot(size, Vector3.Abs(crowd.Right))) / 2;
            float x = Vector3.Dot(center - crowd.Middle, crowd.Right) + Drift(collider, center, ahead, crowd);
            // Recorded before the checks below, so that a thing skipped now already has a known
            // speed if it swings onto the road later.
            seen[collider] = center;
            if (ahead < -crowd.Radius - 2 || Math.Abs(x) - half > RoadTemplates.HalfWidth)
                continue;

            // The selector stands for the branch it leads to, with a fixed width of 6 instead of
            // its collider's. The node is then appraised in the ordinary way as well.
            if (collider.Node.Get<RotationChanger>() is { } selector)
            {
                foreach (var (kind, worth) in Appraise(selector, crowd))
                    sightings.Add(new Sighting(ahead, x - 3, x + 3, kind, worth));
            }

            foreach (var (kind, worth) in Appraise(collider.Node, crowd, ahead))
                sightings.Add(new Sighting(ahead, x - half, x + half, kind, worth));
        }

        (lastSeen, lastLook) = (seen, Time.Elapsed);
        return sightings;
    }

    /// <summary>They touch nothing until they strike, but their circles show where that will be.</summary>
    private static IEnumerable<Collider> FallingMeteors() =>
        Scene.Roots.Select(root => root.Get<MeteorSpell>()).OfType<MeteorSpell>()
            .Where(meteor => meteor._effectArea.IsActive).Select(meteor => meteor._sphereCollider);

    /// <summary>The best gate of each row down that branch.</summary>
    private static float WorthOfBranch(RotationChanger selector, Outlook crowd)
    {
        float side = selector.direction == MovementController.Direction.Right ? 1 : -1;
        var middle = selector.Node.Position + crowd.Right * side * BranchDistance + crowd.Forward * 55;
        List<Collider> there = [];
        PhysicsWorld.Current.OverlapSphere(middle, BranchDistance, Appraisal.Seen, there);
        // Gates at the same rounded distance form a row. The distance handed to Appraisal does not
        // matter, as no Gate verdict depends on it.
        var rows =
            from collider in there
            from verdict in Appraisal.Of(collider.Node, crowd, RoutePlan.Horizon)
            where verdict.Kind == Sighting.Kinds.Gate
            group verdict.Worth by MathF.Round(Vector3.Dot(collider.Node.Position, crowd.Forward));
        // Rows worth (5, -2) and (-3, -1) give 1 + 5 + 0 = 6; a row with nothing good counts as 0,
        // and a branch without gates is worth 1.
        return 1 + rows.Sum(row => Math.Max(row.Max(), 0));
    }

    private Verdict[] Appraise(Node node, Outlook crowd, float ahead) =>
        isReckless ? Appraisal.Recklessly(node, crowd, ahead) : Appraisal.Of(node, crowd, ahead);

    private Verdict[] Appraise(RotationChanger selector, Outlook crowd)
    {
        // The branch is summed from careful verdicts and inverted once as a whole for the reckless
        // player.
        Verdict branch = (Sighting.Kinds.Gate, WorthOfBranch(selector, crowd));
        return isReckless ? Appraisal.Recklessly(branch) : [branch];
    }

    private float Drift(Collider collider, Vector3 center, float ahead, Outlook crowd)
    {
        // A collider not seen last time has no speed yet, and a second look at the same instant
        // would divide by zero.
        if (!lastSeen.TryGetValue(collider, out var before) || Time.Elapsed <= lastLook)
            return 0;

        float speed = Vector3.Dot(center - before, crowd.Right) / (Time.Elapsed - lastLook);
        // A thing that moved 0.2 to the right in 0.1 seconds has speed 2; if it is 3 ahead and the
        // crowd runs at 10, it is expected 0.6 further right. Things behind get no drift.
        return speed * Math.Clamp(ahead / MovementController.I.forwardSpeed, 0, Foresight);
    }
}
