using Weapon;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.Run.Sound;
using static Yearmarch.Game.Run.Ages.YearManager;
using static Yearmarch.Game.Run.Bodies.Character;

namespace Yearmarch.Game.LevelObjects.Weapons;

/// <summary>One weapon of the catalog.</summary>
public sealed class WeaponSO : ItemSOBase
{
    public required string displayName;
    public required string description;
    public required WeaponType type;
    public required ShootingType shootingType;

    /// <summary>Seconds between shots, before upgrades and boosts.</summary>
    public float waitTime = 1;

    public float animationSpeed = 1.2f;
    public float extraDamage;
    public WeaponSoundType soundType;

    /// <summary>The character that can equip it.</summary>
    public required CharacterType characterType;

    public CharacterAnimationType animationType;

    /// <summary>Gives the weapon the pose that its way of firing suggests.</summary>
    public void SetAnimationType() => animationType = shootingType switch
    {
        ShootingType.Throw => CharacterAnimationType.Throw,
        ShootingType.Arrow => CharacterAnimationType.Bow,
        ShootingType.Shoot or ShootingType.Shotgun => CharacterAnimationType.Gun,
        ShootingType.Magic => CharacterAnimationType.Spell,
        ShootingType.LevelEnd or ShootingType.Idle => animationType,
        _ => throw new ArgumentOutOfRangeException(nameof(shootingType)),
    };
}
