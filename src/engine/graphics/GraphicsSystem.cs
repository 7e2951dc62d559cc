using System.Runtime.InteropServices;

namespace Yearmarch.Engine.Graphics;

/// <summary>Knows all that can be seen, and turns it into a draw list for each camera when a window asks.</summary>
public sealed class GraphicsSystem
{
    private readonly List<Camera> cameras = [];

    public Atmosphere Atmosphere { get; private set; } = new();

    public int QualityLevel { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; } = true;

    /// <summary>The cameras to draw, in order: the last that draws the sky and those laid over it.</summary>
    public ReadOnlySpan<Camera> VisibleCameras =>
        CollectionsMarshal.AsSpan(cameras)[Math.Max(0, cameras.FindLastIndex(Covers))..];

    internal Camera? MainCamera => cameras.Find(camera => camera.IsMain);

    internal ActiveSet<Renderer> Renderers { get; } = new();

    internal CameraDirector Director { get; } = new();

    internal ParticleField Particles { get; } = new();

    /// <summary>Fills the list with what the camera sees.</summary>
    public void Collect(Camera camera, DrawList list)
    {
        list.Begin(camera.View);
        foreach (var renderer in Renderers)
        {
            if (camera.Layers.Contains(renderer.Node.Layer))
                Draw(renderer, list);
        }

        Particles.Draw(list, camera);
        list.End();
    }

    internal void Update()
    {
        if (MainCamera is { } main)
            Director.Direct(main, Time.Delta);
        Particles.Update();
    }

    /// <summary>Forgets what belonged to the scene that has just been destroyed.</summary>
    internal void ResetScene()
    {
        Atmosphere = new Atmosphere();
        Particles.Clear();
    }

    internal void Add(Camera camera) =>
        cameras.Insert(cameras.FindLastIndex(other => Rank(other).CompareTo(Rank(camera)) <= 0) + 1, camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    /// <summary>One that throws is switched off, or it would fill the log sixty times a second.</summary>
    private static void Draw(Renderer renderer, DrawList list)
    {
        try
        {
            renderer.Draw(list);
        }
        catch (Exception error)
        {
            Log.Error(error, renderer);
            renderer.Enabled = false;
        }
    }

    private static bool Covers(Camera camera) => camera is { DrawsSky: true, CanvasOrder: null };

    /// <summary>The main camera, then other views of the world, then overlays, then those among the canvases.</summary>
    private static (int, int) Rank(Camera camera) =>
        (camera.CanvasOrder ?? int.MinValue, camera.IsMain ? 0 : camera.DrawsSky ? 1 : 2);
}
