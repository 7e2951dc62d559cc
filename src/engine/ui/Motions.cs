/*
 * Computes a widget's transform from the elapsed seconds alone, so no state is kept between calls.
 */
namespace Yearmarch.Engine.Ui;

/// <summary>The curves behind <see cref="Motion"/>.</summary>
internal static class Motions
{
    private const float SpringSeconds = 0.3f;

    /// <summary>The movement about the widget's middle, some seconds after it was shown.</summary>
    public static Matrix3x2 After(this Motion motion, float seconds) => motion switch
    {
        Motion.SpringIn when seconds < SpringSeconds => Matrix3x2.CreateScale(Spring(seconds / SpringSeconds)),
        Motion.Pulse => Matrix3x2.CreateScale(1 + 0.04f * MathF.Sin(seconds * 5.5f)),
        Motion.Bob => Matrix3x2.CreateTranslation(0, 10 * MathF.Sin(seconds * 3)),
        Motion.Wiggle => Matrix3x2.CreateRotation(0.3f * MathF.Sin(seconds * 25) * MathF.Max(0, 0.6f - seconds % 2)),
        Motion.Turn => Matrix3x2.CreateRotation(seconds * 0.4f),
        Motion.Spin => Matrix3x2.CreateRotation(seconds * 6),
        _ => Matrix3x2.Identity,
    };

    /// <summary>
    /// Starts at 0.7 (left is -1, giving 1 + 0.3 * -1), passes 1 near progress 0.28, peaks at about
    /// 1.06 near 0.52 and ends at 1, so the switch to Identity makes no jump.
    /// </summary>
    private static float Spring(float progress)
    {
        float left = progress - 1;
        return 1 + 0.3f * left * left * (3.6f * left + 2.6f);
    }
}
