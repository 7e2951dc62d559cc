using Save;

namespace Yearmarch.Game.EconomyUi.EventLevels;

/// <summary>One prize of an event: a shop item, by its name.</summary>
public sealed class PrizeItemList
{
    public required string prizeName;
    public required ItemCategory prizeCategory;
}
