namespace Yearmarch.Engine.Graphics;

/// <summary>The flat shapes that particles, lines and shadows are made of.</summary>
public enum Stamp
{
    /// <summary>A disc that fades from its centre.</summary>
    Glow,
    Disc,

    /// <summary>A disc with a shaded underside, for smoke.</summary>
    Cloud,
    Ring,
    Square,
    Star,

    /// <summary>A four-pointed glint.</summary>
    Spark,
    Coin,
    Plus,
    Shadow,

    /// <summary>A band with soft sides.</summary>
    Beam,
}
