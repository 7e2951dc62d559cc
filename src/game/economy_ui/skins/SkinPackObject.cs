/*
 * Reads the skin packs from the catalogue and finds them by name; SkinManager asks these packs
 * whether a skin is equipped.
 */
using Yearmarch.Game.EconomyUi.Shop;

namespace Yearmarch.Game.EconomyUi.Skins;

/// <summary>Skins that are unlocked and equipped together.</summary>
public sealed class SkinPackObject : ItemSOBase, INamedContent<SkinPackObject>
{
    public required List<SkinSO> skinObjects;

    public static IReadOnlyList<SkinPackObject> All => Assets.Shared<SkinPackObject[]>("catalog/skins.json");

    string INamedContent<SkinPackObject>.Name => name;

    /// <summary>
    /// Compares the exact name, case included, and gives null if no pack has it.
    /// </summary>
    public static SkinPackObject? Find(string name) => All.FirstOrDefault(pack => pack.name == name);
}
