using Save;

namespace Yearmarch.Game.EconomyUi.EventLevels;

/// <summary>One prize of a season: a shop item, by its name.</summary>
public sealed record Prizes(string prizeName, ItemCategory category);
