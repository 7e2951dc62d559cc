using Yearmarch.Game.LevelObjects.Weapons;

namespace Yearmarch.Game.EconomyUi.Showcase;

/// <summary>The weapon that was picked up on this level.</summary>
public sealed class CollectedWeaponData
{
    public WeaponSO? weaponSO;

    /// <summary>The crowd wore a character's own look, not a skin.</summary>
    public bool isCharacter = true;
}
