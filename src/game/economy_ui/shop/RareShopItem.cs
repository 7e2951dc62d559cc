/*
 * Ties a rare character to its shop entry and to the flag that opens its bonus age. Equipping and
 * unequipping both pass through SetUnlocked, which writes the live flag and the saved one together
 * before rebuilding the bodies. The year text is found by the age's position in the bonus ages, so
 * that list and BonusAgeYears must keep the same order.
 */
using System.Text.Json.Serialization;
using Save;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;

namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>A rare character, whose bonus age opens the next time the crowd's age is worked out.</summary>
public sealed class RareShopItem : ShopItemBase
{
    [JsonConverter(typeof(ByName<CharacterSO>))]
    public required CharacterSO character;

    /// <summary>The index of its unlock flag, from 0 to 13.</summary>
    public required int rareCharacterIndex;

    public override ItemCategory itemCategory => ItemCategory.Rare;

    public override ItemSOBase itemSO => character;

    public override Sprite itemSprite => Sprite.Model(character.Model.Name);

    public override string Description => $"Leads your crowd in the years {GetAgeToTextForRare()}";

    public override void Exhibit(Node spot) => Exhibits.AddFigure(spot, character.Model, character.defaultWeaponSO);

    public override string GetAgeToTextForRare()
    {
        var index = YearManager.BonusAges.ToList().IndexOf(character.age);
        // The empty text is not null, so the shop's tile stays unnamed instead of falling back to
        // itemName.
        if (index < 0)
            return "";

        var years = YearManager.I.BonusAgeYears[index];
        return $"{years.X}-{years.Y}";
    }

    public override void EquipItem()
    {
        SetUnlocked(true);
        SaveManager.I.SaveItemState(this, ItemState.Equipped);
    }

    public override void UnequipButton() => SetUnlocked(false);

    private void SetUnlocked(bool isUnlocked)
    {
        UpgradeManager.I.bonusAgeYearEnabled[rareCharacterIndex] = isUnlocked;
        SaveManager.I.SaveRareUnlocked(rareCharacterIndex, isUnlocked);
        RebuildBodies();
    }
}
