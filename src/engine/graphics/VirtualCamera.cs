namespace Yearmarch.Engine.Graphics;

/// <summary>A place for the main camera to be. The one enabled last is live, and the main camera glides over to it.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>From top to bottom of a 9:16 picture, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>How long the main camera takes to get here; 0 cuts.</summary>
    public float BlendSeconds { get; set; } = 1;

    /// <summary>How hard the picture shakes: 1 is a heavy thud.</summary>
    public float NoiseAmplitude { get; set; }

    protected override void OnEnable() => GameHost.Current.Graphics.Director.Cameras.Add(this);

    protected override void OnDisable() => GameHost.Current.Graphics.Director.Cameras.Remove(this);
}
