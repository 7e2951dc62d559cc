/*
 * Turns the current UIState into visible panels. OnCreate subscribes onStateChange, and each
 * change first runs ResetPanels to reach a common base and then shows or hides what the new state
 * needs. Wins and losses branch further on whether the level is a bonus level, an event level or a
 * normal one. Panels that belong to optional features may be null, and Show and Hide skip those.
 */
using Chest;
using Game.Scripts.Village;
using Tessmark.CollectableMultiplierBar;
using Tracking;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.CustomEvents;
using Yearmarch.Game.EconomyUi.DailyQuests;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.EconomyUi.Screens;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Run.Sound;
using Meta = MetaProgression.MetaProgression;

namespace Managers;

/// <summary>The one screen controller of the game scene: every <c>SetState</c> lays the panels out afresh.</summary>
public sealed partial class UIManager : ManagerBase<UIManager, UIState>
{
    private const float EventDeclineDelay = 3;

    public required ScreenSlots slots;
    public required Node winUI;
    public required Node multiplierWinUI;
    public required ClaimCollectableMultiplierBar multiplierBar;

    /// <summary>The lose panel, which shows one set of controls: <see cref="lostUI"/> or <see cref="lostSkipUI"/>.</summary>
    public required Node losePanel;

    public required Node lostUI;
    public required Node lostSkipUI;
    public required Node levelText;

    /// <summary>Set when the crowd reaches the construction behind the towers.</summary>
    public bool isTowerClaimed;

    /// <summary>
    /// Keeps a win from being tracked again when WON is entered a second time.
    /// </summary>
    private bool isWinReported;

    private static bool IsBonusLevel => LevelGenerationManager.IsBonusLevel;

    /// <summary>
    /// Falls back to 0 when there is no bonus level manager.
    /// </summary>
    private static int BonusLevelIndex => LevelGenerationManager.I.bonusLevelManager?.levelIndexToLoad ?? 0;

    private static string EventName => CustomEventManager.GetCurrentEventData().eventName;

    public void WinToMultiplierButton()
    {
        SoundManager.onButtonClick?.Invoke();
        SetState(UIState.MULTIPLIERWIN);
    }

    /// <summary>
    /// Runs as the pointer goes down on the start control. It leaves the state change to
    /// GameControl and stops the daily quest countdown if that UI is in the scene.
    /// </summary>
    public void BeforeStartGame()
    {
        GameControl.I.BeforeStartButton();
        Scene.Find<DailyQuestUIManager>()?.DeactivateRemainingTimeCoroutine();
    }

    protected override void OnCreate()
    {
        OnStateChange += onStateChange;
        Meta.onMetaStateChange += OnMetaStateChange;
        villageManager = Scene.Find<VillageManager>();
    }

    protected override void OnStart()
    {
        levelEndTowerClaimPopup?.Initialize();
        SetUpMapButton();
        SetUpBannerPlaceholder();
    }

    /// <summary>
    /// Mirrors OnCreate. The meta event is static and outlives the scene, so a handler left on it
    /// would keep this screen alive and be called on destroyed nodes.
    /// </summary>
    protected override void OnDestroy()
    {
        OnStateChange -= onStateChange;
        Meta.onMetaStateChange -= OnMetaStateChange;
    }

