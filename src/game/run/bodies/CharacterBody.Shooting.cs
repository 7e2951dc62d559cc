/*
 * Times a classic member's shots and keeps its animator in step with the weapon. StartShooting
 * reads the rate upgrade, sets the attack switches and starts the Shoot loop, which waits and then
 * calls ShootPattern until StopShooting ends it. The loop also turns for thrown weapons but fires
 * nothing, so a change of shootingMode takes effect without a restart. SetAnim and RefreshAnim set
 * the pose again when the look or weapon changes.
 */
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;
using static Yearmarch.Game.Run.Ages.YearManager;

namespace Yearmarch.Game.Run.Bodies;

// The firing timer and the animation that goes with it. Thrown weapons have no timer: their animation releases them.
public sealed partial class CharacterBody
{
    private const float ShortestWait = 0.05f;
    private const float NormalAnimationSpeed = 1.2f;
    private const float BonusPerMergedMember = 0.1f;
    private const float LongestStagger = 0.25f;

    private static readonly string[] AnimatorSwitches = ["Throw", "Arrow", "Dead", "Run", "Jump", "Shoot"];

    private float animationSpeed = NormalAnimationSpeed;
    private Routine? shootingRoutine;

    /// <summary>
    /// Without a boosted crowd the factor is 1, which leaves both the wait and the animation speed
    /// unchanged.
    /// </summary>
    private static float FireRateBoost =>
        CrowdController.I is { isFireRateBoosted: true } crowd ? crowd.currentFireRateBoostAmount : 1;

    private static float Stagger => RemoteConfigData.AsynchronousFireEnabled ? Chance.Play.Range(0, LongestStagger) : 0;

    private float UpgradeBonus => UpgradeManager.I.GetRemoteRateUpgradeAmount() * rateUpgradeLevel;

    /// <summary>
    /// An unmerged member, at level 1, gets nothing; level 3 gets 0.2.
    /// </summary>
    private float MergeBonus => BonusPerMergedMember * (_mergeLevel - 1);

    /// <summary>Seconds from one shot to the next.</summary>
    public float GetWaitTime()
    {
        if (GetCurrentWeapon() is not { } weapon)
            return 1;

        // Bonuses come off in seconds before the factors divide. A weapon wait of 0.6 less 0.1 for
        // upgrades and 0.1 for merging is 0.4, and a boost of 2 makes it 0.2. Enough bonuses could
        // reach zero or less, hence the floor.
        var wait = (weapon.waitTime - UpgradeBonus - MergeBonus) / RemoteConfigData.PlayerShootingSpeedMultiplier / FireRateBoost;
        return Math.Max(wait, ShortestWait);
    }

    public float GetAnimationSpeed()
    {
        var speed = GetCurrentWeapon() is { } weapon ? weapon.animationSpeed + UpgradeBonus : NormalAnimationSpeed;
        // The result is also stored, since SetAnim later applies the field.
        return animationSpeed = speed * FireRateBoost * RemoteConfigData.PlayerAnimationSpeedMultiplier;
    }

    public override void StartShooting()
    {
        if (!Node.IsActive || isDead)
            return;

        ReadRateUpgrade();
        SetAttacking(true);
        // Assigned again because GetAnimationSpeed has just stored the speed without the merge
        // bonus.
        _animator.Speed = animationSpeed = GetAnimationSpeed() + (RemoteConfigData.TowerLevelEndEnabled ? MergeBonus : 0);
        // A routine left running would fire alongside the new one.
        shootingRoutine?.Stop();
        shootingRoutine = StartRoutine(Shoot());
    }

    public override void StopShooting()
    {
        SetAttacking(false);
        shootingRoutine?.Stop();
    }

    public override void SetShootingAnimationType() => SetAnim();

    /// <summary>Puts the animation into the state of the weapon in hand. It stands still until the run starts.</summary>
    public void SetAnim()
    {
        if (shootingMode == ShootingType.LevelEnd)
        {
            _animator.SetTrigger("LevelEnd");
            // The level-end pose is triggered once; the mode then returns to the weapon's own, or
            // to Idle without a weapon.
            shootingMode = GetCurrentWeapon()?.shootingType ?? ShootingType.Idle;
        }
        else if (CanFire)
        {
            var isRunning = GameControl.I.isLevelStarted || GameControl.I.gameState == GameControl.GameState.MetaAttack;
            if (shootingMode == ShootingType.Throw)
                _animator.SetFloat("ThrowSpeed", isRunning ? GetAnimationSpeed() : 0);

            _animator.Speed = isRunning ? animationSpeed : 0;
            SetAttacking(true);
        }
    }

    public IEnumerator<Wait> SetAnimWithDelay()
    {
        yield return Wait.Seconds(Stagger);
        // The member may have died during the pause.
        if (!isDead)
            SetAnim();
    }

    /// <summary>Sets the animation after a short pause, or at once on a body that cannot wait.</summary>
    public void RefreshAnim()
    {
        if (Enabled && Node.IsActive)
            StartRoutine(SetAnimWithDelay());
        else
            SetAnim();
    }

    public void ResetAnimatorVariable()
    {
        _animator.ResetTrigger("LevelEnd");
        foreach (var name in AnimatorSwitches)
            _animator.SetBool(name, false);

        _animator.Play("Idle");
    }

    private void SetAttacking(bool isOn)
    {
        // Both switches are written each time, so changing from a thrown weapon to a gun turns the
        // old one off.
        _animator.SetBool("Throw", isOn && shootingMode == ShootingType.Throw);
        _animator.SetBool("Shoot", isOn && shootingMode != ShootingType.Throw && CanFire);
    }

    private IEnumerator<Wait> Shoot()
    {
        var slowsAtLevelEnd = !RemoteConfigData.TowerLevelEndEnabled;
        while (true)
        {
            // Worked out anew for each shot, so a boost or merge counts from the next round. The
            // level-end wait comes on top of it.
            var waitTime = GetWaitTime();
            if (slowsAtLevelEnd && CrowdController.I.isLevelEnd)
                yield return Wait.Seconds(LevelEndController.I?.levelEndFireWaitTime ?? 0);

            yield return Wait.Seconds(waitTime + Stagger);
            if (shootingMode != ShootingType.Throw)
                ShootPattern();
        }
    }
}
