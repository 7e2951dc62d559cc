/*
 * Takes a run from its start to the result screen. BeforeStartButton lets the crowd move and
 * shoot; Win and Fail settle the outcome at once and leave the screen to a routine that waits
 * first. The two share isLevelEnded as a latch, so the first one called decides and later calls
 * return. The attempt count raised at the start is cleared by Win and weighed by Fail. Tower
 * indexes arriving during the run become the score that Win reports.
 */
using AdIntegration;
using BrindlexSDK;
using Chest;
using Game.Scripts.Village;
using Managers;
using Save;
using Tessmark.CameraTransition;
using Tracking;
using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Showcase;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Environments;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Movement;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.Run.Flow;

/// <summary>
/// Conducts one run: prepares the scene, shows the start screen, starts the run and ends it with a win or a fail.
/// </summary>
public sealed partial class GameControl : Singleton<GameControl>
{
    private const float FailAdvertDelay = 0.5f;

    public VillageManager? villageManager;
    public float winUIDelay = 1.2f;
    public float failUIDelay = 1;
    public bool isLevelStarted;

    /// <summary>While it is set, the run can be neither won nor failed again.</summary>
    public bool isLevelEnded;

    public GameState gameState;

    private int _currentTowerLevelEndScore;
    private bool endedInFailure;

    public static event Action? LevelStarted;

    public enum GameState
    {
        /// <summary>Lasts for the whole run on the road.</summary>
        StartScreen,
        InLevel,
        MetaMap,
        MetaAttack,
    }

    /// <summary>
    /// endedInFailure means something only once the run has ended, so both are checked.
    /// </summary>
    public bool HasFailed => isLevelEnded && endedInFailure;

    private static bool IsBonusLevel => LevelGenerationManager.IsBonusLevel;

    /// <summary>Starts the run.</summary>
    public void BeforeStartButton()
    {
        gameState = GameState.StartScreen;
        isLevelStarted = true;
        UIManager.I.beforeStartUI.SetActive(false);
        BodyManager.I.StartShooting();
        MovementController.I.canPlayerMove = true;
        YearManager.I.SetAnims();
        Tracker.I.LevelStartedEvent();
        // In the scene with build index 0 this runs from OnCreate, when levelCount may not be
        // loaded yet, so the stored counter is read.
        if (!IsBonusLevel)
            Brindlex.LevelStarted(LevelManager.SavedLevelCount);

        CameraTransition.I.TransitionTo(IsBonusLevel ? "BonusCam" : "MainCam");
        // Raised before the event, so that subscribers see the number of the attempt now starting,
        // with 1 for the first try after a win.
        SaveManager.I.CurrentLevelAttemptCount++;
        LevelStarted?.Invoke();
    }

    public void Win()
    {
        if (isLevelEnded)
            return;

        (isLevelEnded, endedInFailure) = (true, false);
        // WaitForWinScreen reads this field, so it must be changed before that routine starts.
        if (LevelEndEnemyManager.I.isBossLevel)
            winUIDelay = 0;

        BodyManager.I.StopShooting();
        BodyManager.I.OnLevelEnd(success: true);
        SaveManager.I.CurrentLevelAttemptCount = 0;
        SaveManager.I.LevelSuccessStreak++;
        CheckForTowerLevelEnd();
        StartRoutine(WaitForWinScreen());
    }

    public void Fail()
    {
        if (isLevelEnded)
            return;

        (isLevelEnded, endedInFailure) = (true, true);
        Tracker.TrackLosePosition(CrowdController.I.Node.Position, LevelManager.levelCount);
        // With the default delays the advert is asked for after 0.5 seconds and the fail screen
        // follows at 1 second.
        StartRoutine(WaitForInterstitailAd(FailAdvertDelay));
        MovementController.I.canPlayerMove = false;
        BodyManager.I.StopShooting();
        if (!IsBonusLevel)
        {
            Brindlex.LevelFailed(LevelManager.levelCount);
            // The streak survives the early failures. With a threshold of 3, the first two failed
            // attempts after a win keep it and the third clears it.
            if (SaveManager.I.CurrentLevelAttemptCount >= RemoteConfigData.EaseLevelsAfterXLevel)
                SaveManager.I.LevelSuccessStreak = 0;
        }

        StartRoutine(WaitForFailScreen());
    }

