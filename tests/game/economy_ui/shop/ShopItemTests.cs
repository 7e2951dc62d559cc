/*
 * Checks the shop's rules beneath its screen: what the catalog holds, which offer an item makes,
 * when it is listed and what equipping it changes. Tests find items by name through Item, call
 * Grant or UnequipButton on them directly, and read the outcome from the shop, the save and the
 * managers that dress the crowd. A TestGame has to exist first, because the shop and the catalog
 * are reached through static instances.
 */
using Save;
using Weapon;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.EconomyUi.Skins;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.Tests.EconomyUi.Shop;

public sealed class ShopItemTests
{
    /// <summary>
    /// Read again on each use, so a test that restarts its game does not hold on to an earlier
    /// ShopManager.
    /// </summary>
    private static ShopManager Shop => ShopManager.I;

    private static ShopCatalog Catalog => ShopCatalog.Current;

    [Fact]
    public void TheCatalogHasAllThatTheGameOffersElsewhere()
    {
        using var game = new TestGame();
        var remote = RemoteConfigData.I;

        // Items are looked up by itemName and carry a separate name for the save, so a duplicate
        // of either would make two items indistinguishable there.
        Assert.Distinct(Catalog.Items.Select(item => item.itemName));
        Assert.Distinct(Catalog.Items.Select(item => item.itemSO.GetSaveName()));
        // Sorting the catalog's side makes this a comparison of contents: each pet type must be
        // sold exactly once, in whatever order. The skin types below are compared the same way.
        Assert.Equal(Enum.GetValues<PetType>(), Catalog.pets.Select(item => item.pet.petType).Order());
        // Here the order counts. Index pairs each bonus age with its position, and the rares must
        // carry the same index and age in the same sequence.
        Assert.Equal(YearManager.BonusAges.Index(), Catalog.rares.Select(item => (item.rareCharacterIndex, item.character.age)));
        Assert.Equal(
            Enum.GetValues<SkinSO.SkinType>(),
            Catalog.ages.SelectMany(item => item.pack.skinObjects).Select(skin => skin.skinType).Order());
        Assert.All(
            remote.collectableWeaponOptions.weaponOfferOptions,
            offer => Assert.Contains(Catalog.weapons, item => item.weapon.type == offer.type));
        Assert.All(remote.chestOptions!.bestPrizes, name => Assert.NotNull(Shop.GetShopItemFromName(name)));
        Assert.All(Catalog.bestPrizes, name => Assert.NotNull(Shop.GetShopItemFromName(name)));
        Assert.NotNull(Shop.fourthOfJulyShopItem);
    }

    [Fact]
    public void EveryWeaponIsAnImprovementForACharacterOfItsOwn()
    {
        using var game = new TestGame();
        var weapons = Catalog.weapons.Select(item => item.weapon).ToList();

        Assert.All(weapons, weapon => Assert.True(
            Power(weapon) > Power(CharacterSO.Of(weapon.characterType).defaultWeaponSO), weapon.name));
        Assert.Distinct(weapons.Select(weapon => weapon.characterType));

        // Damage per unit of waiting: an extraDamage of 1 with a waitTime of 0.5 gives 4, against
        // 1 for no extra damage and a waitTime of 1. A slower weapon can therefore lose despite
        // hitting harder.
        static float Power(WeaponSO weapon) => (1 + weapon.extraDamage) / weapon.waitTime;
    }

    [Fact]
    public void AnItemIsLockedThenUnlockableThenOwnedForGood()
    {
        using var game = new TestGame();
        var item = Item("Laser Gun");
        Assert.Equal((ShopItemOffer.LockedByLevel, "Reach Level 3"), (Shop.GetOffer(item), Shop.GetLockText(item)));

        // Lowering the need on the item itself lifts the level lock without playing any levels.
        item.levelNeed = 1;
        Assert.Equal(ShopItemOffer.UnlockByAdvert, Shop.GetOffer(item));
        item.Grant();
        Assert.Equal(ShopItemOffer.Unequip, Shop.GetOffer(item));
        item.UnequipButton();
        game.Restart(crash: true);

        // The item is looked up afresh: its need is 3 again, so that change was not kept, yet the
        // offer is Equip. Ownership comes from the save and outranks the level lock.
        Assert.Equal((3, ShopItemOffer.Equip), (Item("Laser Gun").levelNeed, Shop.GetOffer(Item("Laser Gun"))));
    }

    [Fact]
    public void OnlyTheLastPetIsEquipped()
    {
        using var game = new TestGame();
        Item("Dragon").Grant();
        // Grant also equips, so the second pet takes the first one's place. The Dragon stays owned
        // and is merely Unequipped.
        Item("Saucer").Grant();
        game.Restart(crash: true);

        Assert.Equal(ItemState.Unequipped, SaveManager.I.GetItemState(Item("Dragon")));
        Assert.Equal(ItemState.Equipped, SaveManager.I.GetItemState(Item("Saucer")));
        Assert.Equal(PetType.Ufo, SaveManager.I.LoadInUsePet());
    }

