/*
 * Sets up what the player sees and can open before a run. SetUpMapButton and
 * SetUpBannerPlaceholder run once from OnStart, while ShowStartScreen runs each time the state
 * becomes BEFORESTART, after ResetPanels has hidden the panels. Bonus levels, event levels and the
 * first level get a reduced screen. OnMetaStateChange listens to the meta game separately from
 * UIState and switches the wallet counters.
 */
using AdIntegration;
using Game.Scripts.Village;
using MetaProgression;
using Save;
using Tracking;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.CustomEvents;
using Yearmarch.Game.EconomyUi.DailyQuests;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.EconomyUi.Screens;
using Yearmarch.Game.EconomyUi.Settings;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.EconomyUi.StartScreen;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.Meta.Config;
using Yearmarch.Game.Run.Sound;
using Meta = MetaProgression.MetaProgression;

namespace Managers;

// What the start screen offers before this level.
public sealed partial class UIManager
{
    public required Node beforeStartUI;
    public required Image beforeStartBg;
    public required Node startText;
    public required Node dragGesture;
    public required SettingsPage settings;
    public required Node bannerWhiteBox;
    public required Button shopButton;
    public required Button mapButton;
    public required Node mapButtonNeedLevel;
    public required Label mapButtonNeedLevelText;
    public required Node metaAlertIcon;
    public required VillageButton villageButton;

    /// <summary>Dims the start screen but for its left column, while a tutorial hand points there.</summary>
    public required Image tutorialShade;

    /// <summary>
    /// Looked up in OnCreate, and null in a scene that has no village.
    /// </summary>
    private VillageManager? villageManager;
    /// <summary>
    /// The start backdrop's colour before ShowStartScreen cleared it. ShowWin writes it back, so
    /// white is what a win applies when nothing was cleared.
    /// </summary>
    private Color originalColor = Color.White;

    public bool isSoundOn => settings.isSoundOn;

    /// <summary>
    /// The node that carries the settings component, which holds the gear as well as the page, so
    /// hiding it removes both.
    /// </summary>
    private Node settingsUI => settings.Node;

    public void OpenShop()
    {
        SoundManager.onButtonClick?.Invoke();
        Tracker.I.Track("shop_open_button_clicked");
        ShopManager.I.OpenShop(true);
    }

    /// <summary>
    /// The change to MapVisible also reaches OnMetaStateChange below, which then shows both wallet
    /// counters.
    /// </summary>
    public void OpenMeta()
    {
        SoundManager.onButtonClick?.Invoke();
        Meta.onMetaStateChange?.Invoke(MetaState.MapVisible);
        Tracker.I.Track("meta_map_button_clicked");
    }

    public void CheckMapAlertIcon() => metaAlertIcon.SetActive(Meta.I.IsMapAlertIconEnabled());

    private void ShowStartScreen()
    {
        bool isSideLevel = IsBonusLevel || EventLevelManager.isEventLevelActive;
        if (isSideLevel || LevelManager.SavedLevelCount == 1)
        {
            // The swap below reads the old colour before it writes Clear, so originalColor keeps
            // the visible one.
            UpgradeManager.I.HideButtons(UpgradeType.Count, UpgradeType.Year, UpgradeType.Income);
            (originalColor, beforeStartBg.Color) = (beforeStartBg.Color, Color.Clear);
        }

        ShowEventButtons(isSideLevel);
        dailyQuestOpenButton?.SetActive(LevelManager.levelCount > 1 && DailyQuestManager.I.CanShowDailyQuestPanel());
        // ResetPanels leaves startText, dragGesture and levelText alone, but the map onboarding,
        // meta and daily quest states hide some of them, so they have to be shown again here.
        Show(beforeStartUI, startText, settingsUI, dragGesture, levelText);
        SetGoldUI(MetaRemoteConfigData.I.isMetaEnabled);
        if (mapButton.Node.IsActive)
            CheckMapAlertIcon();
        // A null manager tells the button that the level-end village is switched off or absent
        // from the scene.
        villageButton.Refresh(RemoteConfigData.LevelEndMetaActive ? villageManager : null);

        // The events stand over the shade, where they would compete with the village's hand.
        if (villageButton.villageHandIcon.Node.IsActive)
            Hide(slots.LeftColumn);
    }

    private void ShowEventButtons(bool isSideLevel)
    {
        if (isSideLevel)
        {
            Hide(specialEventButton?.Node, CustomEventUIManager.Instance?.eventButtons);
            return;
        }

        // On a normal level each event decides for itself whether its button shows. If there is no
        // special event button, the assignment of the emblem is skipped whole and the season's
        // environment data is not read.
        CustomEventUIManager.Instance?.SetEventButtonActivity();
        var season = SpecialEventManager.I;
        specialEventButton?.SetActive(season.IsEventActive());
        specialEventButton?.Emblem.Sprite = season.eventEnvironmentData.mainUiButtonImage;
    }

    private void SetUpMapButton()
    {
        var meta = MetaRemoteConfigData.I;
        if (meta.isMetaEnabled)
            mapButtonNeedLevelText.Text = $"Need Level {meta.metaRemoteConfig?.metaStartLevel}";
        if (LevelManager.levelCount == 1 || !meta.isMetaEnabled)
            Hide(mapButtonNeedLevel);

        if (!Device.Current.IsReachable)
        {
            Log.Info("Error. Check internet connection!");
            Hide(mapButton.Node, mapButtonNeedLevel);
        }
        else if (meta.isMetaEnabled && Store.Save.Get(SaveKeys.MapButtonEnabled, false))
        {
            Show(mapButton.Node);
            Hide(mapButtonNeedLevel);
        }

        Heartbeat.Alert.Play(metaAlertIcon);
    }

    private void SetUpBannerPlaceholder() =>
        bannerWhiteBox.SetActive(AdManager.bannerShown && !AdManager.I.CheckIfIpadOrIphone());

    /// <summary>
    /// Islands matches neither branch, so the counters stay as the previous meta state left them.
    /// </summary>
    private void OnMetaStateChange(MetaState metaState)
    {
        if (metaState == MetaState.Attack)
            Hide(goldUI, scoreUI);
        else if (metaState != MetaState.Islands)
            Show(goldUI, scoreUI);
    }
}
