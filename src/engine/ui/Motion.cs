namespace Yearmarch.Engine.Ui;

/// <summary>A decorative movement on real time. It is added when the widget is drawn, so it never fights a tween.</summary>
public enum Motion
{
    None,

    /// <summary>Grows past its size and settles, each time the widget is shown.</summary>
    SpringIn,

    /// <summary>Breathes, to draw the eye.</summary>
    Pulse,

    /// <summary>Floats up and down.</summary>
    Bob,

    /// <summary>Shakes for a moment every two seconds.</summary>
    Wiggle,

    /// <summary>Turns slowly, like rays behind a prize.</summary>
    Turn,

    /// <summary>Turns quickly, like a waiting indicator.</summary>
    Spin,
}
