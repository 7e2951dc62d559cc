namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A bridge that slides sideways from where it was built, and back.</summary>
public sealed class MovingBridge : Component
{
    public float range;

    private Vector3 home;

    protected override void OnCreate() => home = Node.LocalPosition;

    protected override void OnEnable()
    {
        Node.LocalPosition = home;
        Node.LocalMoveX(range, 2).Relative().Eased(Ease.Linear).Forever(LoopType.Yoyo);
    }

    protected override void OnDisable() => Node.KillTweens();
}
