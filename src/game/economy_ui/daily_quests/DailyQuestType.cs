namespace Yearmarch.Game.EconomyUi.DailyQuests;

/// <summary>What a quest counts. The names are part of its stored keys.</summary>
public enum DailyQuestType
{
    CompleteLevel,
    UpgradeManpower,
    UpgradeYear,
    CollectKey,
    CollectPet,
    CollectWeapon,
    ClaimPet,
    ClaimWeapon,
    PlayBonusLevel,
    SpinWheel,
    ClaimRareCharacter,
    WatchAd,
}
