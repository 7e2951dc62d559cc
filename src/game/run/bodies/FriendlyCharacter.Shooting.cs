using Managers;
using Save;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.LevelObjects.Projectiles;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Sound;
using static Yearmarch.Game.Run.Ages.YearManager;

namespace Game.Scripts.Behaviours.Characters;

// Which weapon a member holds and the patterns it fires. When it fires is up to the kind of body.
public abstract partial class FriendlyCharacter : IShooter
{
    private const float SpreadDegrees = 4;
    private const float SmallestShot = 0.55f;

    /// <summary>Where arrows and pellets leave the body, in its own space.</summary>
    public Vector3 shootPoint = new(0.15f, 1, 0.9f);

    protected float rateUpgradeLevel;
    protected ShootingType shootingMode;

    private readonly List<StatusEffect> _statusEffects = [];
    private WeaponSlot? weaponSlot;

    public WeaponSO? WeaponSo { get; private set; }

    protected bool CanFire => shootingMode is not (ShootingType.LevelEnd or ShootingType.Magic or ShootingType.Idle);

    /// <summary>Shots shrink and grow with the figure, or a big crowd's volley would hide the road.</summary>
    private float ShotScale => Math.Max(size * renderer.Scale / Blob.LoneFigure, SmallestShot);

    public abstract void StartShooting();

    public abstract void StopShooting();

    public void AddStatusEffect(StatusEffect statusEffect) => _statusEffects.Add(statusEffect);

    /// <summary>Takes the attack pose of the weapon in hand.</summary>
    public virtual void SetShootingAnimationType() =>
        _animator.SetFloat("ShootingTypeBlend", (int)(WeaponSo?.animationType ?? 0));

    public virtual void ChangeWeapon(WeaponSO? weaponSO)
    {
        if (weaponSO is null)
            return;

        if (Wardrobe.SlotOf(weaponSO.type) is not { } slot)
        {
            Log.Error($"Weapon slot does not exist for type {weaponSO.type}");
            return;
        }

        weaponSlot?.SetShown(renderer, false);
        slot.SetShown(renderer, true);
        weaponSlot = slot;
        WeaponSo = weaponSO;
        shootingMode = weaponSO.shootingType;
        _animator.SetFloat("ShootingTypeBlend", (int)weaponSO.animationType);
    }

    /// <summary>
    /// Takes the weapon picked up in this level, else the one equipped in the shop, else the character's own.
    /// Returns the choice that holds without the pick-up.
    /// </summary>
    public WeaponSO? PickUpWeapon()
    {
        if (GetCharacterSOFromCurrentBody() is not { } character)
            return null;

        var chosen = SaveManager.I.GetEquippedWeaponForCharacter(character) ?? character.defaultWeaponSO;
        var (isPickedUp, type) = WeaponManager.I.GetWeaponPickedUpInLevel(LevelManager.levelCount, character.type);
        ChangeWeapon(isPickedUp ? WeaponManager.I.GetWeaponSOByType(type) ?? chosen : chosen);
        return chosen;
    }

    public void ShootStraight()
    {
        if (weaponSlot is not null && !isDead && BodyManager.I.isShooting)
            Fire(weaponSlot.shootPoint, 0);
    }

    public void ShootArrow() => Fire(shootPoint, 0);

    public void ShootShotgun()
    {
        for (var pellet = -1; pellet <= 1; pellet++)
            Fire(shootPoint, pellet * SpreadDegrees);
    }

    protected void ReadRateUpgrade() => rateUpgradeLevel = Store.Save.Get("rateUpgradeLevel", 0);

    /// <summary>Fires the pattern of the weapon in hand, or the spread after a split-shot gate.</summary>
    protected void ShootPattern()
    {
        if (!CanFire)
            return;

        if (shootingMode == ShootingType.Shotgun || _statusEffects.Exists(static effect => effect is SplitShotEffect))
            ShootShotgun();
        else if (shootingMode == ShootingType.Arrow)
            ShootArrow();
        else
            ShootStraight();
    }

    private void Fire(Vector3 localPoint, float yaw)
    {
        if (WeaponSo is null)
            return;

        var shot = Projectile.Launch(WeaponSo.projectile, Node.ToWorld(localPoint * renderer.Scale), ShotScale);
        if (yaw != 0)
            shot.Node.Rotate(new Vector3(0, yaw, 0));

        SoundManager.onFire?.Invoke();
    }
}
