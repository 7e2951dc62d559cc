namespace Yearmarch.Game.Run.Crowd;

/// <summary>
/// The proportions of a crowd. As it grows it also packs tighter and its figures are drawn smaller, so that a big one still
/// leaves room to steer and still reads as people, not as a carpet of hats.
/// </summary>
public static class Blob
{
    /// <summary>The figure scale of a member that has the road to itself.</summary>
    public const float LoneFigure = 0.9f;

    private const float WidestRadius = 4.2f;

    /// <summary>The radius of the ground that a figure of scale 1 needs to be told from its neighbours.</summary>
    private const float FigureRoom = 0.72f;

    public static float Radius(int count) => Math.Min(1.15f * MathF.Pow(count, 0.235f), WidestRadius);

    public static float FigureScale(int count) =>
        count <= 1 ? LoneFigure : Math.Min(Radius(count) / (FigureRoom * MathF.Sqrt(count)), LoneFigure);
}
