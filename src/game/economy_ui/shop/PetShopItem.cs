/*
 * Sells a pet and applies the choice to the save and to the running scene. Equipping and
 * unequipping both write the save first and then notify the pet controller's listeners.
 */
using Save;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>A pet that follows the crowd in every run.</summary>
public sealed class PetShopItem : ShopItemBase
{
    public required PetObject pet;

    public override ItemCategory itemCategory => ItemCategory.Pet;

    public override ItemSOBase itemSO => pet;

    public override Sprite itemSprite => Sprite.Model(pet.mesh);

    public override string Description => "Fights beside your crowd";

    /// <summary>
    /// The animator goes on the model's node, and PetType selects its animation by the enum's
    /// number.
    /// </summary>
    public override void Exhibit(Node spot) =>
        Exhibits.AddFloating(spot, Model.Named(pet.mesh)).AddAnimator("pet").SetFloat("PetType", (int)pet.petType);

    public override void EquipItem()
    {
        SaveManager.I.SavePetClaimed(pet.petType);
        Spawner.I.CheckPetBuy();
        PetController.onPetBuy?.Invoke(pet.petType);
    }

    public override void UnequipButton()
    {
        // Clears the equipped mark for pets as a group, so no type is passed.
        SaveManager.I.MakePetsNotEquipped();
        PetController.onPetsDisable?.Invoke();
    }
}
