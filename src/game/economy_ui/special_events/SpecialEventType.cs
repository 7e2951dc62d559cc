namespace Yearmarch.Game.EconomyUi.SpecialEvents;

/// <summary>The events that run between two dates. The remote record names one.</summary>
public enum SpecialEventType
{
    None,
    FourthOfJuly,
}
