namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>The boss at the end of a boss level.</summary>
public sealed class BossEnemy(EnemyRig rig) : EnemyBase(rig)
{
    /// <summary>What the crowd's shots aim at.</summary>
    public required Node aimPos;

    public override string type => EnemyTypes.Boss;

    public override void TakeDamage()
    {
        base.TakeDamage();
        Device.Current.Vibrate(Haptic.Soft);
    }

    /// <summary>A boss swings its weapon as it comes.</summary>
    public override void ToggleRunAnimation(bool state)
    {
        base.ToggleRunAnimation(state);
        animator.SetBool("Attack", state);
    }
}
