/*
 * Carries a classic member from its spawn to its return to the pool. OnSpawned lists it with
 * BodyManager, dresses it for the level's age and lets it join a run or firing already under way.
 * ChangeBody chooses the look, then takes up a weapon and refreshes the animation, as both depend
 * on that look. Die takes it out of the crowd, greys it and recycles it after a pause, and
 * OnRecycle resets the animator for the next use.
 */
using Game.Scripts.Behaviours.Characters;
using Save;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Skins;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Run.Movement;

namespace Yearmarch.Game.Run.Bodies;

/// <summary>The classic kind of member: it fires on a timer of its own and greys out when it dies.</summary>
public sealed partial class CharacterBody(BodyRig rig) : FriendlyCharacter(rig)
{
    public const string Pool = "character";
    public const float NormalRadius = 0.5f;

    private const float FireDelaySeconds = 1;
    private const float GreyingSeconds = 0.3f;
    /// <summary>
    /// The alpha below 1 lets some of the figure's own colours show through.
    /// </summary>
    private static readonly Color DeadColor = new(0.5f, 0.5f, 0.5f, 0.85f);

    /// <summary>A member that joins a firing crowd holds its fire for a second.</summary>
    public bool isFireDelayed;

    protected override string PoolKey => Pool;

    protected override float NormalScale => 1.1f;

    public override void OnSpawned()
    {
        base.OnSpawned();
        // Bodies are reused, so the grey of an earlier death has to be wiped off.
        SetBodyColor(Color.Clear);
        BodyManager.I.AddToBodies(this);
        // The figure stands still until StartShooting or SetAnim gives it a speed.
        _animator.Speed = 0;
        // Dressed before it joins, because StartShooting may need the look's default weapon.
        ChangeBody(AgeOfTheLevel);
        JoinTheRun();
        if (RemoteConfigData.I.StuckMechanicOptions.isStuckMechanicActive)
            SetDynamicColliderRadius();
        else
            capsuleCollider.Radius = NormalRadius;
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        ResetAnimatorVariable();
    }

    public override void Die()
    {
        // A second death would start another greying and another return to the pool.
        if (isDead)
            return;

        _animator.SetBool("Dead", true);
        LeaveCrowd();
        StartRoutine(GreyOut());
        ReturnToPoolAfter(Wait.RealSeconds(CorpseSeconds));
        if (RemoteConfigData.I.StuckMechanicOptions.isStuckMechanicActive && Spawner.I.shouldStopMoving)
            Spawner.I.Settle();
    }

    public override void TowerLevelEndPlayerWin()
    {
        ResetAnimatorVariable();
        base.TowerLevelEndPlayerWin();
    }

    /// <summary>
    /// This animator's switch is Run, not the IsRunning of the base class, so the base methods are
    /// not called.
    /// </summary>
    public override void StartRunning() => _animator.SetBool("Run", true);

    public override void StopRunning() => _animator.SetBool("Run", false);

    public override void ChangeBody(YearManager.Age age)
    {
        // The special look wins only while the event is on and the age is the saved special one.
        // An age without a character changes no look here.
        if (FourthOfJulyEvent.I.isFourthOfJulyInUse && SaveManager.I.specialCharacterAge == age)
            Show(Wardrobe.Special);
        else if (Wardrobe.CharacterOf(age) is { } character)
            Wear(character);

        base.ChangeBody(age);
        PickUpWeapon();
        RefreshAnim();
    }

    public void ChangeSkin(SkinSO skinSO)
    {
        if (Wardrobe.SkinOf(skinSO) is { } skin)
            Show(skin);
    }

    /// <summary>Covers the figure with a colour, as far as its alpha says.</summary>
    public void SetBodyColor(Color color) => renderer.Flash = color;

    /// <summary>Turns the body to the crowd's heading.</summary>
    public void SetDirection() => Node.Euler += new Vector3(0, MovementController.I.currentDir.Yaw, 0);

    public WeaponSO? GetDefaultWeapon() => GetCharacterSOFromCurrentBody()?.defaultWeaponSO;

    /// <summary>
    /// The weapon in hand comes first, then the default of the character worn; before the first
    /// look there may be neither.
    /// </summary>
    public WeaponSO? GetCurrentWeapon() => WeaponSo ?? GetDefaultWeapon();

    /// <summary>The character that the special look stands in for.</summary>
    public override Character? GetSpecialCharacterSo() => Wardrobe.CharacterOf(SaveManager.I.specialCharacterAge);

    /// <summary>
    /// Skins and the special look are traced back to a plain character, so that weapons and types
    /// can be looked up. Before the first look the result is null.
    /// </summary>
    public override Character? GetCharacterFromCurrentBody() => activeType switch
    {
        SpecialCharacter => GetSpecialCharacterSo(),
        Skin skin => skin.character,
        _ => activeType as Character,
    };

    public override Character? GetCharacterByCharacterType(Character.CharacterType type) =>
        activeType is null ? null : Wardrobe.CharacterOf(type);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The yaw is added to the node's angle, so this belongs in creation and not in each spawn:
        // a yaw of 90 applied twice would turn the body by 180.
        SetDirection();
    }

    private void Wear(Character character)
    {
        // Mesh bodies are shown as they are, without asking for a skin.
        if (!character.characterSO.isMeshBody && SkinManager.I.GetSkinFromCharacter(character.characterSO) is { } skinSO)
            ChangeSkin(skinSO);
        else
            Show(character);
    }

    private void JoinTheRun()
    {
        if (GameControl.I.isLevelStarted)
            StartRunning();

        if (!BodyManager.I.isShooting)
            return;

        // Kept in shootingRoutine so that StopShooting also cancels a start that is still waiting.
        if (isFireDelayed)
            shootingRoutine = StartRoutine(Then(Wait.RealSeconds(FireDelaySeconds), StartShooting));
        else
            StartShooting();
    }

    private IEnumerator<Wait> GreyOut()
    {
        for (var seconds = 0f; seconds < GreyingSeconds;)
        {
            seconds += Time.Delta;
            // Halfway through, at 0.15 seconds, the alpha is 0.425; the cap keeps it from passing
            // 0.85.
            SetBodyColor(DeadColor.WithAlpha(DeadColor.A * Math.Min(seconds / GreyingSeconds, 1)));
            yield return Wait.NextFrame;
        }
    }
}
