namespace Yearmarch.Engine.Ui;

/// <summary>The way in which an image appears as its fill rises.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
