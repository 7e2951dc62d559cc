namespace Yearmarch.Engine.Tweens;

/// <summary>Turns Euler angles the short way round to an end value or, when relative, by any amount.</summary>
internal sealed class TurnTween(Node node, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration)
    : Tween(node, duration, Ease.OutQuad)
{
    private Vector3 from;
    private Vector3 turn;

    private protected override void Begin()
    {
        from = get();
        turn = IsRelative
            ? end
            : new Vector3(Scalar.DeltaAngle(from.X, end.X), Scalar.DeltaAngle(from.Y, end.Y), Scalar.DeltaAngle(from.Z, end.Z));
    }

    private protected override void Show(float progress, int laps) => set(from + turn * (progress + laps));
}
