namespace Yearmarch.Engine.Tweens;

/// <summary>The curves of <see cref="Ease"/>. Each family is its "in" curve; the other two are mirrored from it.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    private static readonly Func<float, float>[] Families =
    [
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => t * t * t * t * t,
        t => MathF.Pow(2, 10 * (t - 1)),
        t => 1 - MathF.Sqrt(1 - t * t),
        t => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        t => t * t * ((Overshoot + 1) * t - Overshoot),
        t => 1 - Bounce(1 - t),
    ];

    /// <summary>The progress at time <paramref name="t"/>: exactly 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t) => (ease, t) switch
    {
        (_, <= 0) => 0,
        (_, >= 1) => 1,
        (Ease.Linear, _) => t,
        ( >= Ease.InSine and <= Ease.InOutBounce, _) => Mirrored(Families[(ease - Ease.InSine) / 3], (ease - Ease.InSine) % 3, t),
        (Ease.Flash, _) => Flash(t),
        ( >= Ease.InFlash and <= Ease.InOutFlash, _) => (Ease.InQuad + (ease - Ease.InFlash)).At(Flash(t)),
        _ => Ease.OutQuad.At(t),
    };

    private static float Mirrored(Func<float, float> easeIn, int form, float t) => form switch
    {
        0 => easeIn(t),
        1 => 1 - easeIn(1 - t),
        _ => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2,
    };

    // There, back and there again.
    private static float Flash(float t) => 1 - MathF.Abs(3 * t % 2 - 1);

    // Four arcs of one parabola, each a quarter as high as the last.
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (centre, drop) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return (x - centre) * (x - centre) + 1 - drop;
    }
}
