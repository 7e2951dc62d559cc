namespace Yearmarch.Game.EconomyUi.SpecialEvents;

/// <summary>The seasons that the world can dress for. The numbers are stored.</summary>
public enum SpecialEventTypes
{
    Normal,
    Halloween,
}
