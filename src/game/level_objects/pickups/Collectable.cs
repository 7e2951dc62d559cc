using Yearmarch.Game.LevelGeneration.Objects;

namespace Tessmark.Collectable;

/// <summary>Something that bobs and spins while it waits to be picked up.</summary>
public class Collectable : LevelObjectBase
{
    public static Action<Collectable>? OnCollected;

    /// <summary>Seconds a turn.</summary>
    public float rotateDuration = 2.4f;

    public float moveYAmount = 0.3f;

    /// <summary>Seconds for each leg of the bob.</summary>
    public float moveYDuration = 0.8f;

    private Tween? moveYTween;
    private Tween? rotateTween;

    public void CollectableAnim()
    {
        StopAnim();
        moveYTween = Node.LocalMoveY(moveYAmount, moveYDuration).Relative().Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
        rotateTween = Node.LocalRotateTo(Vector3.Up * 360, rotateDuration).Relative().Eased(Ease.Linear).Forever();
    }

    public void StopAnim()
    {
        moveYTween?.Kill();
        rotateTween?.Kill();
    }

    public void Collect() => OnCollected?.Invoke(this);

    protected override void OnStart() => CollectableAnim();
}
