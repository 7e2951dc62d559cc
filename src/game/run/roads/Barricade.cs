namespace Yearmarch.Game.Run.Roads;

/// <summary>A wall of light across a branch of the road. It rises out of the ground, and then bars of light climb it.</summary>
public sealed class Barricade : Renderer
{
    public const float FullThreshold = 15;

    private const float BarSpacing = 0.7f;
    private const float BarsPerOffset = 4;

    private static readonly Material Glass = Material.Transparent with { Color = Color.White.WithAlpha(0.45f) };

    private readonly Model posts = Model.Named("barricade_posts");
    private readonly Model wall = Model.Named("barricade_wall");
    private readonly Model bars = Model.Named("barricade_bars");

    /// <summary>How far it has risen: from 0, where nothing shows, to <see cref="FullThreshold"/>.</summary>
    public float Threshold { get; set; }

    /// <summary>How far the bars have climbed.</summary>
    public float TextureOffset { get; set; }

    public override void Draw(DrawList list)
    {
        if (Threshold <= 0)
            return;

        var risen = Matrix4x4.CreateScale(1, Threshold / FullThreshold, 1) * Node.WorldMatrix;
        var climbed = Matrix4x4.CreateTranslation(0, TextureOffset * BarsPerOffset % 1 * BarSpacing, 0) * risen;
        list.Add(posts.Mesh, Material.Lit, risen, Shading);
        list.Add(wall.Mesh, Glass, risen, Shading);
        list.Add(bars.Mesh, Material.Unlit, climbed, Shading);
    }
}
