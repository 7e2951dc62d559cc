namespace Yearmarch.Game.Meta.Buildings;

/// <summary>How far a building has come. The values are stored.</summary>
public enum BuildingState
{
    Locked,
    Purchased,
    UnlockedForPurchase,
}
