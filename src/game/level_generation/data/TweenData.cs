namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>One step of a placed object's movement.</summary>
public sealed class TweenData
{
    public TransitionType transitionType;
    public AnimationType animationType;
    public float duration = 1;
    public float delay;
    public Ease easeType = Ease.Linear;
    public int loops = 1;
    public LoopType loopType;

    /// <summary>Whether <see cref="endValueV3"/> is an offset from where the step starts.</summary>
    public bool isRelative = true;

    public Vector3 endValueV3;

    // Part of the exchange form, though no step uses them.
    public bool isFrom;
    public float endValueFloat;
}
