namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The campaign of event levels.</summary>
public sealed class EventOptions
{
    public bool isEventActive;

    /// <summary>
    /// For each event level, how many levels after finding the event it unlocks, separated by commas; a part that is no
    /// whole number is passed over.
    /// </summary>
    public string eventUnlockLevels = "5,6,7,8,9";

    /// <summary>For each event level, 1 if it is free and any other whole number if not, separated by commas.</summary>
    public string eventFreeLevels = "1,0,0,0,0";

    /// <summary>
    /// Members offered on a retry, made at once, so no more than the crowd's most at once; at -1 or fewer the retry starts
    /// with no member.
    /// </summary>
    public int eventRetryOfferManCount = 5;
}
