namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>From which level, and for how many rewarded adverts, a seasonal event can be unlocked.</summary>
public sealed class SeasonalEventOptions
{
    public bool isEventActive;
    [Playable(0, int.MaxValue)]
    public int eventUnlockLevel = 5;
    [Playable(0, int.MaxValue)]
    public int eventRewardedCount = 2;
}
