using Managers;
using Save;
using Tracking;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.DailyQuests;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Tiles;

namespace Yearmarch.Game.EconomyUi.BonusLevels;

/// <summary>Offers the bonus levels, and knows whether this load of the scene plays one, and which.</summary>
public sealed class BonusLevelManager : Component
{
    private const string FlagKey = "isBonusLevel";
    private const float NoThanksDelay = 3;

    public required LevelsContainer bonusLevelsContainer;
    public bool isBonusLevel;

    /// <summary>Which of the order is being played, counted from 1.</summary>
    public int levelIndexToLoad;

    /// <summary>The index from which an exhausted order loops.</summary>
    public int bonusLevelToLoop;

    public float bonusLevelRunSpeed = 14;

    /// <summary>Handed in by its layout, which is built after the level generator has taken this manager.</summary>
    public BonusLevelPopup? popup;

    private static BonusLevelConfig? Config => BonusLevelRemote.I.bonusLevelConfig;

    public bool IsEventActive() => Config is { bonus_level_active: true };

    public bool CanShowPopup() =>
        Config is { bonus_level_active: true } config
        && !isBonusLevel
        && !EventLevelManager.isEventLevelActive
        && !SaveManager.I.IsBonusLevelPopupShowedOnLevel(LevelManager.levelCount)
        && LevelSchedule.IsDue(LevelManager.levelCount, config.bonus_level_first, config.bonus_level_frequency)
        && Resolve(SaveManager.I.LoadSavedBonusLevelIndex() + 1).Level is not null;

    public bool ShowBonusLevelPopupIfCan()
    {
        if (popup is null || !CanShowPopup())
            return false;

        StartRoutine(OpenBonusLevelPopup(popup));
        return true;
    }

    public void CloseBonusLevelPopup()
    {
        popup?.bonusLevelPopupPanel.SetActive(false);
        Tracker.I.Track("bonus_level_refused");
    }

    /// <summary>Enters the next bonus level.</summary>
    public void SpawnBonusLevel()
    {
        SaveManager.I.SaveBonusLevelPopupShowLevelIndex(LevelManager.levelCount);
        Tracker.I.TrackBonusLevelStarted(levelIndexToLoad);
        SetBonusLevel(true);
        DailyQuestSaveManager.I.SaveDailyStat(DailyQuestType.PlayBonusLevel, 1, true);
        LevelManager.LoadNextScene();
    }

    public LevelConfigSO? FindBonusLevelToSpawn()
    {
        var (index, level) = Resolve(SaveManager.I.LoadSavedBonusLevelIndex());
        SaveManager.I.SaveBonusLevelIndex(index);
        return level;
    }

    /// <summary>Leaves the bonus level for the ordinary level at which it was offered.</summary>
    public void DeleteBonusLevel()
    {
        SetBonusLevel(false);
        LevelManager.LoadNextScene();
    }

    public void SetBonusLevel(bool isOn) => Store.Save.Set(FlagKey, isBonusLevel = isOn);

    protected override void OnCreate()
    {
        isBonusLevel = Store.Save.Get(FlagKey, false);

        // Settled now, before the crowd, the sea and the screens go by the flag.
        if (isBonusLevel && Resolve(SaveManager.I.LoadSavedBonusLevelIndex()).Level is null)
        {
            Log.Info("There is no bonus level to build; playing the ordinary level.");
            SetBonusLevel(false);
            LevelManager.isReturningFromBonus = false;
        }
    }

    protected override void OnStart()
    {
        levelIndexToLoad = SaveManager.I.LoadSavedBonusLevelIndex();
        if (Config is { } config && popup is not null)
            popup.enterButton.multipleRewardedCount = Math.Max(config.bonus_rw_count, 1);
    }

    protected override void OnQuit() => SetBonusLevel(false);

    private static IEnumerator<Wait> OpenBonusLevelPopup(BonusLevelPopup popup)
    {
        var card = popup.bonusLevelPopupChildPanel.Scaled(0).Node;
        popup.bonusLevelNoThanksButton.SetActive(false);
        popup.bonusLevelPopupPanel.SetActive(true);
        yield return Wait.Seconds(0.2f);
        Tracker.I.Track("bonus_level_popup_shown");
        Tween.Sequence(card).Append(card.ScaleTo(1.12f, 0.2f)).Append(card.ScaleTo(1, 0.12f));
        yield return Wait.Seconds(NoThanksDelay);
        popup.bonusLevelNoThanksButton.SetActive(true);
    }

    /// <summary>Brings a bonus index into the order, by looping or else to its first level, and looks that level up.</summary>
    private (int Index, LevelConfigSO? Level) Resolve(int index)
    {
        if (RemoteConfigData.I.bonusLevelOrderConfig is not { bonusLevelsList: [_, ..] names } order)
            return (index, null);

        if (order.bonusLevelToLoopFrom != 0)
            bonusLevelToLoop = order.bonusLevelToLoopFrom;
        if (index > names.Count && bonusLevelToLoop < names.Count)
            index = bonusLevelToLoop + (index - names.Count) % (names.Count - bonusLevelToLoop);
        if (index < 1 || index > names.Count)
            index = 1;

        bonusLevelsContainer.levelDictionary.TryGetValue(names[index - 1], out var level);
        return (index, level as LevelConfigSO);
    }
}
