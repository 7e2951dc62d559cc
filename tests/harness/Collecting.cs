using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.EconomyUi.Skins;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Harness;

/// <summary>Games in which the shop, the offers, the chests and the wheel have the screen to themselves.</summary>
public static class Collecting
{
    /// <summary>A game at a level's start screen, on one straight road, with no other feature's popup due.</summary>
    public static TestGame AtLevel(int level, GameSetup? setup = null, string placements = "")
    {
        setup = (setup ?? new GameSetup()) with { Level = TestLevel.Road(placements) };
        setup.Save["levelCount"] = level;
        setup.Save["rate_us_asked"] = true;
        setup.Remote.TryAdd("DailyRewardOptions", """{ "isEnabled": false }""");
        setup.Remote.TryAdd("DailyQuestOptions", """{ "isEnabled": false }""");
        setup.Remote.TryAdd("InterstitialMinStartingLevel", 1000);
        setup.Remote.TryAdd("IsAudioAdEnabled", false);
        return new TestGame(setup);
    }

    /// <summary>Whether the crowd shows a shop item; for a rare, whether it would become it in its years.</summary>
    public static bool IsOnCrowd(string itemName) => ShopCatalog.Current.Named(itemName) switch
    {
        AgeShopItem item => BodyManager.I.bodies[0].activeType is Skin skin && item.pack.skinObjects.Contains(skin.skinSO),
        WeaponShopItem item => BodyManager.I.GetCurrentWeaponSO() == item.weapon,
        PetShopItem item =>
            Spawner.I.currentPet is { IsAlive: true } pet && pet.Get<PetController>()?.petType == item.pet.petType,
        RareShopItem item =>
            YearManager.I.GetAge((int)YearManager.I.BonusAgeYears[item.rareCharacterIndex].X + 1) == item.character.age,
        _ => false,
    };
}
