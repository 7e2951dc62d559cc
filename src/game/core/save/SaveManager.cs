/*
 * Keeps the counters, flags and indexes that several features share, each under its own key in
 * Store.Save. OnCreate fills the public fields from the store. After that, other code reads the
 * fields, and most Save methods set the field and the stored value in one step. The level indexes
 * are also handed to LevelGenerationManager, which needs them to pick what to load. Going to the
 * background and quitting take the same path: onQuitSave first, then SaveOnQuit.
 */
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.Run.Ages;

namespace Save;

/// <summary>Owns the stored values that several features share. Each save operation stores its key at once.</summary>
/// <remarks>This file holds the counters and flags; what the player owns, and the difficulty, have a file each.</remarks>
public sealed partial class SaveManager : Tessmark.Core.Singleton<SaveManager>
{
    /// <summary>
    /// These public fields are copies of stored values. Assigning one directly changes nothing in
    /// the store until the matching Save method runs.
    /// </summary>
    public int levelCountAfterShopClick;
    public bool timeSpentEventSentMin5;
    public bool timeSpentEventSentMin10;
    public bool timeSpentEventSentMin15;
    public bool timeSpentEventSentMin20;

    /// <summary>Seconds played since the game was installed.</summary>
    public float lifeTimeElapsedTime;

    public int watchedRewardedCount;
    public int watchedInterCount;
    /// <summary>
    /// Filled by Load. SaveLevelGenerationLevelIndex writes the level builder and the store but not
    /// this field, so LoadLevelGenerationLevelIndex is the way to get the stored value.
    /// </summary>
    public int levelGenerationLevelIndex;
    public int bonusLevelIndex;
    public int claimedBestChestPrizeCount;
    public int chestStartCount;
    public int collectedKeyCount;
    public bool isFourthOfJulyEventClaimed;
    public bool isFourthOfJulyEventInUse;
    public int fourthOfJulyPopupShowCount;
    public YearManager.Age specialCharacterAge;
    public List<int> bonusLevelPopupShowedLevelIndexes = [];
    /// <summary>
    /// Holds the time that Load read. SaveOnQuit stores a new time without changing this field, so
    /// during a run it still tells when the player left before this start.
    /// </summary>
    public DateTime lastQuitTime;

    /// <summary>Raised when the application quits or goes to the background, before the quit save.</summary>
    public static event Action? onQuitSave;

    public int TowerLevelEndHighScore
    {
        get => Store.Save.Get(SaveKeys.TowerHighScore, 0);
        // Stores whatever it is given without comparing, so the caller decides whether a score
        // beats the old one.
        set => Store.Save.Set(SaveKeys.TowerHighScore, value);
    }

    /// <summary>
    /// The assignment inside the call yields the assigned value, so the field and the store receive
    /// the same number. The other setters written this way work alike.
    /// </summary>
    public void SetLevelCountAfterShopClick(int count) =>
        Store.Save.Set(SaveKeys.LevelCountAfterShopClick, levelCountAfterShopClick = count);

    /// <summary>
    /// Takes no argument: the caller advances the field first, and this writes what it then holds.
    /// </summary>
    public void SaveLifeTimeElapsedTime() => Store.Save.Set(SaveKeys.LifeTime, lifeTimeElapsedTime);

    /// <summary>
    /// Writes all four flags from their fields, so set the field before calling. The minutes 5, 10,
    /// 15 and 20 also stand in StoredTypes, which gives these keys their bool type; another mark
    /// needs a place there, here and in LoadTimeSpentEvent.
    /// </summary>
    public void SaveTimeSpentEvent()
    {
        Store.Save.Set(SaveKeys.TimeSpentEvent(5), timeSpentEventSentMin5);
        Store.Save.Set(SaveKeys.TimeSpentEvent(10), timeSpentEventSentMin10);
        Store.Save.Set(SaveKeys.TimeSpentEvent(15), timeSpentEventSentMin15);
        Store.Save.Set(SaveKeys.TimeSpentEvent(20), timeSpentEventSentMin20);
    }

