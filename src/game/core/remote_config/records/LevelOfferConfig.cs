namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>When the year offer is made, and what it grants.</summary>
public sealed class LevelOfferConfig
{
    public bool isActive;
    /// <summary>The first level of the offer, which may lie before level 1.</summary>
    public int startingLevel;

    /// <summary>Levels between offers, of either sign; 0 is the starting level only, -1 every level.</summary>
    public int levelOffset;

    /// <summary>The Year levels granted, up to the most that the save keeps; none below 1.</summary>
    public int yearUpgradeCount;

    /// <summary>Make the offer before the level instead of after it.</summary>
    public bool showStart;
}
