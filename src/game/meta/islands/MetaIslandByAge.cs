using Yearmarch.Game.Meta.Army;
using Yearmarch.Game.Meta.Buildings;

namespace Yearmarch.Game.Meta.Islands;

/// <summary>One of the player's islands.</summary>
public sealed class MetaIslandByAge
{
    public int metaIslandBuyPrice;
    public required Node metaIslandObject;

    /// <summary>The buildings that are for sale or bought.</summary>
    public readonly List<PlayerBuilding> unlockedBuildings = [];

    /// <summary>In the order in which they come up for sale.</summary>
    public required List<PlayerBuilding> allBuildings;

    public required PlayerBuilding mainBuilding;
    public required BalloonManager balloonManager;
}