    private static void Show(params ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes)
            node?.SetActive(true);
    }

    private static void Hide(params ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes)
            node?.SetActive(false);
    }

    /// <summary>
    /// The reset has to come first, because the cases state only their differences from it.
    /// </summary>
    private void onStateChange()
    {
        ResetPanels();
        switch (state)
        {
            case UIState.BEFORESTART:
                ShowStartScreen();
                break;
            case UIState.WON:
                ShowWin();
                break;
            case UIState.LOST:
                ShowLoss();
                break;
            case UIState.MULTIPLIERWIN:
                ShowMultiplier();
                break;
            case UIState.LEVEL_OFFER:
                ShowLevelOffer();
                break;
            case UIState.CHEST:
                ChestManager.I.ShowChestPanelOnLevelEnd();
                break;
            case UIState.SHOP:
                Show(shopUI);
                // ResetPanels has just shown the money counter; it is hidden again only when a
                // shop panel exists to take its place.
                scoreUI.SetActive(shopUI is null);
                break;
            case UIState.META:
                Show(goldUI);
                Hide(levelText);
                break;
            case UIState.META_MAP_ONBOARDING:
                Show(beforeStartUI);
                Hide(mapButtonNeedLevel, slots.LeftColumn, startText, beforeStartBg.Node, levelText);
                break;
            case UIState.DAILY_QUEST:
                Hide(dragGesture, goldUI, levelText);
                break;
            default:
                // INIT, START and MULTIPLIERlOSE end up here.
                Show(beforeStartUI, levelText);
                Hide(goldUI);
                break;
        }
    }

    /// <summary>
    /// goldUI, levelText, startText and dragGesture are not touched, so they carry over from the
    /// previous state. A state that depends on one of them must set it itself.
    /// </summary>
    private void ResetPanels()
    {
        Hide(winUI, losePanel, lostUI, beforeStartUI, multiplierWinUI, offerUI, settingsUI, villageButton.Node, shopUI);
        Show(scoreUI, beforeStartBg.Node, slots.LeftColumn);
        shopButton.Interactable = true;
        spinnerButton?.Interactable = true;
    }

    private void ShowWin()
    {
        // The chest room and the shop both come back to this state.
        bool isNews = !isWinReported;
        isWinReported = true;
        // Undoes the clearing that ShowStartScreen does on side levels and on the first level.
        beforeStartBg.Color = originalColor;
        if (EventLevelManager.isEventLevelActive)
        {
            // An event level has its own win panel, so the method returns before the normal one is
            // shown.
            Show(customEventLevelWinUI);
            if (isNews)
                Tracker.I.TrackEventLevelCompleted(EventName, EventLevelManager.currentEventLevel);
            return;
        }

        if (LevelManager.levelCount == 1 || IsBonusLevel)
        {
            // The first level and bonus levels end without these upgrade cards and without the
            // gold counter.
            UpgradeManager.I.HideButtons(UpgradeType.Rate, UpgradeType.Damage, UpgradeType.Income);
            Hide(goldUI);
        }

        if (IsBonusLevel && isNews)
            Tracker.I.TrackBonusLevelComplete(BonusLevelIndex);
        Show(winUI);
    }

    private void ShowLoss()
    {
        if (IsBonusLevel)
        {
            Show(bonusLevelFailUI);
            Tracker.I.TrackBonusLevelFail(BonusLevelIndex);
        }
        else if (EventLevelManager.isEventLevelActive)
        {
            Show(customEventLevelFailUI);
            eventLevelFailInfoText?.Text = $"Retry with + {EventLevelManager.I.GetEventRetryManCount()} Man";
            Tracker.I.TrackEventLevelFailed(EventName, EventLevelManager.currentEventLevel);
            // The way to decline appears only after the delay, so at first the player sees the
            // panel without it.
            After(EventDeclineDelay, () => Show(eventLevelFailPanelNoThanksButton));
        }
        else
        {
            Log.Info("other");
            // The pattern also fails when the skip options are null, so a missing config gives the
            // plain retry controls.
            Show(losePanel, RemoteConfigData.I.levelSkipOptions is { isLevelSkipEnabled: true } ? lostSkipUI : lostUI);
        }
    }

    private void ShowMultiplier()
    {
        Show(multiplierWinUI);
        if (!isTowerClaimed)
            return;

        // The claim is used up before the popup opens, so entering this state again does not show
        // it twice.
        isTowerClaimed = false;
        levelEndTowerClaimPopup?.SetActivePanel();
    }

    private void ShowLevelOffer()
    {
        // The offer needs a config whose showStart is false; a null config shows nothing, and
        // neither does a bonus or event level.
        if (!IsBonusLevel && !EventLevelManager.isEventLevelActive && RemoteConfigData.I.levelOfferConfig is { showStart: false })
            Show(offerUI);
    }
}
