namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>From which level, and for how many rewarded adverts, a seasonal event can be unlocked.</summary>
public sealed class SeasonalEventOptions
{
    public bool isEventActive;
    public int eventUnlockLevel = 5;
    /// <summary>Adverts to watch; 1 or fewer unlocks it for one.</summary>
    public int eventRewardedCount = 2;
}
