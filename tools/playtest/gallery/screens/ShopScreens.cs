/*
 * Pictures the shop, the showcase of new things, two kinds of offer, the chest room and the wheel.
 * Every method gets its game from Collecting.AtLevel, with saved or remote values added where a
 * screen depends on them. From there, presses and timed waits lead to each picture, so a changed
 * animation length may call for a changed wait.
 */
using Chest;
using Weapon;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.EconomyUi.Showcase;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Pets;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Gallery.Screens;

/// <summary>The shop, and the other places where a player collects things.</summary>
internal static class ShopScreens
{
    [Pictures]
    public static void Shop(Studio studio)
    {
        using var game = Collecting.AtLevel(22);
        // The items are granted before the shop is opened, so that it shows some as owned from the
        // start.
        foreach (var name in (string[])["Old World", "Laser Gun", "Minigun", "Buddy", "Wizard"])
            ShopCatalog.Current.Named(name).Grant();

        game.Press("Start screen/Shop");
        game.Run(0.5f);
        studio.Snap("shop_ages");
        // Each tab gets half a second before its item is pressed, and the item another half before
        // the picture. The tab's name in small letters ends the picture's name, as in
        // shop_weapons.
        foreach (var (tab, item) in ((string, string)[])[("Weapons", "Water Gun"), ("Pets", "Buddy"), ("Rares", "Pharaoh")])
        {
            game.Press(tab);
            game.Run(0.5f);
            game.Press(item);
            game.Run(0.5f);
            studio.Snap($"shop_{tab.ToLowerInvariant()}");
        }
    }

    [Pictures]
    public static void JulyLookWithBanner(Studio studio)
    {
        using var game = Collecting.AtLevel(22, Collecting.InJulyWithBanner);
        game.Run(1);
        game.Press("Start screen/Shop");
        game.Press("Liberty");
        game.Run(0.5f);
        studio.Snap("shop_july_banner");
    }

    [Pictures]
    public static void Showcase(Studio studio)
    {
        // The collected thing is handed over during the run and shown after the win, so each kind
        // needs a run of its own.
        foreach (var kind in (string[])["weapon", "pet"])
        {
            using var game = Collecting.AtLevel(3);
            game.StartRun();
            if (kind == "pet")
                ObjectShowOnUI.I.SetCollectedPetData(PetType.Dragon, isRedirecting: true);
            else
                ObjectShowOnUI.I.SetCollectedWeaponData(WeaponSO.Of(WeaponType.BonusLaserGun), true, isRedirecting: true);
            game.Win();
            game.Run(kind == "pet" ? 0.5f : 4.6f);
            studio.Snap($"showcase_{kind}");
        }
    }

    [Pictures]
    public static void RareOffer(Studio studio)
    {
        // Only the saved progress differs between the two games: from 0.2 the win leaves the bar
        // still filling, from 0.8 the offer can be claimed.
        foreach (var (name, progress) in ((string, float)[])[("rare_bar", 0.2f), ("rare_claim", 0.8f)])
        {
            using var game = Collecting.AtLevel(4, new GameSetup { Save = { ["rareCharOfferPercentage"] = progress } });
            game.Win();
            // The button is not there at once after a win, so this waits for it.
            game.PressWhenReady("Win/Continue");
            game.Run(4.5f);
            studio.Snap(name);
        }
    }

    [Pictures]
    public static void YearOffer(Studio studio)
    {
        // The flag goes into showStart and also picks the path: an offer at the start needs only a
        // wait, while one at the end needs level 7 won and the next level asked for.
        foreach (var isAtStart in (bool[])[false, true])
        {
            var offer = new LevelOfferConfig { isActive = true, startingLevel = 7, yearUpgradeCount = 4, showStart = isAtStart };
            using var game = Collecting.AtLevel(7, new GameSetup { Remote = { ["LevelOffer-v2"] = offer } });
            if (!isAtStart)
            {
                game.Win();
                game.PressNextLevel();
            }

            game.Run(3.5f);
            studio.Snap(isAtStart ? "year_offer_start" : "year_offer_end");
        }
    }

    [Pictures]
    public static void Chests(Studio studio)
    {
        // One saved key and the two reported below make three, just enough for chests 4, 0 and 7.
        // The last picture depends on none being left.
        using var game = Collecting.AtLevel(6, new GameSetup { Save = { ["collectedKeyCount"] = 1 } });
        game.StartRun();
        // The event is raised directly with a node made on the spot, so no key has to lie on the
        // road.
        ChestManager.onKeyCollectedOnLevel?.Invoke(new Node("Key"));
        game.Run(0.8f);
        studio.Snap("key_counter");
        ChestManager.onKeyCollectedOnLevel?.Invoke(new Node("Key"));
        game.Win();
        game.Run(3.5f);
        // The first chest is pictured while it opens; the other two are then pressed one after the
        // other without a wait.
        game.Press("Chest 4");
        game.Run(0.8f);
        studio.Snap("chest_room");
        game.Press("Chest 0");
        game.Press("Chest 7");
        game.Run(3.5f);
        studio.Snap("chest_room_no_keys");
    }

    [Pictures]
    public static void Wheel(Studio studio)
    {
        using var game = Collecting.AtLevel(4);
        game.Press("Start screen/Wheel");
        game.Run(1);
        studio.Snap("wheel");
        game.Press("Spin");
        // The spin has to be paid for with an advert. The stopped wheel is pictured 5.4 seconds
        // after it, the prize 1.5 seconds later.
        game.WatchAdvert();
        game.Run(5.4f);
        studio.Snap("wheel_stopped");
        game.Run(1.5f);
        studio.Snap("wheel_prize");
    }
}
