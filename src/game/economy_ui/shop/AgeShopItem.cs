/*
 * Presents a skin pack as a shop item, taking its picture, description and exhibit from the pack's
 * skins. The pack needs at least one skin, because the picture uses the first.
 */
using System.Text.Json.Serialization;
using Save;
using Yearmarch.Game.EconomyUi.Skins;

namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>A pack of skins for the characters of a few ages.</summary>
public sealed class AgeShopItem : ShopItemBase
{
    [JsonConverter(typeof(ByName<SkinPackObject>))]
    public required SkinPackObject pack;

    public override ItemCategory itemCategory => ItemCategory.Age;

    public override ItemSOBase itemSO => pack;

    public override Sprite itemSprite => Sprite.Model(pack.skinObjects[0].mesh);

    /// <summary>
    /// Two skins for characters named A and B give "New looks: A, B".
    /// </summary>
    public override string Description => pack.skinObjects.Count == 1
        ? "A new look for your crowd"
        : $"New looks: {string.Join(", ", pack.skinObjects.Select(skin => skin.characterSO.displayName))}";

    public override void Exhibit(Node spot) => Exhibits.AddSkins(spot, pack.skinObjects);

    /// <summary>
    /// Equipping and unequipping both just have the bodies rebuilt.
    /// </summary>
    public override void EquipItem() => RebuildBodies();

    public override void UnequipButton() => RebuildBodies();
}
