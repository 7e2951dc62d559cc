namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>Where the interstitial at the end of a level is shown.</summary>
public sealed class InterstitialOptions
{
    /// <summary>"OnLevelEnd" or "AfterMultiplier".</summary>
    public string? interPlacement;

    /// <summary>
    /// Seconds between a win and the interstitial; one that outlasts the win screen is never shown, and one below 0 waits
    /// for nothing.
    /// </summary>
    public float interWinWaitTime;
}
