/*
 * Checks the offer made after a win to keep a pet or weapon from the level in return for a video,
 * and where each answer leads. One test picks the object up on the road, while the others use
 * CollectBoth to hand a pet and a weapon to ObjectShowOnUI during the run.
 */
using Managers;
using Save;
using Weapon;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.EconomyUi.Showcase;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.Tests.EconomyUi.Showcase;

public sealed class ShowcaseTests
{
    [Theory]
    [InlineData(3, "weapon", "Laser Gun")]
    [InlineData(5, "pet", "Buddy")]
    public void WhatWasPickedUpIsKeptForAVideo(int level, string pickUp, string name)
    {
        using var game = Collecting.AtLevel(level, placements: $$"""{ "at": 20, "put": "{{pickUp}}" }""");
        game.PressStart();
        // The object lies at 20, so running to 25 carries the crowd past it before the win.
        game.RunTo(25);
        game.Win();
        // A skipped or failed video must give nothing and leave the offer open for the next press.
        game.SkipAndFailVideo("Keep it");
        Assert.False(SaveManager.I.IsShopItemBought(ShopCatalog.Current.Named(name)));

        game.Press("Keep it");
        game.WatchAdvert();
        game.PressNextLevel();
        Assert.Equal(level + 1, LevelManager.levelCount);
        Assert.True(Collecting.IsOnCrowd(name));
        game.Restart(crash: true);
        Assert.True(Collecting.IsOnCrowd(name));
    }

    [Theory]
    [InlineData(0, UIState.WON)]
    [InlineData(3, UIState.CHEST)]
    public void DecliningAPetAndAWeaponOpensTheShopAtTheWeaponAndTheShopCanBeLeft(int keys, UIState afterShop)
    {
        using var game = Collecting.AtLevel(6, new GameSetup { Save = { ["collectedKeyCount"] = keys } });
        CollectBoth(game, isRedirecting: true);
        Assert.Contains("NEW PET!", game.Texts());

        // One refusal answers for both objects, and the shop then opens at the weapon, not the
        // pet. Leaving it goes to the chests with three keys and back to the win screen with none.
        game.PressWhenReady("Showcase/No thanks");
        Assert.Equal("Greatsword", ShopManager.I.SelectedShopItem?.itemName);
        game.Press("Shop/Close");
        Assert.Equal(afterShop, UIManager.I.state);
    }

    [Fact]
    public void DecliningWithoutTheShopReturnsToTheWinScreen()
    {
        using var game = Collecting.AtLevel(6);
        CollectBoth(game, isRedirecting: false);
        game.PressWhenReady("Showcase/No thanks");
        game.Run(0.5f);

        Assert.True(game.CanPress("Win/Continue"));
    }

    [Fact]
    public void APetThatIsAlreadyClaimedShowsNothing()
    {
        using var game = Collecting.AtLevel(6);
        // The claimed pet silences the whole offer, although a weapon is collected with it.
        SaveManager.I.SavePetClaimed(PetType.Drone);
        CollectBoth(game, isRedirecting: false);

        Assert.False(game.IsShown("Keep it"));
    }

    private static void CollectBoth(TestGame game, bool isRedirecting)
    {
        game.PressStart();
        // The objects are handed over between the start and the win, because the win is what
        // brings up the offer.
        ObjectShowOnUI.I.SetCollectedPetData(PetType.Drone, isRedirecting);
        ObjectShowOnUI.I.SetCollectedWeaponData(WeaponSO.Of(WeaponType.GreatSword), isCharacter: true, isRedirecting);
        game.Win();
    }
}
