namespace Yearmarch.Game.EconomyUi.Showcase;

/// <summary>Hides its overlay at the first tap, unless a given panel is showing.</summary>
public sealed class SetActiveFalseOnGlobalMouseClick : Component
{
    public required Node offerUI;

    protected override void OnUpdate()
    {
        if (Pointer.WentDown && !offerUI.IsActive)
            Node.SetActive(false);
    }
}
