using Weapon;

namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>A weapon and the level that offers it.</summary>
public sealed class WeaponOfferOption
{
    public WeaponType type;
    public int offerLevel;
}
