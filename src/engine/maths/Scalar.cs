namespace Yearmarch.Engine.Maths;

/// <summary>Steps with single numbers that <see cref="MathF"/> lacks.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where the value lies between the two ends, from 0 to 1; 0 when the ends are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float value, float target, float distance) =>
        MathF.Abs(target - value) <= distance ? target : value + MathF.CopySign(distance, target - value);

    /// <summary>The shortest turn from one angle to another, from -180 to 180 degrees.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>The nearest whole number, halves going to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);
}
