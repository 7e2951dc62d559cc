namespace Yearmarch.Engine.Graphics;

/// <summary>A tiling shade laid over a surface. It is fixed in the world, so neighbouring pieces join without a seam.</summary>
public enum Pattern
{
    None,
    Checks,
    Diamonds,
    Tiles,
    Dots,

    /// <summary>Drifting crests, for water.</summary>
    Waves,

    /// <summary>Rows of panes on upright faces.</summary>
    Windows,

    /// <summary>Cracks that spread and widen with the pattern's strength.</summary>
    Cracks,
}
