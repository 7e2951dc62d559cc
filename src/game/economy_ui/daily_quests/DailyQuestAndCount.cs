/*
 * Describes one quest by type, goal and reward, and answers questions about its progress and
 * claim. It keeps no progress itself: counts and claims come from DailyQuestSaveManager, which
 * stores them under the keys built here from type and goal.
 */
namespace Yearmarch.Game.EconomyUi.DailyQuests;

/// <summary>One quest. Quests of the same type and goal share their stored progress.</summary>
public sealed class DailyQuestAndCount
{
    public required DailyQuestType questType;
    public required int goalCount;

    /// <summary>Money paid when it is claimed.</summary>
    public required int reward;

    /// <summary>
    /// The plural "s" goes on the end, so each text must end in its noun: "Collect 3 key" becomes
    /// "Collect 3 keys".
    /// </summary>
    public string GetExplanation() => TextInSingular() + (goalCount > 1 ? "s" : "");

    /// <summary>
    /// Asks by type alone: the answer belongs to the first of today's quests with this type, capped
    /// at that quest's goal, and is 0 if there is none.
    /// </summary>
    public int GetTodayCompleteCount() => DailyQuestSaveManager.I.GetDailyStat(questType);

    public bool IsCompleted() => GetTodayCompleteCount() >= goalCount;

    /// <summary>
    /// The cast comes before the division, so 1 of 4 gives 0.25 and not 0. The goal must be above
    /// 0.
    /// </summary>
    public float GetProgressRatio() => (float)GetTodayCompleteCount() / goalCount;

    public string GetProgressText() => $"{GetTodayCompleteCount()}/{goalCount}";

    public bool IsClaimedToday() => DailyQuestSaveManager.I.LoadDailyQuestClaimed(this);

    public void SaveClaimedToday() => DailyQuestSaveManager.I.SaveDailyQuestClaimed(this);

    /// <summary>
    /// A goal of 5 levels gives "CompleteLevel_5". The type's name is part of the save keys, so
    /// renaming an enum member loses the progress stored under it.
    /// </summary>
    public string GetTrackerKey() => $"{questType}_{goalCount}";

    public string GetStatSaveKey() => GetTrackerKey() + "_StatsSaveKey";

    public string GetClaimedSaveKey() => GetTrackerKey() + "_ClaimedSaveKey";

    private string TextInSingular() => questType switch
    {
        DailyQuestType.CompleteLevel => $"Complete {goalCount} level",
        DailyQuestType.UpgradeManpower => $"Upgrade {goalCount} manpower",
        DailyQuestType.UpgradeYear => $"Upgrade {goalCount} year",
        DailyQuestType.CollectKey => $"Collect {goalCount} key",
        DailyQuestType.CollectPet => $"Collect {goalCount} pet",
        DailyQuestType.CollectWeapon => $"Collect {goalCount} weapon",
        DailyQuestType.ClaimPet => $"Claim {goalCount} pet",
        DailyQuestType.ClaimWeapon => $"Claim {goalCount} weapon",
        DailyQuestType.PlayBonusLevel => $"Play bonus level {goalCount} time",
        DailyQuestType.SpinWheel => $"Spin wheel {goalCount} time",
        DailyQuestType.ClaimRareCharacter => $"Claim {goalCount} rare character",
        DailyQuestType.WatchAd => $"Watch {goalCount} ad",
        _ => throw new ArgumentOutOfRangeException(nameof(questType)),
    };
}
