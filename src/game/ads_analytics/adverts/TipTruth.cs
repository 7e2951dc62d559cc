using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Services.Mediation;

namespace Yearmarch.Game.AdsAnalytics.Adverts;

/// <summary>Tells whether one of the game's tips is true of the game as the remote configuration has set it up.</summary>
public static class TipTruth
{
    /// <exception cref="ContentException">The tip needs a feature that the game does not know.</exception>
    public static bool Holds(GameTip tip) => tip.Needs switch
    {
        null => true,
        "keys" => RemoteConfigData.I.chestOptions is { chest_active: true },
        "pets" => RemoteConfigData.I.petOptions is null or { isEnabled: true },
        "village" => RemoteConfigData.TowerLevelEndEnabled && RemoteConfigData.LevelEndMetaActive,
        var name => throw new ContentException("catalog/tips.json", tip.Title, $"there is no feature \"{name}\" to need"),
    };
}
