namespace Yearmarch.Engine.Tweens;

/// <summary>A change over time. It runs from the frame in which it is made, until it ends or its target is destroyed.</summary>
public abstract partial class Tween
{
    // A sum of single-precision frame times falls a hair short of a whole duration.
    private const float Tolerance = 1e-5f;

    private double elapsed;
    private int cycle;
    private bool begun;
    private bool completed;
    private bool killed;

    private protected Tween(SceneItem? target, float duration, Ease ease)
    {
        Target = target;
        Duration = duration;
        Ease = ease;
        GameHost.Current.Tweens.Add(this);
    }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The delay and all loops together; infinite for an endless tween.</summary>
    public float TotalDuration => LoopCount < 0 ? float.PositiveInfinity : StartDelay + Duration * LoopCount;

    /// <summary>True until it has ended or been killed, also while it is paused.</summary>
    public bool IsAlive => !killed && Target?.IsAlive != false;

    public bool IsPlaying => IsAlive && !IsPaused && !completed;

    internal SceneItem? Target { get; }

    internal Ease Ease { get; set; }

    internal int LoopCount { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal float StartDelay { get; set; }

    internal bool IsRelative { get; set; }

    internal bool UsesRealTime { get; set; }

    internal bool IsPaused { get; set; }

    internal bool OutlivesItsEnd { get; set; }

    /// <summary>Set once a sequence has taken over from the runner.</summary>
    internal bool IsNested { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    public void Play() => IsPaused = false;

    public void Pause() => IsPaused = true;

    /// <summary>Ends it where it is, without its completion callback.</summary>
    public void Kill() => killed = true;

    /// <summary>Jumps to the end and completes. An endless tween has no end, and runs on.</summary>
    public void Complete()
    {
        if (float.IsFinite(TotalDuration))
            GoTo(TotalDuration);
    }

    /// <summary>Plays it again from its start values.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Shows the state at a time counted from its start, forwards or backwards.</summary>
    public void GoTo(float time)
    {
        elapsed = time;
        Seek(time);
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        Seek(elapsed);
    }

    /// <summary>Goes back to before its start, so that it will complete again.</summary>
    internal void Rewind()
    {
        (elapsed, cycle, completed) = (0, 0, false);
        if (begun && IsAlive)
            Reset();
    }

    internal void Seek(double time)
    {
        bool atEnd = time >= TotalDuration - Tolerance;
        if (!IsAlive || (atEnd && completed) || (time < StartDelay && !begun && !atEnd))
            return;

        completed = atEnd;
        if (!begun)
        {
            begun = true;
            Started?.Invoke();
            Begin();
        }

        ShowAt(Math.Max(0, time - StartDelay), atEnd);
        Updated?.Invoke();
        if (atEnd && IsAlive)
        {
            killed = !IsNested && !OutlivesItsEnd;
            Completed?.Invoke();
        }
    }

    /// <summary>Takes the start value.</summary>
    private protected abstract void Begin();

    /// <summary>Shows an eased progress; <paramref name="laps"/> counts the incremental loops behind it.</summary>
    private protected abstract void Show(float progress, int laps);

    private protected virtual void Reset() => Show(0, 0);

    /// <summary>A loop has ended, on its far side or (a yoyo's way back) on its near side.</summary>
    private protected virtual void EndLoop(bool onFarSide) { }

    /// <summary>Shows the state at a time counted from the end of its delay.</summary>
    private protected virtual void ShowAt(double time, bool atEnd)
    {
        double loops = Duration > 0 ? time / Duration : 0;
        int nextCycle = atEnd ? LoopCount - 1 : (int)loops;
        if (nextCycle > cycle)
            EndLoop(onFarSide: !RunsBackwards(cycle));

        cycle = nextCycle;
        float t = atEnd ? 1 : (float)(loops - cycle);
        Show(Ease.At(RunsBackwards(cycle) ? 1 - t : t), LoopType == LoopType.Incremental ? cycle : 0);
    }

    private bool RunsBackwards(int loop) => LoopType == LoopType.Yoyo && loop % 2 == 1;
}
