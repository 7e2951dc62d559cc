using Yearmarch.Game.Run.Crowd;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>
/// Fades out what stands high over the road once the crowd is through it, so that it does not sweep across the bottom of
/// the view on its way out.
/// </summary>
public sealed class FadeOncePassed : Component
{
    /// <summary>How far behind the crowd's middle it starts to fade, when its last ranks are through, and over how much more.</summary>
    private const float Start = 3, Length = 2.5f;

    public required Renderer[] renderers;

    protected override void OnLateUpdate()
    {
        var crowd = Spawner.I.Node;
        float behind = Vector3.Dot(crowd.Position - Node.Position, crowd.Forward);
        float alpha = Math.Clamp(1 - (behind - Start) / Length, 0, 1);
        foreach (var renderer in renderers)
            renderer.Alpha = alpha;
    }
}
