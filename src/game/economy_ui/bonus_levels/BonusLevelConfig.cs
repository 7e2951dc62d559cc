using Yearmarch.Game.Core.RemoteConfig;
namespace Yearmarch.Game.EconomyUi.BonusLevels;

/// <summary>The remote record of when a bonus level is offered, and for how many videos.</summary>
public sealed class BonusLevelConfig
{
    public bool bonus_level_active;
    public int bonus_level_frequency;
    [Playable(0, int.MaxValue)]
    public int bonus_level_first;
    [Playable(0, int.MaxValue)]
    public int bonus_rw_count;
}
