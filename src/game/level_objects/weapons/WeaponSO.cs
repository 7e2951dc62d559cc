using Weapon;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.LevelObjects.Projectiles;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Sound;
using static Yearmarch.Game.Run.Ages.YearManager;
using static Yearmarch.Game.Run.Bodies.Character;

namespace Yearmarch.Game.LevelObjects.Weapons;

/// <summary>One weapon of the catalog.</summary>
public sealed class WeaponSO : ItemSOBase, INamedContent<WeaponSO>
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

    public static IReadOnlyList<WeaponSO> All => Assets.Shared<WeaponSO[]>("catalog/weapons.json");

    public Model Model => field ??= Model.Named(ModelNames.Of("weapon", type));

    public Template<Projectile> projectile => ProjectileTemplates.For(this);

    string INamedContent<WeaponSO>.Name => name;

    public static WeaponSO Of(WeaponType type) => All.First(weapon => weapon.type == type);

    public static WeaponSO? Find(string name) => All.FirstOrDefault(weapon => weapon.name == name);

    /// <summary>The character that can equip it. It is found even when no member is left, as on the win screen.</summary>
    public Character? GetCharacterByCharacterType() => Wardrobe.CharacterOf(characterType);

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
