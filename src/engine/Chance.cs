namespace Yearmarch.Engine;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Chance(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>For whatever decides the game.</summary>
    public static Chance Play => GameHost.Current.PlayChance;

    /// <summary>For what is only seen or heard, so that drawing on it never changes the game.</summary>
    public static Chance Cosmetic => GameHost.Current.CosmeticChance;

    /// <summary>A number from 0 up to 1.</summary>
    public float Value() => random.NextSingle();

    public float Range(float min, float max) => float.Lerp(min, max, Value());

    /// <summary>A whole number from <paramref name="min"/> to below <paramref name="end"/>; min when there is none.</summary>
    public int Range(int min, int end) => end > min ? random.Next(min, end) : min;

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public Vector3 OnUnitSphere()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        float y = Range(-1f, 1f);
        float radius = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * radius, y, sin * radius);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());
}
