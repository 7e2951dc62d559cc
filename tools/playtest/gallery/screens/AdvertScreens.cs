/*
 * Pictures the banner, the adverts, the review prompt and the privacy view. Each entry pairs a
 * picture's name with the action that opens its view, and the loop opens it, gives it 1.2 seconds
 * and snaps it.
 */
using AdIntegration;
using BrindlexSDK;
using Yearmarch.Harness;
using Yearmarch.Services;
using Yearmarch.Services.AudioAdverts;

namespace Yearmarch.Playtest.Gallery.Screens;

/// <summary>The views of the local services.</summary>
internal static class AdvertScreens
{
    [Pictures]
    public static void Adverts(Studio studio)
    {
        (string Name, Action Open)[] views =
        [
            ("advert_banner", () => { }),
            ("advert_rewarded", () => AdManager.I.ShowRewarded()),
            ("advert_interstitial", () => AdManager.I.ShowInterstitial()),
            ("advert_audio", () => AdManager.I.PlayAudioAd(AdFormat.Rewarded)),
            ("review_prompt", () => OutsideServices.Current.Review.LaunchFlow()),
            ("privacy_view", Brindlex.ShowSettingsView),
        ];
        foreach (var (name, open) in views)
        {
            // Each view gets a game of its own, so that none is pictured over the one before.
            using var game = new TestGame(new GameSetup { RemoteFile = null, Remote = { ["IsAudioAdEnabled"] = true } });
            open();
            game.Run(1.2f);
            studio.Snap(name);
        }
    }
}