    [Fact]
    public void TheFirstEquippedWeaponOfItsOwnCharacterIsCarried()
    {
        using var game = new TestGame();
        var caveDweller = CharacterSO.Of(Character.CharacterType.LeafSkirt);
        // The hammer is equipped but belongs to another character, so the lookup for this one
        // finds nothing.
        Item("Storm Hammer").Grant();
        Assert.Null(SaveManager.I.GetEquippedWeaponForCharacter(caveDweller));

        Item("Laser Gun").Grant();
        // Unlike a second pet, a weapon granted later does not push out the one this character
        // already carries.
        Item("Water Balloon").Grant();

        Assert.Equal(WeaponType.BonusLaserGun, SaveManager.I.GetEquippedWeaponForCharacter(caveDweller)?.type);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatIsEquippedShowsOnTheCrowdAtOnceAndAfterARestart(bool animatedBodies)
    {
        using var game = new TestGame(new GameSetup { Remote = { ["NewCharacterEnabled"] = animatedBodies } });
        // Reads the weapon and the first body's model name together. Either is null when it is
        // missing, so a bare crowd fails the comparison and does not throw for want of a model.
        static (WeaponType?, string?) Look() =>
            (BodyManager.I.GetCurrentWeaponSO()?.type, BodyManager.I.bodies[0].Node.GetInChildren<ModelRenderer>()?.Model?.Name);

        Item("Laser Gun").Grant();
        Item("Dawn of Time").Grant();
        Assert.Equal((WeaponType.BonusLaserGun, "skin_leaf_skirt"), Look());
        game.Restart();
        Assert.Equal((WeaponType.BonusLaserGun, "skin_leaf_skirt"), Look());

        Item("Laser Gun").UnequipButton();
        SaveManager.I.SaveItemState(Item("Dawn of Time"), ItemState.Unequipped);
        Item("Dawn of Time").UnequipButton();
        // With both items off, the character falls back to its own stone and its plain figure.
        Assert.Equal((WeaponType.Stone, "figure_leaf_skirt"), Look());
    }

    [Fact]
    public void APackDressesItsOwnCharactersWhileItIsEquipped()
    {
        using var game = new TestGame();
        var viking = CharacterSO.Of(Character.CharacterType.Viking);

        Item("Dawn of Time").Grant();
        Assert.Equal(SkinSO.SkinType.Viking1, SkinManager.I.GetSkinFromCharacter(viking)?.skinType);
        // The pack has no skin for this character, so the lookup gives null even while the pack is
        // equipped.
        Assert.Null(SkinManager.I.GetSkinFromCharacter(CharacterSO.Of(Character.CharacterType.Ninja)));

        // Writing the state is enough to change the lookup: neither a button nor a restart comes
        // between this and the null below.
        SaveManager.I.SaveItemState(Item("Dawn of Time"), ItemState.Unequipped);
        Assert.Null(SkinManager.I.GetSkinFromCharacter(viking));
    }

    [Fact]
    public void ARareCharacterOpensItsYearsUntilItIsUnequipped()
    {
        using var game = new TestGame();
        Assert.Equal("175-240", Item("Wizard").GetAgeToTextForRare());

        Item("Wizard").Grant();
        game.Restart(crash: true);
        // Year 200 lies within the Wizard's 175-240, so it belongs to the bonus age while he is
        // equipped and to ThirdAge once he is not.
        Assert.Equal(YearManager.Age.FirstBonusAge, YearManager.I.GetAge(200));

        Item("Wizard").UnequipButton();
        Assert.Equal(YearManager.Age.ThirdAge, YearManager.I.GetAge(200));
        Assert.False(SaveManager.I.LoadRareUnlocked(0));
    }

    [Fact]
    public void AnEventPrizeIsLockedUntilWonAndOutlastsItsCampaignOnlyWhenOwned()
    {
        using var game = new TestGame();
        var item = Item("Gorilla");
        // Without the level lock, the offers below depend on the event alone.
        item.levelNeed = 1;
        EventLevelManager.I.Event.prizeList = [new PrizeItemList { prizeName = "Gorilla", prizeCategory = ItemCategory.Pet }];

        // The name matches but the category does not, so the prize must stay locked. Both have to
        // agree.
        Shop.UnlockEventItem("Gorilla", ItemCategory.Weapon);
        Assert.Equal((true, ShopItemOffer.LockedByEvent), (Shop.IsListed(item), Shop.GetOffer(item)));
        Shop.UnlockEventItem("Gorilla", ItemCategory.Pet);
        Assert.Equal(ShopItemOffer.UnlockByAdvert, Shop.GetOffer(item));

        // Winning a prize only makes it unlockable, so it leaves the list with the campaign.
        // Claiming it makes it owned, which brings it back.
        EventLevelManager.I.isEventActive = false;
        Assert.False(Shop.IsListed(item));
        Shop.EventObjectClaimed("Gorilla", ItemCategory.Pet);
        Assert.True(Shop.IsListed(item));
    }

    /// <summary>
    /// The season lists the item only from its own unlock level: 1 is reached here and 2 is not.
    /// Owning the item lists it regardless.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(2, true, true)]
    public void ASeasonalItemIsListedInItsSeasonOrWhenOwned(int seasonLevel, bool isOwned, bool isListed)
    {
        var season = new SeasonalEventOptions { isEventActive = true, eventUnlockLevel = seasonLevel };
        using var game = new TestGame(new GameSetup { Remote = { ["HalloweenEventOptions"] = season } });
        if (isOwned)
            Item("Witch").Grant();

        Assert.Equal(isListed, Shop.IsListed(Item("Witch")));
    }

    private static ShopItemBase Item(string name) => Catalog.Named(name);
}
