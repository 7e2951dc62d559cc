using BrindlexSDK;
using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;

namespace Yearmarch.Game.AdsAnalytics.Adverts;

/// <summary>The remote settings of the interstitials, read once.</summary>
public sealed class AdRemoteConfig : Singleton<AdRemoteConfig>
{
    [Playable(0, 10_000)]
    public int interstitialMinStartingLevel;
    [Playable(0, 3_600)]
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
