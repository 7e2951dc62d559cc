namespace Yearmarch.Game.Run.Sound;

/// <summary>The sound that a weapon's hits make.</summary>
public enum WeaponSoundType
{
    Arrow,
    Rifle,
    Shotgun,
    Laser,
}
