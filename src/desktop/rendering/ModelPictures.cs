using Silk.NET.OpenGL;
using SkiaSharp;

namespace Yearmarch.Desktop.Rendering;

/// <summary>Renders square pictures of models, with a clear background and the ink outline that the icons have.</summary>
public sealed class ModelPictures(GL gl, WorldRenderer world, int samples) : IDisposable
{
    /// <summary>The side of a picture, unless another is asked for.</summary>
    private const int Pixels = 512;

    private const int OutlineCopies = 12;

    /// <summary>The outline's width, as a share of half the picture.</summary>
    private const float OutlineWidth = 0.028f;

    private static readonly Shading Inked = new(Color.White, Palette.Ink);
    private static readonly Atmosphere StudioLight = new() { LightDirection = new Vector3(0.45f, -0.55f, 0.75f) };

    private readonly Dictionary<int, RenderTarget> targets = [];
    private readonly DrawList list = new(AtlasPicture.GlyphAdvances);

    public SKImage Render(Model model, float yaw, float pitch, int pixels = Pixels)
    {
        // The model turns and not the camera, so that its lit side always faces the viewer.
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Yaw(yaw));
        float depth = model.Bounds.Size.Length() + 1;
        var view = Frame(model.Mesh, turn, Quaternion.Euler(pitch, 0, 0), depth);

        list.Begin(view);
        list.Add(model.Mesh, Material.Lit, turn);
        for (int i = 0; i < OutlineCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineCopies);
            var shift = (view.Right * cos + view.Up * sin) * (view.Lens.OrthographicSize * OutlineWidth) + view.Forward * depth;
            list.Add(model.Mesh, Material.Unlit, turn * Matrix4x4.CreateTranslation(shift), Inked);
        }

        list.End();
        if (!targets.TryGetValue(pixels, out var target))
            targets[pixels] = target = new RenderTarget(gl, pixels, pixels, samples);

        target.Clear(Color.Clear);
        world.Draw(list, target, StudioLight, hazy: false, withSky: false);
        return target.Read();
    }

    public void Dispose()
    {
        foreach (var target in targets.Values)
            target.Dispose();
        targets.Clear();
    }

    /// <summary>The view from a given angle that the mesh and its outline just fill.</summary>
    private static Viewpoint Frame(Mesh mesh, Matrix4x4 turn, Quaternion angle, float depth)
    {
        var toView = turn * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(angle));
        var seen = Bounds.Around(mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, toView)));
        float size = MathF.Max(0.01f, MathF.Max(seen.Size.X, seen.Size.Y)) / 2 / (1 - 2 * OutlineWidth);
        return new Viewpoint(angle * (seen.Center - Vector3.UnitZ * depth), angle, new Lens(0, size, 0.1f, 4 * depth), aspect: 1);
    }
}
