namespace Game.Scripts.Utils;

/// <summary>Points laid out between others.</summary>
public static class VectorHelper
{
    /// <summary>Points evenly spaced strictly between the two, in order from <paramref name="a"/>.</summary>
    public static List<Vector3> GetPointsBetweenPoints(Vector3 a, Vector3 b, int count) =>
        [.. Enumerable.Range(1, Math.Max(0, count)).Select(k => Vector3.Lerp(a, b, (float)k / (count + 1)))];
}
