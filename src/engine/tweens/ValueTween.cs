namespace Yearmarch.Engine.Tweens;

/// <summary>Moves one value from what it is when the tween starts to an end value.</summary>
internal sealed class ValueTween<T>(
    SceneItem? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> mix, Func<T, T, T> add)
    : Tween(target, duration, Ease.OutQuad)
    where T : struct
{
    private T from;
    private T to;

    private protected override void Begin()
    {
        from = get();
        to = IsRelative ? add(from, end) : end;
    }

    private protected override void Show(float progress, int laps) => set(mix(from, to, progress + laps));
}
