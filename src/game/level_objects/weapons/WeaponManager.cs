/*
 * Finds weapons by type in the catalog, and keeps in memory the weapon that each character type
 * last picked up in each level.
 */
using Weapon;
using static Yearmarch.Game.Run.Bodies.Character;

namespace Yearmarch.Game.LevelObjects.Weapons;

/// <summary>Lists every weapon and remembers which ones the crowd picked up on the road.</summary>
public sealed class WeaponManager : Tessmark.Core.Singleton<WeaponManager>
{
    public IReadOnlyList<WeaponSO> weapons = WeaponSO.All;

    private readonly Dictionary<(int Level, CharacterType Character), WeaponType> weaponsPickedupInLevel = [];

    /// <summary>
    /// A later pickup for the same level and character replaces the earlier one.
    /// </summary>
    public void CommitWeaponPickedUpInLevel(int level, CharacterType characterType, WeaponType weaponType) =>
        weaponsPickedupInLevel[(level, characterType)] = weaponType;

    /// <summary>
    /// When found is false, type is only the enum's default value and says nothing about a pickup.
    /// </summary>
    public (bool found, WeaponType type) GetWeaponPickedUpInLevel(int level, CharacterType characterType) =>
        (weaponsPickedupInLevel.TryGetValue((level, characterType), out var type), type);

    /// <summary>
    /// Gives null for a type not in the list, where WeaponSO.Of would throw.
    /// </summary>
    public WeaponSO? GetWeaponSOByType(WeaponType type)
    {
        for (var i = 0; i < weapons.Count; i++)
        {
            if (weapons[i].type == type)
                return weapons[i];
        }

        return null;
    }
}
