/*
 * Builds the one node that carries analytics, the remote settings and both interstitial managers,
 * adding AdRemoteConfig ahead of AdManager and MetaAdManager, which read it when they start.
 */
using AdIntegration;
using BrindlexSDK;
using MetaProgression.AdIntegration;
using Tracking;
using Yearmarch.Game.AdsAnalytics.Adverts;
using Yearmarch.Game.AdsAnalytics.Publisher;
using Yearmarch.Game.Core.RemoteConfig;

namespace Yearmarch.Game.AdsAnalytics;

/// <summary>The objects behind analytics and adverts.</summary>
public static class AdvertTemplates
{
    /// <summary>Made at start-up, and lasts as long as the application.</summary>
    public static readonly Template Publisher = new("Publisher", node =>
    {
        // Read once, so that the analytics core and the mediation start-up take their identity and
        // key from the same object.
        var settings = BrindlexSettings.Load();
        node.Add(new BrindlexCore { settings = settings });
        node.Add(new Tracker());
        node.Add(new RemoteConfigData());
        node.Add(new AdRemoteConfig());
        node.Add(new InitializeKorvidAdsSDK { appKey = settings.AppKey });
        node.Add(new AdManager());
        node.Add(new MetaAdManager());
    });
}
