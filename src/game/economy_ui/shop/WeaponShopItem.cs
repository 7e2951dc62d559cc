/*
 * Ties a weapon to its place in the shop: how it is pictured and exhibited there, and what
 * equipping or removing it does. Both actions save the item's state first and then change the
 * weapon of the body whose character type the weapon names.
 */
using System.Text.Json.Serialization;
using Save;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Bodies;

namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>A weapon that one character carries in place of its own.</summary>
public sealed class WeaponShopItem : ShopItemBase
{
    private static readonly Vector3 SideOn = new(-18, -100, 0);

    // Blades and wands are modelled lying flat.
    private static readonly Vector3 Raised = new(-50, -100, 80);

    /// <summary>
    /// The catalogue's JSON holds only the weapon's name, which the converter resolves to the
    /// shared object.
    /// </summary>
    [JsonConverter(typeof(ByName<WeaponSO>))]
    public required WeaponSO weapon;

    public override ItemCategory itemCategory => ItemCategory.Weapon;

    public override ItemSOBase itemSO => weapon;

    public override Sprite itemSprite => PictureOf(weapon);

    public override string Description => $"A better weapon for the {CharacterSO.Of(weapon.characterType).displayName}";

    public static Sprite PictureOf(WeaponSO weapon) => Sprite.Model(weapon.Model.Name, yaw: 110);

    /// <summary>
    /// Guns are turned side-on; every other animation type gets the raised pose.
    /// </summary>
    public override void Exhibit(Node spot) =>
        Exhibits.AddFloating(spot, weapon.Model, weapon.animationType == Character.CharacterAnimationType.Gun ? SideOn : Raised);

    public override void EquipItem()
    {
        SaveManager.I.SaveItemState(this, ItemState.Equipped);
        BodyManager.I.ChangeWeaponForBody(weapon.characterType, weapon);
    }

    public override void UnequipButton()
    {
        SaveManager.I.SaveItemState(this, ItemState.Unequipped);
        // Without a character of this type only the saved state changes, as there is no default
        // weapon to go back to.
        if (BodyManager.I.GetCharacterByCharacterType(weapon.characterType) is { } character)
            BodyManager.I.ChangeToDefaultWeapon(character.characterSO);
    }
}