    public void LoadTimeSpentEvent()
    {
        timeSpentEventSentMin5 = Store.Save.Get(SaveKeys.TimeSpentEvent(5), false);
        timeSpentEventSentMin10 = Store.Save.Get(SaveKeys.TimeSpentEvent(10), false);
        timeSpentEventSentMin15 = Store.Save.Get(SaveKeys.TimeSpentEvent(15), false);
        timeSpentEventSentMin20 = Store.Save.Get(SaveKeys.TimeSpentEvent(20), false);
    }

    public void SaveWatchedRewardedCount() => Store.Save.Set(SaveKeys.WatchedRewarded, watchedRewardedCount);

    public void SaveWatchedInterCount() => Store.Save.Set(SaveKeys.WatchedInterstitials, watchedInterCount);

    public void SaveClaimedBestChestPrizeCount(int count) =>
        Store.Save.Set(SaveKeys.BestChestPrizes, claimedBestChestPrizeCount = count);

    /// <summary>
    /// Counts up from the cached value, so Load must have run: a cached 3 becomes 4 in both the
    /// field and the store.
    /// </summary>
    public void UpdateChestStartCount() => OverrideChestStartCount(chestStartCount + 1);

    public void OverrideChestStartCount(int count) => Store.Save.Set(SaveKeys.ChestRooms, chestStartCount = count);

    public void SaveCollectedKeyCount(int count) => Store.Save.Set(SaveKeys.CollectedKeys, collectedKeyCount = count);

    public void SaveFourthOfJulyEventClaim(bool isClaimed) =>
        Store.Save.Set(SaveKeys.JulyClaimed, isFourthOfJulyEventClaimed = isClaimed);

    public bool LoadFourthOfJulyEventClaim() => isFourthOfJulyEventClaimed = Store.Save.Get(SaveKeys.JulyClaimed, false);

    public void SaveFourthOfJulyEventInUse(bool isInUse) =>
        Store.Save.Set(SaveKeys.JulyInUse, isFourthOfJulyEventInUse = isInUse);

    public bool LoadFourthOfJulyEventInUse() => isFourthOfJulyEventInUse = Store.Save.Get(SaveKeys.JulyInUse, false);

    public void SaveFourthOfJulyPopupCount(int count) => Store.Save.Set(SaveKeys.JulyPopups, fourthOfJulyPopupShowCount = count);

    public void SaveSpecialCharacterAge(YearManager.Age age) =>
        Store.Save.Set(SaveKeys.SpecialCharacterAge, specialCharacterAge = age);

    /// <summary>
    /// Has no cached field, so each LoadMapButtonEnabled asks the store, and a key that was never
    /// written reads as false.
    /// </summary>
    public void SaveMapButtonEnabled(bool isEnabled) => Store.Save.Set(SaveKeys.MapButtonEnabled, isEnabled);

    public bool LoadMapButtonEnabled() => Store.Save.Get(SaveKeys.MapButtonEnabled, false);

    /// <summary>Stores the next level's place in the level order, and hands it to the level builder.</summary>
    public void SaveLevelGenerationLevelIndex(int level)
    {
        LevelGenerationManager.I.levelIndexToLoad = level;
        Store.Save.Set(SaveKeys.LevelIndex, level);
    }

    public int LoadLevelGenerationLevelIndex() => Store.Save.Get(SaveKeys.LevelIndex, 0);

    /// <summary>Stores the next bonus level's place in its order, and hands it to the bonus-level manager.</summary>
    public void SaveBonusLevelIndex(int level)
    {
        // Without a bonus-level manager the assignment is skipped, but the index is still stored,
        // and LoadSavedBonusLevelIndex can hand it over later.
        LevelGenerationManager.I.bonusLevelManager?.levelIndexToLoad = level;
        Store.Save.Set(SaveKeys.BonusLevelIndex, level);
    }

