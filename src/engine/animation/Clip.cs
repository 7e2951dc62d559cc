/*
 * Bakes each track's keys into a fixed row of poses when the clip is built, so that Sample only
 * blends two neighbours. Baking runs through Bake, PoseAt and ValueAt, which finds the keys around
 * a time and eases between them. Sample maps tracks to bones through an index table made once for
 * each skeleton. Bones and tracks share one order, and that table relies on it.
 */
namespace Yearmarch.Engine.Animation;

/// <summary>Keyframes on named bones, baked to evenly spaced poses so that sampling is one blend a bone.</summary>
internal sealed class Clip
{
    private const int Frames = 48;

    private readonly BonePose[][] tracks;
    private readonly Dictionary<Skeleton, int[]> bindings = [];

    private Clip(Entry<ClipDefinition> entry)
    {
        var definition = entry.Value;
        if (definition.Seconds <= 0)
            throw entry.Place.Error("expected a length above 0 seconds");

        Seconds = definition.Seconds;
        // Must be set before the tracks are baked, because ValueAt reads Loops to choose what lies
        // outside the keys.
        Loops = !definition.Once;
        Bones = [.. definition.Tracks.Select(track => track.Bone)];
        tracks = [.. definition.Tracks.Select(track => Bake(track, entry.Place.Within($"bone \"{track.Bone}\"")))];
    }

    public float Seconds { get; }

    public bool Loops { get; }

    public string[] Bones { get; }

    internal static Library<ClipDefinition> Library { get; } = new("animations/clips", "clip");

    public static Clip Named(string name, Place? askedAt = null) =>
        Assets.Cached(name, _ => new Clip(Library.Get(name, askedAt)));

    /// <summary>Overwrites the poses of the bones that the clip moves, and leaves the others.</summary>
    public void Sample(float cycles, Skeleton skeleton, Span<BonePose> poses)
    {
        // A loop keeps only the fraction, so -0.25 cycles reads as 0.75; any other clip stops at
        // its ends.
        float position = (Loops ? cycles - MathF.Floor(cycles) : Math.Clamp(cycles, 0, 1)) * Frames;
        // The position can reach 48, as when a clip that does not loop has ended. Frame 47 with a
        // blend of 1 then gives the last pose without reading past the track.
        int frame = Math.Min((int)position, Frames - 1);
        if (!bindings.TryGetValue(skeleton, out int[]? bones))
            bindings[skeleton] = bones = [.. Bones.Select(skeleton.IndexOf)];

        for (int i = 0; i < bones.Length; i++)
        {
            if (bones[i] >= 0)
                poses[bones[i]] = BonePose.Lerp(tracks[i][frame], tracks[i][frame + 1], position - frame);
        }
    }

    private BonePose[] Bake(TrackDefinition track, Place place)
    {
        foreach (var keys in (float[][][])[track.Turn, track.Move, track.Scale])
        {
            // Times must rise strictly, so two keys at 0.5 are refused.
            if (keys.Any(key => key.Length != 4) || keys.Zip(keys.Skip(1)).Any(pair => pair.First[0] >= pair.Second[0]))
                throw place.Error("expected keys of [time, x, y, z] in rising order of time");
        }

        // One pose more than there are frames, so that times 0 and 1 are both baked and frame + 1
        // exists.
        return [.. Enumerable.Range(0, Frames + 1).Select(frame => PoseAt(track, (float)frame / Frames))];
    }

    private BonePose PoseAt(TrackDefinition track, float time)
    {
        var turn = Vector3.DegreesToRadians(ValueAt(track.Turn, time, track.Linear) ?? Vector3.Zero);
        return new BonePose(
            Quaternion.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z),
            ValueAt(track.Move, time, track.Linear) ?? Vector3.Zero,
            ValueAt(track.Scale, time, track.Linear) ?? Vector3.One);
    }

    /// <summary>
    /// Gives null for a track without keys, so that the caller can put in the rest value, which is
    /// one for scale and zero for the others.
    /// </summary>
    private Vector3? ValueAt(float[][] keys, float time, bool isLinear)
    {
        if (keys.Length == 0)
            return null;

        // Outside its keys a loop leads from the last round to the first, and any other clip holds the nearest.
        int last = Array.FindLastIndex(keys, key => key[0] <= time);
        // In a loop with keys at 0.2 and 0.8, time 0.1 starts from the last key, moved back to
        // -0.2, and leads to 0.2, so t is 0.75.
        var (from, start) = last >= 0 ? (keys[last], keys[last][0]) : (Loops ? keys[^1] : keys[0], keys[^1][0] - 1);
        var (to, end) = last + 1 < keys.Length ? (keys[last + 1], keys[last + 1][0]) : (Loops ? keys[0] : from, keys[0][0] + 1);
        // A loop with keys at 0 and 1 has no gap to cross at time 1; t is then 0, which avoids
        // dividing by zero.
        float t = end > start ? (time - start) / (end - start) : 0;
        return Vector3.Lerp(new Vector3(from.AsSpan(1)), new Vector3(to.AsSpan(1)), isLinear ? t : t * t * (3 - 2 * t));
    }
}
