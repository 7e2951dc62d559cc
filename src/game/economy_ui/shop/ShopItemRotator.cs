namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>Turns the shop's platforms: slowly by itself, or as the player drags.</summary>
public sealed class ShopItemRotator : Component
{
    public readonly List<Node> rotatingPlatforms = [];
    public bool canRotate;

    /// <summary>Degrees a second.</summary>
    public float autoRotateSpeed = -24;

    /// <summary>Degrees for each canvas unit dragged to the right.</summary>
    public float dragRotateSpeed = -0.4f;

    public void SetRotatingObject(Node platform)
    {
        if (!rotatingPlatforms.Contains(platform))
            rotatingPlatforms.Add(platform);
        canRotate = true;
    }

    public void DragStart()
    {
        ShopManager.I.RetireDragHint();
        canRotate = false;
    }

    public void DragUpdate(Vector2 movement) => Turn(dragRotateSpeed * movement.X);

    public void DragEnd() => canRotate = true;

    protected override void OnUpdate()
    {
        if (canRotate)
            Turn(autoRotateSpeed * Time.Delta);
    }

    private void Turn(float degrees)
    {
        foreach (var platform in rotatingPlatforms)
            platform.Rotate(new Vector3(0, degrees, 0));
    }
}
