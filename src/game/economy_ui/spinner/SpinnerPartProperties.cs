namespace Yearmarch.Game.EconomyUi.Spinner;

/// <summary>The widgets of one slot of the wheel.</summary>
public sealed class SpinnerPartProperties
{
    public required Widget spinnerPartParentRect;
    public required Label amountText;
    public required Image rewardImage;
}
