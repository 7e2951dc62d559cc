namespace Yearmarch.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply roll (z), then pitch (x), then yaw (y); yaw 90 turns +z to +x.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <remarks>
        /// Any finite angle turns as its remainder of a full turn, which is exact, and which the conversion to radians
        /// cannot overflow.
        /// </remarks>
        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y % 360), float.DegreesToRadians(x % 360), float.DegreesToRadians(z % 360));

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Yaw(float degrees) => Quaternion.Euler(0, degrees, 0);

        /// <summary>The upright rotation whose forward is <paramref name="direction"/>; none for a zero direction.</summary>
        public static Quaternion Looking(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The Euler angles, each from 0 up to 360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            float level = float.Hypot(m.M31, m.M33);
            bool vertical = level < 1e-4f;
            float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
            float roll = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
            return new Vector3(ToTurn(MathF.Atan2(-m.M32, level)), ToTurn(yaw), ToTurn(roll));
        }

        public float DegreesTo(Quaternion other) =>
            float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(rotation, other)))));

        public Quaternion TurnedTowards(Quaternion target, float degrees) =>
            rotation.DegreesTo(target) is var gap && gap > degrees ? Quaternion.Slerp(rotation, target, degrees / gap) : target;
    }

    // Rounded, so that a right angle reads as exactly 90 and a hair below zero does not read as 360.
    private static float ToTurn(float radians) => (float)((Math.Round(double.RadiansToDegrees(radians), 3) + 360) % 360);
}
