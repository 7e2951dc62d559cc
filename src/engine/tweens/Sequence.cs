namespace Yearmarch.Engine.Tweens;

/// <summary>Tweens and callbacks on one time line, which is itself a tween. What it is given runs only through it.</summary>
/// <remarks>An endless step makes the sequence endless, and what is appended after it never starts.</remarks>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> steps = [];
    private float lastAppendAt;
    private float position;

    internal Sequence(SceneItem? target)
        : base(target, 0, Ease.Linear)
    {
    }

    /// <summary>Puts the tween after everything that is already there.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendAt = Duration, tween);

    /// <summary>Starts the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendAt, tween);

    /// <summary>Puts the tween first, and everything else later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        float length = Adopt(tween);
        for (int i = 0; i < steps.Count; i++)
            steps[i] = (steps[i].At + length, steps[i].Tween);

        Duration += length;
        lastAppendAt += length;
        steps.Insert(0, (0, tween));
        return this;
    }

    public Sequence Insert(float at, Tween tween)
    {
        Duration = MathF.Max(Duration, at + Adopt(tween));
        steps.Insert(steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastAppendAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(new Sequence(null).OnComplete(action));

    public Sequence InsertCallback(float at, Action action) => Insert(at, new Sequence(null).OnComplete(action));

    private protected override void Begin()
    {
    }

    private protected override void Show(float progress, int laps) => ShowSteps(progress * Duration, atEnd: progress >= 1);

    private protected override void ShowAt(double time, bool atEnd)
    {
        if (float.IsFinite(Duration))
            base.ShowAt(time, atEnd);
        else
            ShowSteps((float)time, atEnd: false);
    }

    private protected override void Reset()
    {
        RewindStepsAfter(-1);
        position = 0;
    }

    private protected override void EndLoop(bool onFarSide)
    {
        Show(onFarSide ? 1 : 0, 0);
        if (LoopType != LoopType.Yoyo && IsAlive)
            Reset();
    }

    private static float Adopt(Tween tween)
    {
        tween.IsNested = true;
        return tween.TotalDuration;
    }

    private void ShowSteps(float time, bool atEnd)
    {
        if (time < position)
            RewindStepsAfter(time);

        position = time;
        for (int i = 0; i < steps.Count && steps[i].At <= time && IsAlive; i++)
            steps[i].Tween.Seek(atEnd ? float.MaxValue : time - steps[i].At);
    }

    private void RewindStepsAfter(float time)
    {
        for (int i = steps.Count - 1; i >= 0 && steps[i].At > time; i--)
        {
            if (steps[i].At <= position)
                steps[i].Tween.Rewind();
        }
    }
}
