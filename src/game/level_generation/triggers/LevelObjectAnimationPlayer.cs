/*
 * Turns the tween steps of animationData into one paused sequence on its node and decides when
 * that sequence runs. Initialize has to come first, since it builds the sequence; with autoPlay on
 * it also starts it. Otherwise the sequence waits until a trigger calls InvokeBehaviour.
 */
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelGeneration.Triggers;

/// <summary>Moves its object as the level's data says, from the start or when a trigger sets it off.</summary>
public sealed class LevelObjectAnimationPlayer : Component, ILevelObjectTriggerListener
{
    public LevelObjectAnimationData animationData = new();

    private Sequence? _sequence;

    public void Initialize()
    {
        // Ends the sequence of an earlier call, so that two never move the same node at once.
        _sequence?.Kill();
        _sequence = GetSequence();
        if (animationData.autoPlay)
            _sequence.Play();
    }

    /// <summary>Builds the steps into a paused sequence. It belongs to the node, and so ends when that is recycled.</summary>
    public Sequence GetSequence()
    {
        var sequence = Tween.Sequence(Node).Paused();
        foreach (var step in animationData.tweenDataList)
        {
            // Chosen before the tween is made, so an unknown transition type throws even where the
            // animation type would be skipped.
            Func<Tween, Sequence> add = step.transitionType switch
            {
                TransitionType.Append => sequence.Append,
                TransitionType.Join => sequence.Join,
                _ => throw new ArgumentOutOfRangeException(nameof(step.transitionType), step.transitionType, null),
            };
            // An animation type that TweenOf does not know gives null, and the step is left out.
            if (TweenOf(step) is { } tween)
                add(tween.Eased(step.easeType).Loops(step.loops, step.loopType).Delayed(step.delay).Relative(step.isRelative));
        }

        return sequence;
    }

    public void InvokeBehaviour()
    {
        // With autoPlay the start belongs to Initialize, and before Initialize there is no
        // sequence to play.
        if (!animationData.autoPlay)
            _sequence?.Play();
    }

    protected override void OnDisable()
    {
        if (_sequence is { IsPlaying: true })
            _sequence.Kill();
    }

    private Tween? TweenOf(TweenData step) => step.animationType switch
    {
        AnimationType.Move => Node.MoveTo(step.endValueV3, step.duration),
        AnimationType.LocalMove => Node.LocalMoveTo(step.endValueV3, step.duration),
        AnimationType.Rotate => Node.RotateTo(step.endValueV3, step.duration),
        AnimationType.LocalRotate => Node.LocalRotateTo(step.endValueV3, step.duration),
        AnimationType.Scale => Node.ScaleTo(step.endValueV3, step.duration),
        _ => null,
    };
}
