namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>One of a row of bridge pieces that slide from side to side, each a little after the last.</summary>
public sealed class TripleBridgeParts : Component
{
    private const float Reach = 3;

    public float delay;

    protected override void OnEnable()
    {
        Node.LocalPosition = Node.LocalPosition.WithX(-Reach);
        Node.LocalMoveX(Reach, 3).Eased(Ease.Linear).Forever(LoopType.Yoyo).Delayed(delay);
    }

    protected override void OnDisable() => Node.KillTweens();
}
