namespace Yearmarch.Playtest.Campaign;

/// <summary>Finds the line of most worth through the road ahead, which it cuts into slices and lanes.</summary>
internal static class RoutePlan
{
    public const float Horizon = Slices * SliceLength;

    private const int Slices = 19;
    private const int Lanes = 17;
    private const float SliceLength = 2;

    /// <summary>How far sideways the crowd is taken to get within a slice.</summary>
    private const float Swerve = 1.6f;

    /// <summary>Keeps the finger still while nothing calls for a move.</summary>
    private const float Effort = 0.004f;

    /// <summary>What is further off may yet be shot, or move.</summary>
    private const float Discount = 0.985f;

    /// <summary>Half a member's width, and a little to spare.</summary>
    private const float Margin = 0.5f;

    /// <summary>Where the crowd should be heading now, as a distance right of the centre line.</summary>
    public static float NextPlace(Outlook crowd, List<Sighting> sightings)
    {
        float[] places = [.. Enumerable.Range(0, Lanes).Select(lane => crowd.Reach * (2f * lane / (Lanes - 1) - 1))];
        float[] onward = new float[Lanes];
        for (int slice = Slices - 1; slice >= 0; slice--)
        {
            float[] later = onward;
            onward = [.. places.Select(place =>
                WorthAt(slice, place, crowd, sightings) + Discount * Best(place, places, later).Worth)];
        }

        return Best(Math.Clamp(crowd.X, -crowd.Reach, crowd.Reach), places, onward).Place;
    }

    private static (float Worth, float Place) Best(float from, float[] places, float[] worths)
    {
        var best = (Worth: float.MinValue, Place: from);
        for (int lane = 0; lane < Lanes; lane++)
        {
            float move = Math.Abs(places[lane] - from);
            float worth = worths[lane] - Effort * move * (1 + move);
            if (move <= Swerve && worth > best.Worth)
                best = (worth, places[lane]);
        }

        return best;
    }

    private static float WorthAt(int slice, float place, Outlook crowd, List<Sighting> sightings)
    {
        float worth = 0, lost = 0;
        foreach (var (ahead, left, right, kind, value) in sightings)
        {
            float distance = ahead - (slice + 0.5f) * SliceLength;
            bool isHere = distance >= -SliceLength / 2 && distance < SliceLength / 2;
            float slack = (kind == Sighting.Kinds.Touch ? crowd.Radius : 0) + (value > 0 ? -Margin / 2 : Margin);
            if (kind == Sighting.Kinds.Hazard && Math.Abs(distance) <= crowd.Radius + SliceLength)
                lost += crowd.ShareBetween(left - Margin, right + Margin, place);
            else if (kind == Sighting.Kinds.Target && distance > 0)
                worth += value / Slices * crowd.ShareBetween(left - Margin / 2, right + Margin / 2, place);
            else if (isHere && kind != Sighting.Kinds.Target && place > left - slack && place < right + slack)
                worth += value;
        }

        // A hazard is met in several slices, as the crowd's front, middle and back pass it.
        return worth + crowd.WorthOfMembers(-MathF.Ceiling(Math.Min(lost, 1) * crowd.Count - 0.01f)) / (2 + crowd.Radius);
    }
}
