/*
 * Takes an enemy from its last hit to its removal. Die takes it out of play, starts the death
 * animation, lets it fall or sink, pays the bounty and tells listeners; contact with a friendly
 * character leads there too. The body stays visible until Vanish hides it and OnDead hands a
 * pooled one back. IsDying and isDead together guard the sequence, so a second hit or contact
 * during it does nothing.
 */
using Game.Scripts.Behaviours.Characters;
using Jop.ObjectPooling;
using Managers;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.LevelObjects.Pickups;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Run.Sound;
using Islands = MetaProgression.MetaProgression;

namespace Yearmarch.Game.LevelObjects.Enemies;

public abstract partial class EnemyBase
{
    private const int FallbackMoney = 5;
    private const float SinkDelay = 1.8f;
    private const float SinkSeconds = 6;
    private const float SinkDepth = 1.5f;

    private static readonly LayerMask Floors = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Zone, Layers.Obstacle);

    /// <summary>Set by a trap just before it kills the enemy: the trap moves the body, and the money is paid at once.</summary>
    public bool isFallingFromTrap;

    /// <summary>It has been counted as a kill of the island battle.</summary>
    public bool isDead;

    public event Action<EnemyBase>? DiedEvent;

    public bool IsDead => isDead;

    public bool IsDying { get; set; }

    /// <summary>It is still on the road and in the fight.</summary>
    public bool IsStanding => IsAlive && Node.IsActive && !IsDown;

    /// <summary>
    /// Both flags are needed, because a kill in the island battle trades IsDying for isDead.
    /// </summary>
    protected bool IsDown => IsDying || isDead;

    public virtual void Die()
    {
        if (IsDown)
            return;

        // Must come first: it sets IsDying, which turns away any further call to Die made by the
        // steps below.
        LeavePlay();
        BeforeDieEvents();
        PlayDeathAnimation();
        bool falls = TryFall();
        PayBounty();
        if (GameControl.I.gameState == GameControl.GameState.MetaAttack)
            CountAsBattleKill();

        OnDied();
        LevelEndEnemyManager.I.enemies.Remove(this);
        if (falls)
            After(SinkDelay + SinkSeconds, Vanish);
        else
            Sink(SinkDelay, SinkSeconds);

        // Raised last, so listeners find the bounty paid and the enemy already off the level-end
        // list.
        DiedEvent?.Invoke(this);
    }

    public virtual void OnInteractWith(FriendlyCharacter friendlyCharacter)
    {
        if (IsDown)
            return;

        // The enemy goes down first, so one enemy costs the crowd one character even if it touches
        // several.
        Die();
        friendlyCharacter.SetDeathDetails("enemy", Node.Position);
        friendlyCharacter.Die();
    }

    public virtual void BeforeDieEvents() => healthBar.Hide();

    public virtual void OnDied() => AnimateBodyMaterial();

    /// <summary>Called once the body has gone.</summary>
    public virtual void OnDead()
    {
        StopRoutines();
        if (this.IsPooled())
            _pool?.Recycle(this);
    }

    public float GetMoneyDropAmount() => Config?.moneyDropAmount ?? FallbackMoney;

    /// <summary>Throws out a pick-up, or pays at once where there is no pool of them.</summary>
    public void DropMoney(int moneyDropAmount, bool randomized)
    {
        if (CollectibleMoney.Spawn(Node.Position + Vector3.Up * 2.5f, Node.Rotation) is not { } money)
        {
            PayAtOnce(moneyDropAmount);
            return;
        }

        money.Node.SetParent(Node.Parent);
        money.DropMoney(moneyDropAmount, randomized);
        money.Node.LocalScale = new Vector3(0.5f);
    }

    protected void PayAtOnce(int amount)
    {
        UIManager.I.IncreaseScore(amount);
        MoneyParticleSystem.Play();
    }

    /// <summary>What every death begins with: from here on it neither moves, harms nor stops shots.</summary>
    protected void LeavePlay()
    {
        IsDying = true;
        enemyCollider.Enabled = agent.Enabled = shadow.Enabled = false;
        StopRoutines();
        // The flash and the fade to the death colour both write the body's colour, so a flash left
        // running would disturb the fade.
        onHitSequence?.Kill();
        Unlist();
        DisableSkins();
        hitParticle.Play();
        SoundManager.onEnemyDeath?.Invoke();
        Device.Current.Vibrate(Haptic.Soft);
    }

    /// <summary>
    /// Relative, so the body goes down 1.5 from its own height, wherever it stands.
    /// </summary>
    protected void Sink(float delay, float seconds) =>
        Node.LocalMoveY(-SinkDepth, seconds).Relative().Delayed(delay).OnComplete(Vanish);

    private void Vanish()
    {
        Node.SetActive(false);
        OnDead();
    }

    private void PlayDeathAnimation()
    {
        if (animator.HasParameter("Dead"))
            animator.SetBool("Dead", true);
        else if (animator.HasParameter("Die"))
            animator.SetTrigger("Die");
    }

    /// <summary>Lets the body drop if there is an abyss under it.</summary>
    private bool TryFall()
    {
        // Only the first collider within 20 units below counts, so solid floor above an abyss
        // prevents the fall. A trap moves the body itself, so its victims skip this.
        if (isFallingFromTrap || !PhysicsWorld.Current.Raycast(Node.Position, -Node.Up, 20, Floors, out var floor)
            || floor.Collider.Node.Tag != Tags.FallArea)
        {
            return false;
        }

        // The move takes 9.5 seconds, but Die hides the body after 7.8, while it is still falling.
        Node.MoveTo(Node.Position + Vector3.Down * 40 + Node.Forward, 9.5f);
        return true;
    }

    private void PayBounty()
    {
        // The cast drops the fraction: the fallback of 5 with a bonus of 1.9 pays 6.
        int bounty = (int)(GetMoneyDropAmount() + UpgradeManager.I.GetIncomeBonus(enemyType));
        // A trap's victim is paid for directly even if its kind drops pick-ups. A boss is paid for
        // here only through a pick-up.
        if (Config is { shouldDropMoneyCollectible: true } && !isFallingFromTrap)
            DropMoney(bounty, randomized: false);
        else if (enemyType != EnemyType.Boss)
            PayAtOnce(bounty);
    }

    private void CountAsBattleKill()
    {
        if (Scene.Find<Islands>() is { metaAttackShootManager: { } battle } islands && islands.IsActiveMetaAttackTypeShoot())
        {
            battle.spawnedEnemies.Remove(Node);
            battle.KillEnemy();
        }

        (isDead, IsDying) = (true, false);
    }
}
