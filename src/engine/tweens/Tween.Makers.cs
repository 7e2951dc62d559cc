namespace Yearmarch.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Changes a number from what it is when the tween starts.</summary>
    public static Tween To(SceneItem? target, Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(target, get, set, end, duration, float.Lerp, static (a, b) => a + b);

    public static Tween To(SceneItem? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(target, get, set, end, duration, Vector2.Lerp, Vector2.Add);

    public static Tween To(SceneItem? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween<Vector3>(target, get, set, end, duration, Vector3.Lerp, Vector3.Add);

    public static Tween To(SceneItem? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Color>(
            target, get, set, end, duration, Color.Lerp, static (a, b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A));

    /// <summary>Changes a whole number, through rounded values.</summary>
    public static Tween Count(SceneItem? target, Func<int> get, Action<int> set, int end, float duration) =>
        new ValueTween<int>(
            target, get, set, end, duration, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)), static (a, b) => a + b);

    /// <summary>Hands out the numbers between two that are known now.</summary>
    public static Tween Over(SceneItem? target, float from, float to, float duration, Action<float> show) =>
        To(target, () => from, show, to, duration);

    /// <summary>Calls the action after a delay of real time, unless the target is destroyed first.</summary>
    public static Tween Delay(SceneItem? target, float seconds, Action action) =>
        new Sequence(target).AppendInterval(seconds).OnComplete(action).InRealTime();

    /// <summary>An empty sequence, to be filled in this frame.</summary>
    public static Sequence Sequence(SceneItem? target) => new(target);
}
