/*
 * Gathers the controls of the July event's button and popup for the code that builds them; every
 * member is required, so no instance can be made with one left out.
 */
using AdIntegration;

namespace Yearmarch.Game.EconomyUi.SpecialEvents;

/// <summary>The pieces of the July event's button and popup.</summary>
public sealed class FourthOfJulyPopup
{
    public required Button fourthOfJulyUIButton;
    public required Widget fourthOfJulyHatImage;
    public required Widget fourthOfJulyPopupPanel;
    public required Label fourthOfJulyRemainingTimeText;
    public required FourthOfJulyRewardedButton fourthOfJulyRwButton;
    public required Button fourthOfJulyUseButton;
    public required Button fourthOfJulyBackButton;
}
