namespace Yearmarch.Engine.Graphics;

/// <summary>Which way a particle's flat shape is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lies level, like a ripple.</summary>
    Ground,

    /// <summary>Points the way it flies, like a spark.</summary>
    Motion,

    /// <summary>Flips over and over, like confetti.</summary>
    Tumble,
}
