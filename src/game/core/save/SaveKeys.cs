/*
 * Names the entries under which progress is written to and read from the save store. SaveManager
 * passes these keys to Store.Save, where a read also names the value to fall back on. A key with a
 * changed text would therefore find that fallback instead of the player's progress, while the name
 * of a constant can change freely. Most keys are constants, but the rare characters' flags are
 * picked from a list by index, and the time events' keys are built from a number.
 */
namespace Save;

/// <summary>The keys of the shared progress. Players' files hold them, so not even a misspelt one may change.</summary>
public static class SaveKeys
{
    public const string BoughtItems = "boughtItems";
    public const string Pets = "savedPets";
    public const string PetInUse = "inUsePet";
    public const string WeaponsForCharacters = "savedWeaponsForCharacters";
    /// <summary>
    /// Stores a share from 0 to 1, not a number out of a hundred.
    /// </summary>
    public const string RareOfferPercentage = "rareCharOfferPercentage";
    public const string LevelCountAfterShopClick = "levelCountAfterShopClick";
    public const string ShopOpenedInSession = "isShopOpenedOnceInSession";
    public const string LifeTime = "lifeTimeElapsedTimeSaveKey";
    public const string WatchedRewarded = "watchedRewardedCountSaveKey";
    public const string WatchedInterstitials = "watchedInterCountSaveKey";
    public const string LevelIndex = "levelGenerationLastLevelIndex";
    public const string BonusLevelIndex = "bonusLevelLastIndex";
    public const string BonusPopupLevels = "bonusLevelPopupShowLevelIndexes";
    public const string BestChestPrizes = "claimedBestChestPrizeCount";
    public const string ChestRooms = "chestStartCount";
    public const string CollectedKeys = "collectedKeyCount";
    public const string JulyClaimed = "fourthOfJulyEventClaimed";
    public const string JulyInUse = "fourthOfJulyEventInUseClaimed";
    public const string JulyPopups = "fourthOfJulyPopupShowCount";
    public const string SpecialCharacterAge = "specialChacaterAgeSaveKey";
    public const string MapButtonEnabled = "mapButtonEnabled";
    public const string LastQuitTime = "lastQuitTime";
    public const string Attempts = "CurrentLevelAttemptCount";
    public const string SuccessStreak = "LevelSuccessStreak";
    public const string TowerHighScore = "TowerLevelEndHighScore";

    /// <summary>The unlock flag of each rare character, by its index.</summary>
    public static readonly IReadOnlyList<string> RareUnlocked =
    [
        "isFirstRareUnlocked", "isSecondRareUnlocked", "isThirdRareUnlocked", "isFourthRareUnlocked",
        "isFifthRareUnlocked", "isSixthRareUnlocked", "isSeventhRareUnlocked", "isEighthRareUnlocked",
        "isNinthRareUnlocked", "isTenthRareUnlocked", "isEleventhRareUnlocked", "isTwelfthRareUnlocked",
        "isThirteenthRareUnlocked", "isFourteenthRareUnlocked",
    ];

    /// <summary>
    /// Each count of minutes has a key of its own: 5 gives "timeSpentEvent5".
    /// </summary>
    public static string TimeSpentEvent(int minutes) => $"timeSpentEvent{minutes}";
}
