namespace Yearmarch.Engine.Ui;

/// <summary>What a <see cref="PaintCommand"/> does.</summary>
public enum PaintKind
{
    Sprite,
    Text,

    /// <summary>Confines what follows to the command's rectangle, until the matching <see cref="EndClip"/>.</summary>
    BeginClip,
    EndClip,
}
