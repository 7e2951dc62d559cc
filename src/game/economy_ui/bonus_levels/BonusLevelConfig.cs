namespace Yearmarch.Game.EconomyUi.BonusLevels;

/// <summary>The remote record of when a bonus level is offered, and for how many videos.</summary>
public sealed class BonusLevelConfig
{
    public bool bonus_level_active;
    public int bonus_level_frequency;
    /// <summary>The first level of the offer, which may lie before level 1.</summary>
    public int bonus_level_first;

    /// <summary>Adverts to watch to enter; fewer than 1 counts as 1.</summary>
    public int bonus_rw_count;
}
