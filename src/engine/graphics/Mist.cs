namespace Yearmarch.Engine.Graphics;

/// <summary>While enabled, whatever reaches below the road fades into this mist, and the sky runs down into its colour.</summary>
public sealed class Mist : Component
{
    public Color Color { get; set; } = Sky.Day.Bottom;

    /// <summary>The world height at which things start to fade.</summary>
    public float Top { get; set; } = -1.5f;

    /// <summary>The world height below which nothing shows.</summary>
    public float Bottom { get; set; } = -24;

    protected override void OnEnable() => Atmosphere.Current.Mist = this;

    protected override void OnDisable()
    {
        if (Atmosphere.Current.Mist == this)
            Atmosphere.Current.Mist = null;
    }
}
