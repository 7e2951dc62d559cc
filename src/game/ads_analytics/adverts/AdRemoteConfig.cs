using BrindlexSDK;
using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;

namespace Yearmarch.Game.AdsAnalytics.Adverts;

/// <summary>The remote settings of the interstitials, read once.</summary>
public sealed class AdRemoteConfig : Singleton<AdRemoteConfig>
{
    /// <summary>Only compared with the level counter: a level past its reach keeps interstitials away for good.</summary>
    [Playable(int.MinValue, 1_000_000_000)]
    public int interstitialMinStartingLevel;

    /// <summary>Seconds; a countdown longer than a session shows none in it.</summary>
    [Playable(0, float.MaxValue)]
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
