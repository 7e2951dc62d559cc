namespace Yearmarch.Game.EconomyUi.SpecialEvents;

/// <summary>When a popup is offered.</summary>
public enum PopupPlacement
{
    BeforeLevel,
    AfterLevel,
}
