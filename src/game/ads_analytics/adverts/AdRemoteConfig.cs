using BrindlexSDK;
using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;

namespace Yearmarch.Game.AdsAnalytics.Adverts;

/// <summary>The remote settings of the interstitials, read once.</summary>
public sealed class AdRemoteConfig : Singleton<AdRemoteConfig>
{
    public int interstitialMinStartingLevel;
    public float interstitialTimerCountdown;
    public MetaAdConfig? metaAdConfig;

    protected override void OnCreate()
    {
        var remote = RemoteConfig.GetInstance();
        interstitialMinStartingLevel = remote.GetInt("InterstitialMinStartingLevel", 2);
        interstitialTimerCountdown = remote.GetFloat("InterstitialTimerCountDown", 30);
        metaAdConfig = RemoteConfigUtils.GetRemoteJSONValue<MetaAdConfig>("MetaAdConfig-v2", null);
    }
}
