namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>Lets a displayed model bob up and down.</summary>
public sealed class ShopObjectAnimation : Component
{
    private const float Rise = 0.4f;
    private const float Seconds = 1.5f;

    public float startY;

    protected override void OnStart()
    {
        startY = Node.Position.Y;
        Node.MoveY(startY + Rise, Seconds).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
    }
}
