using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.EconomyUi.Skins;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Pets;
using Yearmarch.Services.Local;

namespace Yearmarch.Harness;

/// <summary>Games in which the shop, the offers, the chests and the wheel have the screen to themselves.</summary>
public static class Collecting
{
    /// <summary>A day on which the shop sells the July look, with the banner advert along the foot of the screen.</summary>
    public static GameSetup InJulyWithBanner => new()
    {
        Date = new DateTimeOffset(2027, 7, 2, 12, 0, 0, TimeSpan.Zero),
        Remote = { ["AdvertisementOptions"] = """{ "showBanner": true, "showRewarded": true }""" },
    };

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

    /// <summary>Presses an advert control for a video that is skipped, and again for one that fails.</summary>
    public static void SkipAndFailVideo(this TestGame game, string control)
    {
        game.PressWhenReady(control);
        game.SkipAdvert();
        game.Services.Rewarded = Conduct.Failing;
        game.Press(control);
        game.Run(4);
        game.Services.Rewarded = Conduct.Working;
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
