namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>Whether a shop item can be had at any time, or in its season only.</summary>
public enum ItemType
{
    Normal,
    Seasonal,
}