    /// <summary>Reports how far the crowd got among the towers, and keeps the score if it is the best.</summary>
    public void CheckForTowerLevelEnd()
    {
        if (!RemoteConfigData.TowerLevelEndEnabled)
            return;

        // Read before it is overwritten, because the tracker gets the old best along with the new
        // one. A tie is no record: with a best of 7, a score of 7 is only reported as achieved.
        int best = SaveManager.I.TowerLevelEndHighScore;
        Tracker.I.TrackTowerLevelEndAchievedScore(_currentTowerLevelEndScore);
        if (_currentTowerLevelEndScore <= best)
            return;

        Tracker.I.TrackTowerLevelEndHighScoreAchieved(_currentTowerLevelEndScore, best);
        SaveManager.I.TowerLevelEndHighScore = _currentTowerLevelEndScore;
    }

    /// <summary>
    /// Replaces the score instead of adding to it, so the index of the latest tower counts.
    /// </summary>
    public void OnTowerDestroyedWithIndex(int index) => _currentTowerLevelEndScore = index;

    /// <summary>Starts the island attack that the balloon has flown to.</summary>
    public void BeforeMetaAttackButton()
    {
        LightManager.I.ChangeToMetaAttackLight();
        // MovementController moves nothing in this state, so the crowd root stands still during
        // the battle.
        gameState = GameState.MetaAttack;
        MetaProgression.MetaProgression.I.ActiveAttack.StartBattle();
    }

    public void LoadBonusLevel() => LevelGenerationManager.I.bonusLevelManager?.SpawnBonusLevel();

    public void PauseGame()
    {
        Time.Scale = 0;
        SoundList.Current.IsPaused = true;
    }

    public void ResumeGame()
    {
        Time.Scale = 1;
        // Follows the player's sound setting, so a game that was muted stays silent after a pause.
        SoundList.Current.IsPaused = !UIManager.I.isSoundOn;
    }

    private IEnumerator<Wait> WaitForWinScreen()
    {
        yield return Wait.Seconds(winUIDelay);
        SoundManager.onLevelWin?.Invoke();
        // A collected pet or weapon holds back both the advert and the chest panel here;
        // TessmarkUIButtonNextLevel asks for an advert in that case, when the multiplier is
        // declined.
        bool hasShowcase = ObjectShowOnUI.I.isPetCollected || ObjectShowOnUI.I.isWeaponCollected;
        if (!hasShowcase && RemoteConfigData.I.interstitialOptions is { interPlacement: "OnLevelEnd" } adverts)
            StartRoutine(WaitForInterstitailAd(adverts.interWinWaitTime));

        UIManager.I.SetState(!hasShowcase && ChestManager.I.CanShowChestPanel() ? UIState.CHEST : UIState.WON);
        // Win does not stop the movement as Fail does, so the crowd may run on until this point.
        MovementController.I.canPlayerMove = false;
        UpgradeManager.I.SetButtonsActiveAcccordingToCanPay();
        if (!IsBonusLevel)
        {
            Brindlex.LevelCompleted(LevelManager.levelCount);
            Tracker.I.LevelCompletedEvent();
        }

        // The event popup takes precedence over the showcase, so that only one of them is
        // requested.
        if (FourthOfJulyEvent.I.CanShowPopup(PopupPlacement.AfterLevel))
            FourthOfJulyEvent.I.ShowPopupIfCan(PopupPlacement.AfterLevel);
        else
            ObjectShowOnUI.I.ShowIfAnyObjectCollected();

        if (LevelEndEnemyManager.I.isBossLevel)
            UIManager.I.WinToMultiplierButton();
    }

    private IEnumerator<Wait> WaitForFailScreen()
    {
        yield return Wait.Seconds(failUIDelay);
        UIManager.I.SetState(UIState.LOST);
    }

    private static IEnumerator<Wait> WaitForInterstitailAd(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        Log.Info("AD STARTED");
        AdManager.I.ShowInterstitialIfCan();
    }
}
