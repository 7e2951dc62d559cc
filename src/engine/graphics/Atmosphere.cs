namespace Yearmarch.Engine.Graphics;

/// <summary>The light and air of the current scene. Each scene starts with a fresh one.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => GameHost.Current.Graphics.Atmosphere;

    public Sky Sky { get; set; } = Sky.Day;

    /// <summary>The warm light of the sun, added to the fill on faces that are turned to it.</summary>
    public Color KeyLight { get; set; } = new(0.38f, 0.33f, 0.22f);

    /// <summary>The cool light on faces that look up.</summary>
    public Color SkyFill { get; set; } = new(0.7f, 0.74f, 0.82f);

    /// <summary>The light on faces that look down.</summary>
    public Color GroundFill { get; set; } = new(0.58f, 0.54f, 0.66f);

    public Color RimLight { get; set; } = new(0.16f, 0.18f, 0.2f);

    /// <summary>Whether distant things fade into the sky. Without fog they do so only just before the far plane.</summary>
    public bool FogEnabled { get; set; } = true;

    public float FogStart { get; set; } = 55;

    public float FogEnd { get; set; } = 130;

    /// <summary>The way the key light shines: along the <see cref="Sun"/>, where there is one.</summary>
    public Vector3 LightDirection
    {
        get => Sun?.Node.Forward ?? field;
        init => field = Vector3.Normalize(value);
    } = Vector3.Normalize(new Vector3(0.45f, -0.8f, 0.5f));

    public Sun? Sun { get; internal set; }

    public Mist? Mist { get; internal set; }
}
