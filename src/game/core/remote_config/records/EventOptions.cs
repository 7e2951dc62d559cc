namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The campaign of event levels.</summary>
public sealed class EventOptions
{
    public bool isEventActive;

    /// <summary>The levels at which the event's levels unlock, separated by commas.</summary>
    [Playable(0, 10_000)]
    public string eventUnlockLevels = "5,6,7,8,9";

    /// <summary>A 1 for each event level that is free, separated by commas.</summary>
    [Playable(0, 1)]
    public string eventFreeLevels = "1,0,0,0,0";

    /// <summary>Members offered on a retry.</summary>
    [Playable(0, 500)]
    public int eventRetryOfferManCount = 5;
}
