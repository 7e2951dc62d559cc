using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Bodies;

namespace Yearmarch.Game.LevelObjects.Pickups;

/// <summary>The weapon that was picked up in this level, for the showcase after it.</summary>
public sealed class CollectedWeaponData
{
    public WeaponSO? weaponSO;
    public Character? characterCollected;

    /// <summary>The crowd wore a plain character, and no skin or special look, when it took the weapon.</summary>
    public bool isCharacter;
}
