using AdIntegration;
using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.EconomyUi.Showcase;
using Yearmarch.Game.LevelGeneration.Building;

namespace Yearmarch.Game.Run.Flow;

/// <summary>Makes a button of a win screen lead to the next level, by way of an offer or an advert when one is due.</summary>
public sealed class TessmarkUIButtonNextLevel : Component
{
    public required Button button;

    /// <summary>Whether this is the control that declines the reward multiplier.</summary>
    public bool isMultiplierNoThanksButton;

    public void TaskOnClick()
    {
        var remote = RemoteConfigData.I;
        if (EventLevelManager.isEventLevelActive)
            LeaveEventLevel();
        else if (!remote.ShouldShowLevelOfferOnLevelEnd())
            GoToNextLevel();
        else if (remote.levelOfferConfig is { showStart: false })
            UIManager.I.SetState(UIState.LEVEL_OFFER);
    }

    protected override void OnStart()
    {
        button.RemoveAllListeners();
        button.Clicked += TaskOnClick;
    }

    private static void LeaveEventLevel()
    {
        AdManager.I.ShowInterstitialIfCan();
        EventLevelManager.I.SetPlayedLevelAtReachedLevel();
        EventLevelManager.isEventLevelActive = false;
        LevelManager.ReloadScene();
    }

    private void GoToNextLevel()
    {
        bool isAdvertDue = ObjectShowOnUI.I.isPetCollected || ObjectShowOnUI.I.isWeaponCollected
            || RemoteConfigData.I.interstitialOptions?.interPlacement == "AfterMultiplier";
        if (isMultiplierNoThanksButton && isAdvertDue)
            AdManager.I.ShowInterstitialIfCan();

        if (LevelGenerationManager.I.bonusLevelManager is { isBonusLevel: true } bonus)
            bonus.SetBonusLevel(false);

        LevelManager.LoadNextScene();
    }
}
