namespace Yearmarch.Game.AdsAnalytics.Publisher;

/// <summary>How a rewarded video ended.</summary>
public enum KVRewardedAdResult
{
    Failed,
    Skipped,
    Finished,
}
