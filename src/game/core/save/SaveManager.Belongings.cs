/*
 * Keeps the player's belongings in memory and writes them to the save store under SaveKeys.
 * LoadBelongings fills the dictionaries and must run before anything is saved, because a save
 * writes a whole dictionary and would replace the stored one with whatever is in memory. Pets have
 * two separate records: their shop states in boughtItems, and the claims in savedPets with the pet
 * in use beside them. Changing one record does not change the other. The pet in use and the rare
 * flags are read from the store at each request.
 */
using Weapon;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Pets;

namespace Save;

// What the player owns: shop items, pets and rare characters.
public sealed partial class SaveManager
{
    /// <summary>The state of each owned item, by category and save name.</summary>
    public Dictionary<ItemCategory, Dictionary<string, ItemState>> boughtItems = [];

    public Dictionary<Character.CharacterType, WeaponType> savedWeaponsForCharacters = [];
    public Dictionary<PetType, bool> savedPets = [];
    /// <summary>
    /// These three flags are filled by LoadBelongings; SaveRareUnlocked writes to the store and
    /// leaves them as they are.
    /// </summary>
    public bool isFirstRareUnlocked;
    public bool isSecondRareUnlocked;
    public bool isThirdRareUnlocked;

    /// <summary>How full the bar of the rare character offer is, from 0 to 1.</summary>
    public float rareCharOfferPercentage;

    /// <summary>Raised each time an item's state is stored, which is how anything comes to be owned.</summary>
    public static event Action? ItemStateSaved;

    /// <summary>The states of one category, which is added, in memory only, when it is missing.</summary>
    public Dictionary<string, ItemState> EnsureBoughtItemsHasCategory(ItemCategory category) =>
        boughtItems.GetValueOrDefault(category) ?? (boughtItems[category] = []);

    /// <summary>
    /// Any stored entry counts, whatever its state, so an unequipped item is still bought.
    /// </summary>
    public bool IsShopItemBought(ShopItemBase item) =>
        EnsureBoughtItemsHasCategory(item.itemCategory).ContainsKey(item.itemSO.GetSaveName());

    /// <summary>
    /// An item without an entry is NotBought, so that state need not be stored.
    /// </summary>
    public ItemState StateOf(ItemCategory category, ItemSOBase asset) =>
        EnsureBoughtItemsHasCategory(category).GetValueOrDefault(asset.GetSaveName(), ItemState.NotBought);

    public ItemState GetItemState(ShopItemBase item) => StateOf(item.itemCategory, item.itemSO);

    public ItemState GetWeaponState(WeaponSO weapon) => StateOf(ItemCategory.Weapon, weapon);

    /// <summary>Stores an item's state, which makes it owned. Storing a pet unequips every other.</summary>
    public void SaveItemState(ShopItemBase item, ItemState state)
    {
        // The others must be unequipped before the new state is set, or this pet would lose it
        // again. Other categories skip this, so several weapons may be equipped at once.
        if (item.itemCategory == ItemCategory.Pet)
            UnequipPets();
        EnsureBoughtItemsHasCategory(item.itemCategory)[item.itemSO.GetSaveName()] = state;
        Store.Save.Set(SaveKeys.BoughtItems, boughtItems);
        // Raised after the store is written, so that a listener finds the new state in both
        // places.
        ItemStateSaved?.Invoke();
    }

    /// <summary>
    /// Touches only the shop states, and does not raise ItemStateSaved; the claims and the pet in
    /// use stay.
    /// </summary>
    public void UnequipPets()
    {
        var pets = EnsureBoughtItemsHasCategory(ItemCategory.Pet);
        // Only the values of keys already present are replaced, which the dictionary allows during
        // the loop; adding a key here would make it throw.
        foreach (var saveName in pets.Keys)
            pets[saveName] = ItemState.Unequipped;
        Store.Save.Set(SaveKeys.BoughtItems, boughtItems);
    }

    /// <summary>The first equipped weapon, in the order of the weapon list, that this character can hold.</summary>
    public WeaponSO? GetEquippedWeaponForCharacter(CharacterSO? character)
    {
        if (character is null)
            return null;

        var weapons = WeaponManager.I.weapons;
        for (var i = 0; i < weapons.Count; i++)
        {
            // With two equipped weapons for the same character, the one earlier in the list wins.
            if (weapons[i].characterType == character.type && GetWeaponState(weapons[i]) == ItemState.Equipped)
                return weapons[i];
        }

        return null;
    }

    /// <summary>Marks a pet as claimed, and as the one in use.</summary>
    public void SavePetClaimed(PetType pet)
    {
        savedPets[pet] = true;
        Store.Save.Set(SaveKeys.Pets, savedPets);
        SaveInUsePet(pet);
    }

