namespace Yearmarch.Engine.Audio;

/// <summary>The raw tone of a layer of a sound.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>A sine with bright overtones that die first, like a struck bar.</summary>
    Bell,

    /// <summary>Hiss or rumble; the layer's pitch says which.</summary>
    Noise,
}
