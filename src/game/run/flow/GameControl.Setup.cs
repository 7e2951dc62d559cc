/*
 * Prepares a scene for play and counts the play time. OnCreate brings the run into its waiting
 * state and applies the device limits; OnStart then starts the clock, shows the start screen and
 * offers the popups. The scene with build index 0 differs: BeforeStart begins the run there at
 * once, and the popups are left out.
 */
using AdIntegration;
using BrindlexSDK;
using Managers;
using Save;
using Tracking;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.DailyQuests;
using Yearmarch.Game.EconomyUi.DailyRewards;
using Yearmarch.Game.EconomyUi.Showcase;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Environments;
using Yearmarch.Game.LevelObjects.Blockers;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Movement;

namespace Yearmarch.Game.Run.Flow;

public sealed partial class GameControl
{
    private const int TweenCapacity = 1500;
    private const float PlayTimeStep = 3;

    /// <summary>
    /// One figure at or below its limit is enough: 2048 MB with a 3000 MHz processor counts as
    /// low-end.
    /// </summary>
    private static bool IsLowEndDevice => Device.Current is { MemoryMegabytes: <= 2048 } or { ProcessorMegahertz: <= 2200 };

    protected override void OnCreate()
    {
        villageManager?.Initialize();
        BeforeStart();
        FpsLimit();
        SetQualitySettings();
        GameHost.Current.Tweens.Reserve(TweenCapacity);
        if (RemoteConfigData.TowerLevelEndEnabled)
            AllyPlatform.TowerDestroyedWithIndex += OnTowerDestroyedWithIndex;
    }

    protected override void OnStart()
    {
        StartRoutine(TrackElapsedTime());
        AdManager.I.RateUsPopup();
        UIManager.I.SetState(UIState.BEFORESTART);
        if (Scene.BuildIndex != 0)
            BeforeStartOnStartFunction();
    }

    /// <summary>
    /// The event is static, so a handler left on it would keep this object reachable and go on
    /// being called after the scene is gone. Removing a handler that was never added does nothing,
    /// so the config need not be asked again.
    /// </summary>
    protected override void OnDestroy() => AllyPlatform.TowerDestroyedWithIndex -= OnTowerDestroyedWithIndex;

    private void BeforeStart()
    {
        if (Scene.BuildIndex == 0)
        {
            BeforeStartButton();
            return;
        }

        LightManager.I.ChangeToLevelLight();
        ObjectShowOnUI.I.OnLevelStart();
        isLevelStarted = false;
        MovementController.I.canPlayerMove = false;
        BodyManager.I.isShooting = false;
        UIManager.I.CheckMapAlertIcon();
    }

    private static void FpsLimit()
    {
        // A configured limit of 0 counts as unset and gives 60, as do missing options. The low-end
        // rule comes after this and overrides either value.
        Quality.TargetFrameRate = RemoteConfigData.I.gameOptions is { androidFpsLimit: not 0 and var limit } ? limit : 60;
        if (IsLowEndDevice && RemoteConfig.GetInstance().GetBool("fps_limit_active", false))
            (Quality.TargetFrameRate, Quality.VerticalSync) = (30, false);
    }

    private static void SetQualitySettings()
    {
        if (IsLowEndDevice && RemoteConfig.GetInstance().GetBool("graphic_limit_active", false))
            Quality.Level = 0;
    }

    /// <summary>Each popup decides for itself whether it opens, and several may.</summary>
    private static void BeforeStartOnStartFunction()
    {
        FourthOfJulyEvent.I.ShowPopupIfCan(PopupPlacement.BeforeLevel);
        DailyRewardManager.I.ShowDailyRewardPanelIfCan();
        LevelGenerationManager.I.bonusLevelManager?.ShowBonusLevelPopupIfCan();
        DailyQuestManager.I.ShowDailyQuestPanelAutomaticIfCan();
        UIManager.I.levelOfferUIScript?.ShowLevelOfferPopupOnStartIfCan();
    }

    private static IEnumerator<Wait> TrackElapsedTime()
    {
        while (true)
        {
            // The wait and the amount that AddPlayTime adds are the same constant, which keeps the
            // total in seconds.
            yield return Wait.Seconds(PlayTimeStep);
            AddPlayTime(SaveManager.I);
        }
    }

    private static void AddPlayTime(SaveManager save)
    {
        save.lifeTimeElapsedTime += PlayTimeStep;
        save.SaveLifeTimeElapsedTime();
        // The || stops at the first event sent, so one step sends at most one, the longest first.
        // With 1200 seconds stored and no flag set, four steps in a row send 20, 15, 10 and 5.
        if (SendIfReached(20, ref save.timeSpentEventSentMin20) || SendIfReached(15, ref save.timeSpentEventSentMin15)
            || SendIfReached(10, ref save.timeSpentEventSentMin10) || SendIfReached(5, ref save.timeSpentEventSentMin5))
            save.SaveTimeSpentEvent();

        bool SendIfReached(int minutes, ref bool sent)
        {
            if (sent || save.lifeTimeElapsedTime / 60 < minutes)
                return false;

            Tracker.I.TrackTimeSpent(minutes);
            // Sets the flag in the save through the ref, and the true result makes the caller
            // store the flags.
            return sent = true;
        }
    }
}