    public bool LoadPetClaimed(PetType pet) => savedPets.GetValueOrDefault(pet);

    public bool HasAnyPet() => savedPets.ContainsValue(true);

    /// <summary>
    /// Forgets the claims, so HasAnyPet is false afterwards, but LoadInUsePet still gives the last
    /// pet saved and the shop states stay.
    /// </summary>
    public void MakePetsNotEquipped()
    {
        savedPets.Clear();
        Store.Save.Set(SaveKeys.Pets, savedPets);
    }

    public void SaveInUsePet(PetType pet) => Store.Save.Set(SaveKeys.PetInUse, pet);

    /// <summary>
    /// Normal is also the answer when no pet was ever saved, so ask LoadPetClaimed whether the
    /// player has it.
    /// </summary>
    public PetType LoadInUsePet() => Store.Save.Get(SaveKeys.PetInUse, PetType.Normal);

    /// <summary>
    /// Sets the field and the store together, so they agree. The value is not held to its range
    /// here; the caller must keep it from 0 to 1.
    /// </summary>
    public void SaveRareCharPercentage(float percentage) =>
        Store.Save.Set(SaveKeys.RareOfferPercentage, rareCharOfferPercentage = percentage);

    public void ResetRareCharPercentage() => SaveRareCharPercentage(0);

    /// <summary>
    /// The index counts from 0 to 13, and any other throws. A flag never stored reads as locked.
    /// </summary>
    public bool LoadRareUnlocked(int index) => Store.Save.Get(SaveKeys.RareUnlocked[index], false);

    public void SaveRareUnlocked(int index, bool isUnlocked) => Store.Save.Set(SaveKeys.RareUnlocked[index], isUnlocked);

    /// <summary>
    /// Each of these names counts from one and its index from zero, so the fourth rare character is
    /// index 3.
    /// </summary>
    public void SaveFirstRareUnlocked(bool isUnlocked) => SaveRareUnlocked(0, isUnlocked);
    public void SaveSecondRareUnlocked(bool isUnlocked) => SaveRareUnlocked(1, isUnlocked);
    public void SaveThirdRareUnlocked(bool isUnlocked) => SaveRareUnlocked(2, isUnlocked);
    public void SaveFourthRareUnlocked(bool isUnlocked) => SaveRareUnlocked(3, isUnlocked);
    public void SaveFifthRareUnlocked(bool isUnlocked) => SaveRareUnlocked(4, isUnlocked);
    public void SaveSixthRareUnlocked(bool isUnlocked) => SaveRareUnlocked(5, isUnlocked);
    public void SaveSeventhRareUnlocked(bool isUnlocked) => SaveRareUnlocked(6, isUnlocked);
    public void SaveEighthRareUnlocked(bool isUnlocked) => SaveRareUnlocked(7, isUnlocked);
    public void SaveNinthRareUnlocked(bool isUnlocked) => SaveRareUnlocked(8, isUnlocked);
    public void SaveTenthRareUnlocked(bool isUnlocked) => SaveRareUnlocked(9, isUnlocked);
    public void SaveEleventhRareUnlocked(bool isUnlocked) => SaveRareUnlocked(10, isUnlocked);
    public void SaveTwelfthRareUnlocked(bool isUnlocked) => SaveRareUnlocked(11, isUnlocked);
    public void SaveThirteenthRareUnlocked(bool isUnlocked) => SaveRareUnlocked(12, isUnlocked);
    public void SaveFourteenthRareUnlocked(bool isUnlocked) => SaveRareUnlocked(13, isUnlocked);

    /// <summary>
    /// Anything missing from the store becomes an empty dictionary, a bar at 0 or a locked flag,
    /// which is how a new player starts. The dictionaries are replaced, so one fetched earlier from
    /// EnsureBoughtItemsHasCategory is no longer the one that gets saved.
    /// </summary>
    private void LoadBelongings()
    {
        boughtItems = Store.Save.Get<Dictionary<ItemCategory, Dictionary<string, ItemState>>>(SaveKeys.BoughtItems, []);
        savedPets = Store.Save.Get<Dictionary<PetType, bool>>(SaveKeys.Pets, []);
        savedWeaponsForCharacters =
            Store.Save.Get<Dictionary<Character.CharacterType, WeaponType>>(SaveKeys.WeaponsForCharacters, []);
        rareCharOfferPercentage = Store.Save.Get(SaveKeys.RareOfferPercentage, 0f);
        isFirstRareUnlocked = LoadRareUnlocked(0);
        isSecondRareUnlocked = LoadRareUnlocked(1);
        isThirdRareUnlocked = LoadRareUnlocked(2);
    }
}
