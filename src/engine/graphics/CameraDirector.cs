namespace Yearmarch.Engine.Graphics;

/// <summary>Keeps the main camera on the live virtual camera, and blends when another takes over.</summary>
internal sealed class CameraDirector
{
    private const float ShakeReach = 0.25f;

    private static readonly Vector3 ShakeRates = new(47, 61, 0);

    private VirtualCamera? live;
    private float elapsed;

    // Where the blend began, relative to the live camera: it stays smooth while the rig runs, turns or is moved by a portal.
    private Vector3 startOffset;
    private Quaternion startTurn = Quaternion.Identity;
    private float startFieldOfView;

    public List<VirtualCamera> Cameras { get; } = [];

    public void Direct(Camera main, float seconds)
    {
        elapsed += seconds;
        if (live is { IsAlive: true })
            Follow(main, live);

        var next = Cameras.Count > 0 ? Cameras[^1] : null;
        if (next == live)
            return;

        elapsed = live is { IsAlive: true } ? 0 : float.PositiveInfinity;
        live = next;
        if (next is null)
            return;

        var toLocal = Quaternion.Inverse(next.Node.Rotation);
        startOffset = Vector3.Transform(main.Node.Position - next.Node.Position, toLocal);
        startTurn = toLocal * main.Node.Rotation;
        startFieldOfView = main.FieldOfView;
        Follow(main, next);
    }

    private void Follow(Camera main, VirtualCamera target)
    {
        float t = elapsed < target.BlendSeconds ? elapsed / target.BlendSeconds : 1;
        t = t * t * (3 - 2 * t);
        var shake = Vector3.Sin(ShakeRates * Time.Elapsed) * target.NoiseAmplitude * ShakeReach;
        main.Node.Position = target.Node.Position + Vector3.Transform(startOffset * (1 - t) + shake, target.Node.Rotation);
        main.Node.Rotation = target.Node.Rotation * Quaternion.Slerp(startTurn, Quaternion.Identity, t);
        main.FieldOfView = float.Lerp(startFieldOfView, target.FieldOfView, t);
    }
}
