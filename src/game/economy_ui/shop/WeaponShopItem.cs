using System.Text.Json.Serialization;
using Save;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Bodies;

namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>A weapon that one character carries in place of its own.</summary>
public sealed class WeaponShopItem : ShopItemBase
{
    [JsonConverter(typeof(ByName<WeaponSO>))]
    public required WeaponSO weapon;

    public override ItemCategory itemCategory => ItemCategory.Weapon;

    public override ItemSOBase itemSO => weapon;

    public override Sprite itemSprite => Sprite.Model(weapon.Model.Name);

    public override void EquipItem()
    {
        SaveManager.I.SaveItemState(this, ItemState.Equipped);
        BodyManager.I.ChangeWeaponForBody(weapon.characterType, weapon);
    }

    public override void UnequipButton()
    {
        SaveManager.I.SaveItemState(this, ItemState.Unequipped);
        if (BodyManager.I.GetCharacterByCharacterType(weapon.characterType) is { } character)
            BodyManager.I.ChangeToDefaultWeapon(character.characterSO);
    }
}
