using Yearmarch.Game.EconomyUi.SpecialEvents;

namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>The mark on the items of one season.</summary>
public sealed record EventIcons(SpecialEventTypes eventTypes, Sprite eventIcons);
