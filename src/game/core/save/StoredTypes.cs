using MetaProgression;
using MetaProgression.Onboarding.States;
using Weapon;
using Yearmarch.Game.Meta.Attack;
using Yearmarch.Game.Meta.Attack.Town;
using Yearmarch.Game.Meta.Config;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Pets;

namespace Save;

/// <summary>
/// The type of each value that the game keeps in the typed save file. A file that holds another is set aside and the last
/// good copy read, so that no value of it is lost to a default and then overwritten; only when no copy is good is the newer
/// read with each such value at its default. A number or flag written as text is read, with a warning.
/// </summary>
public static class StoredTypes
{
    private static readonly int[] TimeSpentMinutes = [5, 10, 15, 20];

    private static readonly Dictionary<string, Type> ByKey = new(StringComparer.Ordinal)
    {
        ["levelCount"] = typeof(int),
        ["bossLevelCount"] = typeof(int),
        ["Money"] = typeof(float),
        ["Gold"] = typeof(float),
        ["yearUpgradeLevel"] = typeof(int),
        ["countUpgradeLevel"] = typeof(int),
        ["rateUpgradeLevel"] = typeof(int),
        ["damageUpgradeLevel"] = typeof(int),
        ["incomeUpgradeLevel"] = typeof(int),
        [SaveKeys.BoughtItems] = typeof(Dictionary<ItemCategory, Dictionary<string, ItemState>>),
        [SaveKeys.Pets] = typeof(Dictionary<PetType, bool>),
        [SaveKeys.PetInUse] = typeof(PetType),
        [SaveKeys.WeaponsForCharacters] = typeof(Dictionary<Character.CharacterType, WeaponType>),
        [SaveKeys.RareOfferPercentage] = typeof(float),
        [SaveKeys.LevelCountAfterShopClick] = typeof(int),
        [SaveKeys.ShopOpenedInSession] = typeof(bool),
        [SaveKeys.LifeTime] = typeof(float),
        [SaveKeys.WatchedRewarded] = typeof(int),
        [SaveKeys.WatchedInterstitials] = typeof(int),
        [SaveKeys.LevelIndex] = typeof(int),
        [SaveKeys.BonusLevelIndex] = typeof(int),
        [SaveKeys.BonusPopupLevels] = typeof(List<int>),
        [SaveKeys.BestChestPrizes] = typeof(int),
        [SaveKeys.ChestRooms] = typeof(int),
        [SaveKeys.CollectedKeys] = typeof(int),
        [SaveKeys.JulyClaimed] = typeof(bool),
        [SaveKeys.JulyInUse] = typeof(bool),
        [SaveKeys.JulyPopups] = typeof(int),
        [SaveKeys.SpecialCharacterAge] = typeof(YearManager.Age),
        [SaveKeys.MapButtonEnabled] = typeof(bool),
        [SaveKeys.LastQuitTime] = typeof(DateTime),
        [SaveKeys.Attempts] = typeof(int),
        [SaveKeys.SuccessStreak] = typeof(int),
        [SaveKeys.TowerHighScore] = typeof(int),
        ["qaPlayerSpeedSaveKey"] = typeof(float),
        ["SOUND"] = typeof(bool),
        ["HAPTIC"] = typeof(bool),
        ["isBonusLevel"] = typeof(bool),
        ["themeIndex"] = typeof(int),
        ["SPIN_INDEX"] = typeof(int),
        ["rewardIndex"] = typeof(int),
        ["rate_us_asked"] = typeof(bool),
        ["claimedDailyQuestRewardCount"] = typeof(int),
        ["collectedDailyRewardDates"] = typeof(List<DateTime>),
        ["showedDayAndQuestDatesSaveKey"] = typeof(List<DateTime>),
        ["todayClaimedDailyQuestsSaveKey"] = typeof(List<string>),
        ["todayDateSaveKey"] = typeof(DateTime),
        [MetaSaveManager.unlockedBuildingsSaveKey] = typeof(List<BuildingSaveData>),
        [MetaSaveManager.metaWarWinCountSaveKey] = typeof(int),
        [MetaSaveManager.metaAttackHappenedSaveKey] = typeof(bool),
        [MetaSaveManager.metaActiveIslandIndexSaveKey] = typeof(int),
        [MetaSaveManager.attackingIslandIndexSaveKey] = typeof(int),
        [MetaSaveManager.totalDestroyedEnemyIslandSaveKey] = typeof(int),
        [MetaAttackShootManager.LevelKey] = typeof(int),
        [NamesAndFlags.OpponentIndexKey] = typeof(int),
    };

    private static readonly HashSet<string> Flags =
        [.. SaveKeys.RareUnlocked, .. TimeSpentMinutes.Select(SaveKeys.TimeSpentEvent)];

    /// <summary>The keys that are made as the game runs, by how they begin or end.</summary>
    private static readonly (string Start, string End, Type Type)[] ByShape =
    [
        ("", "_StatsSaveKey", typeof(int)),
        ("", "_ProductionCapacity", typeof(int)),
        ("", "_AttackBuildingSaveKey", typeof(AttackButtonAndBuilding.AttackBuildingState)),
        ("MetaOnboarding_", "", typeof(StateStatus)),
    ];

    /// <summary>The type of the key's value; null for one that is read as it comes, such as a rewarded button's count.</summary>
    public static Type? Of(string key)
    {
        if (ByKey.TryGetValue(key, out var type))
            return type;
        if (Flags.Contains(key))
            return typeof(bool);
        foreach (var (start, end, shaped) in ByShape)
        {
            if (key.StartsWith(start, StringComparison.Ordinal) && key.EndsWith(end, StringComparison.Ordinal))
                return shaped;
        }

        return null;
    }
}
