/*
 * Builds one look per character, skin and weapon of the catalog and hands the same objects to all
 * members. The lists are filled at first use and then kept, so a body change costs only a short
 * scan. Reading the skins also builds the characters, because each skin holds the very character
 * object from that list, which lets a skin be found again from its owner. Scans go in catalog
 * order, the first match wins, and a miss gives null.
 */
using Weapon;
using Yearmarch.Game.EconomyUi.Skins;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Ages;

namespace Yearmarch.Game.Run.Bodies;

/// <summary>Every look and weapon holder that a body can show, shared by all members.</summary>
public static class Wardrobe
{
    private static Character[] Characters => field ??= [.. CharacterSO.All.Select(Dress)];

    private static Skin[] Skins => field ??= [.. SkinSO.All.Select(Dress)];

    /// <summary>
    /// Two weapons of the same type in the catalog would make ToDictionary throw, so types must be
    /// unique there.
    /// </summary>
    private static Dictionary<WeaponType, WeaponSlot> Slots =>
        field ??= WeaponSO.All.ToDictionary(weapon => weapon.type, WeaponSlot.For);

    public static Model BareBody => field ??= Model.Named("figure_empty");

    public static SpecialCharacter Special => field ??= new() { model = Model.Named("figure_july_fourth") };

    /// <summary>The character of the first age.</summary>
    public static Character Default => Characters[0];

    public static Character? CharacterOf(YearManager.Age age) =>
        First(Characters, age, static (c, age) => c.characterSO.age == age);

    public static Character? CharacterOf(Character.CharacterType type) =>
        First(Characters, type, static (c, type) => c.characterSO.type == type);

    public static Skin? SkinOf(SkinSO skinSO) => First(Skins, skinSO, static (skin, skinSO) => skin.skinSO == skinSO);

    public static Skin? SkinOf(Character character) => First(Skins, character, static (skin, owner) => skin.character == owner);

    public static WeaponSlot? SlotOf(WeaponType type) => Slots.GetValueOrDefault(type);

    /// <summary>
    /// The empty type gets no model and is marked as bodiless, which NewCharacter checks when it
    /// picks the tint.
    /// </summary>
    private static Character Dress(CharacterSO character) => character.type == Character.CharacterType.Empty
        ? new Character { characterSO = character, model = null, hasBody = false }
        : new Character { characterSO = character, model = character.Model };

    private static Skin Dress(SkinSO skinSO)
    {
        // First throws when no character matches, so a single skin without its character in the
        // catalog stops the whole list from being built.
        var character = Characters.First(character => character.characterSO == skinSO.characterSO);
        return new Skin { character = character, skinSO = skinSO, model = Model.Named(skinSO.mesh) };
    }

    // The key travels as an argument because a closure would allocate at every change of body.
    private static T? First<T, TKey>(T[] looks, TKey key, Func<T, TKey, bool> matches) where T : BodyModel
    {
        foreach (var look in looks)
        {
            if (matches(look, key))
                return look;
        }

        return null;
    }
}
