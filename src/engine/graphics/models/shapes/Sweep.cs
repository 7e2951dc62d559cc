/*
 * Turns rings of radius and distance along a sweep into a mesh. Revolve stacks them on the y axis
 * and Follow carries them along a path; both hand them to Skin, which derives one slope per band,
 * settles the normals at each seam and lets AddBand write the quads. Slopes point outward only if
 * the profile runs upwards on its outer side.
 */
namespace Yearmarch.Engine.Graphics;

/// <summary>Skins a row of rings: smooth where the profile bends gently, creased where it turns sharply.</summary>
internal static class Sweep
{
    /// <summary>
    /// Bands whose slopes differ by less than about 63 degrees are shaded as one surface.
    /// </summary>
    private const float SmoothCosine = 0.45f;

    public static Mesh Revolve(Vector2[] profile, int sides, float arc, bool isLoop)
    {
        var rings = profile.Select(point => new Ring(Vector3.UnitY * point.Y, Quaternion.Identity, point));
        return Skin([.. rings], sides, arc, isLoop);
    }

    public static Mesh Follow(Vector4[] path, int sides)
    {
        var rings = new List<Ring>();
        var frame = Quaternion.Identity;
        float length = 0;
        for (int i = 0; i < path.Length; i++)
        {
            var center = path[i].AsVector3();
            var before = path[Math.Max(i - 1, 0)].AsVector3();
            var after = path[Math.Min(i + 1, path.Length - 1)].AsVector3();
            // Aiming along the line between both neighbours tilts a ring halfway into a bend; at
            // the ends the point itself stands in for the missing neighbour.
            frame = Aimed(frame, after - before);
            length += Vector3.Distance(before, center);
            rings.Add(new Ring(center, frame, new Vector2(path[i].W, length)));
        }

        // The added rings have radius zero at the same distance, which makes flat caps.
        return Skin([rings[0].Closed, .. rings, rings[^1].Closed], sides, 360, isLoop: false);
    }

    /// <summary>Turns a frame the shortest way until its y follows the direction, so that a pipe never twists.</summary>
    private static Quaternion Aimed(Quaternion frame, Vector3 direction)
    {
        if (direction == Vector3.Zero)
            return frame;

        var (from, to) = (Vector3.Transform(Vector3.UnitY, frame), Vector3.Normalize(direction));
        float w = 1 + Vector3.Dot(from, to);
        // The cross product with 1 + dot, normalized, is the rotation between two unit vectors.
        // For opposite directions both vanish, so the frame makes a half turn about its own x
        // instead.
        var turn = w < 1e-5f
            ? new Quaternion(Vector3.Transform(Vector3.UnitX, frame), 0)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));
        return turn * frame;
    }

    private static Mesh Skin(Ring[] all, int sides, float arc, bool isLoop)
    {
        // A step of no length has no slope to normalize, so repeated rings go, such as the axis
        // point Lathe puts before a sphere's pole.
        Ring[] rings = [.. all.Where((ring, i) => i == 0 || Vector2.Distance(ring.Profile, all[i - 1].Profile) > 1e-5f)];
        var slopes = rings.Zip(rings.Skip(1), (a, b) => b.Profile - a.Profile)
            .Select(step => Vector2.Normalize(new Vector2(step.Y, -step.X))).ToArray();
        int steps = Math.Max(2, (int)MathF.Ceiling(sides * arc / 360));
        var builder = new MeshBuilder();
        for (int band = 0; band < slopes.Length; band++)
        {
            var (low, high) = (Shared(band, band - 1), Shared(band, band + 1));
            AddBand(builder, rings[band], low, rings[band + 1], high, steps, arc);
            // A part turn shows its inside too, so the band is added again with its normals
            // reversed, and the builder winds it the other way.
            if (arc < 360 && !isLoop)
                AddBand(builder, rings[band], -low, rings[band + 1], -high, steps, arc);
        }

        return builder.ToMesh();

        Vector2 Shared(int band, int neighbour)
        {
            if (isLoop)
                return Vector2.Normalize(slopes[band] + slopes[(neighbour + slopes.Length) % slopes.Length]);

            // An end of the profile has no neighbour. Where it closes on the axis nearly level, as
            // on a sphere, the normal points straight along the axis; a steep cone tip keeps its
            // slope.
            if (neighbour < 0 || neighbour == slopes.Length)
                return IsRoundPole(rings[Math.Max(neighbour, 0)], slopes[band]) ? slopes[band] with { X = 0 } : slopes[band];

            bool isSmooth = Vector2.Dot(slopes[band], slopes[neighbour]) > SmoothCosine;
            if (!isSmooth || IsLevel(slopes[band]))
                return slopes[band];

            // A level band stays flat and its neighbour bends to meet it: a bevel of slope (0.71,
            // 0.71) takes (0, 1) where it touches a cap.
            return IsLevel(slopes[neighbour]) ? slopes[neighbour] : Vector2.Normalize(slopes[band] + slopes[neighbour]);
        }
    }

    private static bool IsLevel(Vector2 slope) => slope.X == 0;

    private static bool IsRoundPole(Ring ring, Vector2 slope) => ring.Profile.X < 1e-5f && MathF.Abs(slope.Y) > 0.85f;

    private static void AddBand(
        MeshBuilder builder, Ring low, Vector2 lowSlope, Ring high, Vector2 highSlope, int steps, float arc)
    {
        (int Low, int High) last = default;
        for (int step = 0; step <= steps; step++)
        {
            // Angles run from minus half the arc to plus half, and zero points to -z, so a part
            // turn is centred there.
            var (sin, cos) = float.SinCosPi(((float)step / steps - 0.5f) * arc / 180);
            var outward = new Vector3(sin, 0, -cos);
            var next = (Low: builder.Corner(low.At(outward, lowSlope)), High: builder.Corner(high.At(outward, highSlope)));
            if (step > 0)
                builder.Face(last.Low, next.Low, next.High, last.High);

            last = next;
        }
    }

    /// <param name="Profile">The radius, and the distance along the sweep.</param>
    private readonly record struct Ring(Vector3 Center, Quaternion Frame, Vector2 Profile)
    {
        public Ring Closed => this with { Profile = Profile with { X = 0 } };

        public Vertex At(Vector3 outward, Vector2 slope) => new(
            Center + Vector3.Transform(outward * Profile.X, Frame),
            Vector3.Normalize(Vector3.Transform(outward * slope.X + Vector3.UnitY * slope.Y, Frame)),
            Color.White);
    }
}
