namespace Yearmarch.Engine.Tweens;

/// <summary>What a tween does at the end of a loop.</summary>
public enum LoopType
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}
