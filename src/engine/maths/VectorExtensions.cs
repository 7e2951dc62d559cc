namespace Yearmarch.Engine.Maths;

/// <summary>The game's directions (y up, z forward, x right) and the small steps that it takes with vectors.</summary>
public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        /// <summary>The unit vector of the same direction; zero for a vector too short to have one.</summary>
        public Vector3 Normalized() => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector3 MovedTowards(Vector3 target, float distance) =>
            Vector3.Distance(vector, target) <= distance ? target : vector + (target - vector).Normalized() * distance;
    }
}
