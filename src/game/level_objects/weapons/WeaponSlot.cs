using Weapon;
using static Yearmarch.Game.Run.Bodies.Character;

namespace Yearmarch.Game.LevelObjects.Weapons;

/// <summary>How a body holds one weapon, and where its shots start. One slot serves the whole crowd.</summary>
public sealed class WeaponSlot
{
    private static readonly Vector3 Release = new(0.3f, 1.2f, 0.5f);
    private static readonly Vector3 Muzzle = new(0.25f, 0.95f, 1.2f);

    public required WeaponType type;

    /// <summary>In the body's own space.</summary>
    public required Vector3 shootPoint;

    /// <summary>The models shown while the slot is, each on a socket of the figure.</summary>
    public required (string Socket, Model Model)[] _propList;

    public static WeaponSlot For(WeaponSO weapon) => new()
    {
        type = weapon.type,
        shootPoint = weapon.animationType == CharacterAnimationType.Throw ? Release : Muzzle,
        _propList = [("hand", weapon.Model)],
    };

    public void SetShown(ModelRenderer body, bool isShown)
    {
        foreach (var (socket, model) in _propList)
            body.Hold(socket, isShown ? model : null);
    }
}
