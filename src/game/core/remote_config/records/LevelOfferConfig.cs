namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>When the year offer is made, and what it grants.</summary>
public sealed class LevelOfferConfig
{
    public bool isActive;
    [Playable(0, int.MaxValue)]
    public int startingLevel;

    /// <summary>Levels between offers, of either sign; 0 is the starting level only, -1 every level.</summary>
    public int levelOffset;

    [Playable(0, 100)]
    public int yearUpgradeCount;

    /// <summary>Make the offer before the level instead of after it.</summary>
    public bool showStart;
}
