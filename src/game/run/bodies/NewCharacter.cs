using Tracking;
using Weapon;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Skins;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Crowd;

namespace Game.Scripts.Behaviours.Characters;

/// <summary>The animated kind of member: it has no timer, and fires each time its attack animation completes.</summary>
public sealed class NewCharacter(BodyRig rig) : FriendlyCharacter(rig)
{
    public const string Pool = "character_new";

    /// <summary>The animation speed at which the attack plays once a second.</summary>
    private const float OneAttackASecond = 1.0714285f;

    /// <summary>
    /// Far above any designed growth, yet a full crowd firing that much faster still draws its frames in time; a steep
    /// remote growth would otherwise fire millions of shots a frame.
    /// </summary>
    private const float MostRateGrowth = 10;

    private Character? _currentCharacter;

    protected override string PoolKey => Pool;

    protected override float NormalScale => 1;

    public override void OnSpawned()
    {
        base.OnSpawned();
        ChangeBody(AgeOfTheLevel);
        SetShootingSpeed(1);
        UpgradeGate.UpgradeGateEntered += OnUpgradeGateEntered;
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        UpgradeGate.UpgradeGateEntered -= OnUpgradeGateEntered;
    }

    public override void Die()
    {
        if (isDead)
            return;

        LeaveCrowd();
        ReportFailure();
        StopRunning();
        _animator.SetTrigger("Die");
        ReturnToPoolAfter(Wait.Seconds(CorpseSeconds));
    }

    public override void StartShooting() => _animator.SetBool("IsShooting", true);

    public override void StopShooting() => _animator.SetBool("IsShooting", false);

    /// <summary>Raised by the attack animation.</summary>
    public void OnShootAnimationCompleted()
    {
        if (!isDead)
            ShootPattern();
    }

    public void SetShootingSpeed(float upgradeMultiplier)
    {
        var stats = RemoteConfigData.CharacterStats;
        var upgrades = MathF.Min(MathF.Pow(1 + stats.fireRateIncrementalPercentage, rateUpgradeLevel - 1), MostRateGrowth);
        var attacks = stats.attackPerSecond * _mergeLevel * upgradeMultiplier * upgrades;
        _animator.SetFloat("Speed_Shooting", OneAttackASecond * attacks);
    }

    /// <summary>Only the fire rate is the member's own: the crowd's damage is worked out at each hit.</summary>
    public void OnUpgradeGateEntered(UpgradeGate.Upgrades upgradeType, float multiplier)
    {
        if (upgradeType == UpgradeGate.Upgrades.FireRate)
            SetShootingSpeed(multiplier);
        else if (upgradeType != UpgradeGate.Upgrades.Damage)
            throw new ArgumentOutOfRangeException(nameof(upgradeType));
    }

    public override void ChangeBody(YearManager.Age age)
    {
        base.ChangeBody(age);
        if (Wardrobe.CharacterOf(age) is { } character)
            ChangeCharacter(character.characterSO.type);
    }

    public void ChangeCharacter(Character.CharacterType type)
    {
        var character = _currentCharacter = GetCharacterByCharacterType(type);
        Show(character);
        if (character.skin is not null && SkinManager.I.GetSkinFromCharacter(character.characterSO) is { } skinSO)
            ChangeSkin(skinSO);

        renderer.Tint = character is { hasBody: false, bodyMaterial: { } color } ? color : Color.White;
        PickUpWeapon();
    }

    /// <summary>Shows a skin. The member still counts as its character.</summary>
    public void ChangeSkin(SkinSO skinSO) => Wardrobe.SkinOf(skinSO)?.ShowOn(renderer);

    /// <summary>Shows a character with its own weapon, whatever is equipped.</summary>
    public void TestingChangeCharacter(Character.CharacterType type)
    {
        Show(_currentCharacter = GetCharacterByCharacterType(type));
        ChangeWeapon(_currentCharacter.characterSO.defaultWeaponSO);
    }

    public WeaponSlot? GetWeaponSlotOfWeaponType(WeaponType weaponType) => Wardrobe.SlotOf(weaponType);

    /// <summary>The holder of a character's own weapon.</summary>
    public WeaponSlot? GetWeaponOfCharacter(Character.CharacterType characterType) =>
        GetWeaponSlotOfWeaponType(GetCharacterByCharacterType(characterType).characterSO.defaultWeaponSO.type);

    public override Character? GetSpecialCharacterSo() => _currentCharacter;

    public override Character? GetCharacterFromCurrentBody() => _currentCharacter;

    public override Character GetCharacterByCharacterType(Character.CharacterType type) =>
        Wardrobe.CharacterOf(type) ?? Wardrobe.Default;

    protected override void OnCreate()
    {
        ChangeWeapon(Wardrobe.Default.characterSO.defaultWeaponSO);
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UpgradeGate.UpgradeGateEntered -= OnUpgradeGateEntered;
    }

    protected override void OnMerge() => SetShootingSpeed(1);

    private void ReportFailure()
    {
        var spawner = Spawner.I;
        if (spawner.GetCount() > 0 || spawner.isDeathEventSent || !CrowdController.I.IsWipedOut)
            return;

        spawner.isDeathEventSent = true;
        var level = LevelGenerationManager.I.CurrentLevelObject;
        Tracker.I.LevelFailedEvent(deathReason ?? "", level?.ToLocal(Node.Position) ?? Node.Position);
    }
}