    /// <summary>Reads the next bonus level's place in its order, and hands it to the bonus-level manager.</summary>
    public int LoadSavedBonusLevelIndex()
    {
        var level = Store.Save.Get(SaveKeys.BonusLevelIndex, 0);
        LevelGenerationManager.I.bonusLevelManager?.levelIndexToLoad = level;
        return level;
    }

    public void SaveBonusLevelPopupShowLevelIndex(int level)
    {
        // Keeps each level in the list once: with 3 and 7 listed, adding 7 changes nothing and
        // adding 9 gives 3, 7, 9. The whole list is stored either way.
        if (!IsBonusLevelPopupShowedOnLevel(level))
            bonusLevelPopupShowedLevelIndexes.Add(level);
        Store.Save.Set(SaveKeys.BonusPopupLevels, bonusLevelPopupShowedLevelIndexes);
    }

    public bool IsBonusLevelPopupShowedOnLevel(int level) => bonusLevelPopupShowedLevelIndexes.Contains(level);

    public void SaveOnQuit()
    {
        Store.Save.Set(SaveKeys.LastQuitTime, Time.Now);
        // The flag lasts for one session, and going to the background ends a session here just as
        // quitting does.
        Store.Save.Delete(SaveKeys.ShopOpenedInSession);
    }

    /// <summary>Reads every cached value from the store.</summary>
    public void Load()
    {
        LoadBelongings();
        levelCountAfterShopClick = Store.Save.Get(SaveKeys.LevelCountAfterShopClick, 0);
        lifeTimeElapsedTime = Store.Save.Get(SaveKeys.LifeTime, 0f);
        watchedRewardedCount = Store.Save.Get(SaveKeys.WatchedRewarded, 0);
        watchedInterCount = Store.Save.Get(SaveKeys.WatchedInterstitials, 0);
        levelGenerationLevelIndex = LoadLevelGenerationLevelIndex();
        // Read straight from the store and not through LoadSavedBonusLevelIndex, so that loading
        // does not reach for LevelGenerationManager while this manager is still being created.
        bonusLevelIndex = Store.Save.Get(SaveKeys.BonusLevelIndex, 0);
        claimedBestChestPrizeCount = Store.Save.Get(SaveKeys.BestChestPrizes, 0);
        chestStartCount = Store.Save.Get(SaveKeys.ChestRooms, 0);
        collectedKeyCount = Store.Save.Get(SaveKeys.CollectedKeys, 0);
        LoadFourthOfJulyEventClaim();
        LoadFourthOfJulyEventInUse();
        fourthOfJulyPopupShowCount = Store.Save.Get(SaveKeys.JulyPopups, 0);
        specialCharacterAge = Store.Save.Get(SaveKeys.SpecialCharacterAge, YearManager.Age.SpecialCharacterAge);
        bonusLevelPopupShowedLevelIndexes = Store.Save.Get<List<int>>(SaveKeys.BonusPopupLevels, []);
        // With no stored quit time the default is the present moment, so a first start counts as
        // no time away.
        lastQuitTime = Store.Save.Get(SaveKeys.LastQuitTime, Time.Now);

        // Written back, so that both counters are in the file from the first start.
        Store.Save.Set(SaveKeys.Attempts, CurrentLevelAttemptCount);
        Store.Save.Set(SaveKeys.SuccessStreak, LevelSuccessStreak);
    }

    /// <summary>
    /// The time-spent flags are not part of Load, so they need their own call; running Load again
    /// later leaves them as they are.
    /// </summary>
    protected override void OnCreate()
    {
        Load();
        LoadTimeSpentEvent();
    }

    protected override void OnQuit() => SaveBeforeLeaving();

    protected override void OnBackground() => SaveBeforeLeaving();

    private void SaveBeforeLeaving()
    {
        // Subscribers go first, so that they can store their own values before the quit time is
        // written. This can happen several times in a run, once for each trip to the background
        // and again on quitting, so handlers must bear repeated calls. The event is static, so a
        // handler stays subscribed until it is removed.
        onQuitSave?.Invoke();
        SaveOnQuit();
    }
}
