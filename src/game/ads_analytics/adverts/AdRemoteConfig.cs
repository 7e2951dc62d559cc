using BrindlexSDK;
using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;

namespace Yearmarch.Game.AdsAnalytics.Adverts;

/// <summary>The remote settings of the interstitials, read once.</summary>
public sealed class AdRemoteConfig : Singleton<AdRemoteConfig>
{
    /// <summary>Only compared with the level counter: a level past its reach keeps interstitials away for good.</summary>
    public int interstitialMinStartingLevel;

    /// <summary>Seconds; a countdown longer than a session shows none in it, and one below 0 is over at once.</summary>
    public float interstitialTimerCountdown;
    public MetaAdConfig? metaAdConfig;

    protected override void OnCreate()
    {
        interstitialMinStartingLevel = RemoteConfigUtils.GetRemoteIntValue(
            "InterstitialMinStartingLevel", 2, PlayableAttribute.Of<AdRemoteConfig>(nameof(interstitialMinStartingLevel)));
        interstitialTimerCountdown = RemoteConfigUtils.GetRemoteFloatValue(
            "InterstitialTimerCountDown", 30, PlayableAttribute.Of<AdRemoteConfig>(nameof(interstitialTimerCountdown)));
        metaAdConfig = RemoteConfigUtils.GetRemoteJSONValue<MetaAdConfig>("MetaAdConfig-v2", null);
    }
}
