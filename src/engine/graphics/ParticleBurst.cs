/*
 * Draws a group of particles without storing any state for each. Draw works out the burst's age,
 * skips it if unborn or out of view, and gives each particle its own Dice, from which DrawParticle
 * derives life, path, size, turn and colour. The same seed yields the same numbers each frame, so
 * the order of the draws must not vary during a burst's life.
 */
namespace Yearmarch.Engine.Graphics;

/// <summary>Particles of one emitter that started together.</summary>
internal readonly record struct ParticleBurst(
    Emitter Emitter, ParticleSource Source, bool Follows, float Start, int Count, uint Seed)
{
    /// <summary>
    /// Life.Y is the longest life. A burst also ends once its owner's generation has moved on from
    /// the one it started with.
    /// </summary>
    public bool IsOver =>
        Time.Elapsed > Start + Emitter.Life.Y || Source.Owner is { } owner && owner.Generation != Source.Generation;

    public void Draw(DrawList list)
    {
        float age = Time.Elapsed - Start;
        // Scale and colour stay as they were at the start, and a dead owner or inactive node
        // leaves the burst at its starting place.
        var source = Follows && Source.Owner is { IsAlive: true, Node: { IsActive: true } node }
            ? Source with { Position = node.Position, Rotation = node.Rotation }
            : Source;
        // Overestimates the flight: speed 2 and gravity 3 at age 1 count as 5, though the particle
        // travels at most 3.5.
        float reach = Emitter.Offset.Length() + Emitter.Area.Length() + Emitter.Size.Y * 2
            + (Emitter.Speed.Y + MathF.Abs(Emitter.Gravity) * age) * age;
        if (age < 0 || !list.Sees(source.Position, reach * source.Scale))
            return;

        // Consecutive seeds lie 977 states apart, so particle 977 of one burst would repeat
        // particle 0 of the next.
        for (uint i = 0; i < Count; i++)
            DrawParticle(list, source, age, new Dice(Seed * 977 + i));
    }

    private static float Sample(float[] curve, float t)
    {
        // For the curve [1, 1, 0], t = 0.75 gives place 1.5 and so 0.5. The Min below lets a curve
        // of one value work.
        float place = t * (curve.Length - 1);
        return float.Lerp(curve[(int)place], curve[Math.Min((int)place + 1, curve.Length - 1)], place % 1);
    }

    private void DrawParticle(DrawList list, in ParticleSource source, float age, Dice dice)
    {
        float t = age / dice.Within(Emitter.Life);
        if (t >= 1)
            return;

        var start = Emitter.Offset + Emitter.Area * new Vector3(dice.Signed(), dice.Signed(), dice.Signed()) / 2;
        // Rotation turns the launch but not gravity, which pulls down the world's Y axis.
        var (travel, velocity) = Fly(Vector3.Transform(Heading(ref dice), source.Rotation) * dice.Within(Emitter.Speed), age);
        var position = source.Position + (Vector3.Transform(start, source.Rotation) + travel) * source.Scale;
        float radius = dice.Within(Emitter.Size) * Sample(Emitter.Growth, t) * source.Scale / 2;
        var (right, up) = Axes(list.View, velocity, age, ref dice);

        var color = Emitter.Colors[(int)(dice.Next() * Emitter.Colors.Length)];
        color = Color.Lerp(color, Emitter.EndColor ?? color, t) * (Emitter.Tinted ? source.Color : Color.White);
        color = color.WithAlpha(color.A * Sample(Emitter.Opacity, t));
        uint fill = QuadVertex.Pack(color, Emitter.Additive), shade = QuadVertex.Pack(color.Darker(0.18f), Emitter.Additive);
        var quad = Quad.OfCell((int)Emitter.Sprite, position, right * radius, up * (radius * Emitter.Stretch), fill, shade);
        list.Add(quad, list.View.DepthOf(position));
    }

    private Vector3 Heading(ref Dice dice)
    {
        var axis = Vector3.Normalize(Emitter.Direction);
        // A nearly vertical axis is crossed with X instead, as its cross product with Y would be
        // close to zero.
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        // Drawing the cosine evenly, not the angle, keeps headings from crowding at the poles.
        float along = dice.Within(Vector2.Cos(Vector2.DegreesToRadians(Emitter.Spread)));
        var (sin, cos) = MathF.SinCos(dice.Next() * MathF.Tau);
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }

    /// <summary>Flight under gravity and linear drag, solved for any age.</summary>
    private (Vector3 Travel, Vector3 Velocity) Fly(Vector3 launch, float age)
    {
        var pull = -Vector3.UnitY * Emitter.Gravity;
        if (Emitter.Drag <= 0)
            return (launch * age + pull * (age * age / 2), launch + pull * age);

        // The speed at which drag cancels gravity: gravity 10 with drag 2 settles at 5 downwards.
        var terminal = pull / Emitter.Drag;
        float left = MathF.Exp(-Emitter.Drag * age);
        return (terminal * age + (launch - terminal) * ((1 - left) / Emitter.Drag), terminal + (launch - terminal) * left);
    }

    private (Vector3 Right, Vector3 Up) Axes(in Viewpoint view, Vector3 velocity, float age, ref Dice dice)
    {
        float angle = Emitter.Facing == ParticleFacing.Motion
            ? MathF.Atan2(-Vector3.Dot(velocity, view.Right), Vector3.Dot(velocity, view.Up))
            : Emitter.Spin == 0 ? 0 : dice.Next() * MathF.Tau + float.DegreesToRadians(Emitter.Spin) * dice.Signed() * age;
        var (x, y) = Emitter.Facing == ParticleFacing.Ground ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(angle);
        // The cosine narrows the width to nothing and then mirrors it, which looks like a turning
        // flake.
        float flip = Emitter.Facing == ParticleFacing.Tumble ? MathF.Cos(dice.Next() * MathF.Tau + age * 11) : 1;
        return ((x * cos + y * sin) * flip, y * cos - x * sin);
    }

    /// <summary>A short run of numbers that is the same each frame for the same particle.</summary>
    private struct Dice(uint state)
    {
        public float Next()
        {
            // Advances the state with wrapping arithmetic, so a Dice passed by value would repeat
            // its numbers in the caller; hence the ref parameters.
            uint bits = state = state * 747796405 + 2891336453;
            bits = (bits >> (int)(bits >> 28) + 4 ^ bits) * 277803737;
            // Keeps 24 bits, which a float holds exactly, so the result stays below 1 and can pick
            // an array index.
            return ((bits >> 22 ^ bits) >> 8) / (float)(1 << 24);
        }

        public float Signed() => Next() * 2 - 1;

        public float Within(Vector2 range) => float.Lerp(range.X, range.Y, Next());
    }
}
