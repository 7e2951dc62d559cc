using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Ages;

namespace Yearmarch.Game.Run.Bodies;

/// <summary>One character of the catalog.</summary>
public sealed class CharacterSO : ItemSOBase
{
    public required WeaponSO defaultWeaponSO;
    public required Character.CharacterType type;

    /// <summary>The age in which the crowd wears it.</summary>
    public required YearManager.Age age;

    public required string displayName;

    /// <summary>The figure is a creature of its own, which no skin can dress.</summary>
    public bool isMeshBody;
}
