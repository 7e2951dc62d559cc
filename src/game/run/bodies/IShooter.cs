using Yearmarch.Game.LevelObjects.Weapons;

namespace Game.Scripts.Behaviours.Characters;

/// <summary>Someone who holds a weapon.</summary>
public interface IShooter
{
    WeaponSO? WeaponSo { get; }
}
