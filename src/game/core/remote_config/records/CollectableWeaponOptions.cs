using Weapon;

namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>Which weapon lies on the road in which level.</summary>
public sealed class CollectableWeaponOptions
{
    public bool isEnabled;

    public WeaponOfferOption[] weaponOfferOptions =
    [
        new() { type = WeaponType.BonusLaserGun, offerLevel = 3 },
        new() { type = WeaponType.BonusWaterGun, offerLevel = 12 },
        new() { type = WeaponType.BonusMiniGun, offerLevel = 18 },
        new() { type = WeaponType.BonusThorHammer, offerLevel = 21 },
        new() { type = WeaponType.BonusSilencerPistol, offerLevel = 24 },
        new() { type = WeaponType.BonusHandGrande, offerLevel = 26 },
        new() { type = WeaponType.AK, offerLevel = 30 },
        new() { type = WeaponType.PlasmaGun, offerLevel = 34 },
        new() { type = WeaponType.GreatSword, offerLevel = 36 },
        new() { type = WeaponType.Sniper, offerLevel = 41 },
        new() { type = WeaponType.GunBlade, offerLevel = 46 },
        new() { type = WeaponType.StarWand, offerLevel = 50 },
    ];

    /// <summary>Levels between offers after the last one listed; at 0 or less none follows it.</summary>
    public int postOfferInterval = 5;
}
