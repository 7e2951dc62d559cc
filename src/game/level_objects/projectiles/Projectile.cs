using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Core.Pooling;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.Meta.Attack.Battle;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Run.Movement;

namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>A shot: it flies straight ahead, or homes on a target, until it hits something or its time is up.</summary>
public class Projectile : PoolObject
{
    private const float FollowingSeconds = 0.5f;
    private const float SteeringSeconds = 1;

    /// <summary>The distance flown in one physics step.</summary>
    public float bulletSpeed = 0.5f;

    public Template<ParticleEffect>? flash;
    public ModelRenderer? look;

    /// <summary>The crowd's heading when the shot was fired.</summary>
    public MovementController.Direction dir;

    /// <summary>The aim point at a boss and in an island battle.</summary>
    public Vector3 targetPos;

    /// <summary>The shot steers towards <see cref="targetObjectPos"/>.</summary>
    public bool isNonForwardBullet;

    /// <summary>A steering shot follows <see cref="targetObject"/> instead.</summary>
    public bool isFollowBullet;

    public Vector3 targetObjectPos;
    public Node? targetObject;

    private static bool IsAtBoss => CrowdController.I.isLevelEnd && LevelEndEnemyManager.I.isBossLevel;

    private static bool IsInIslandBattle => GameControl.I.gameState == GameControl.GameState.MetaAttack;

    /// <summary>Takes a shot from the ring pool and sends it off from a point in the world.</summary>
    /// <param name="drawnScale">How large it is drawn. What it hits stays the same.</param>
    public static Projectile Launch(Template template, Vector3 position, float drawnScale = 1)
    {
        var shot = ShotPools.Spawn(ShotPools.Projectiles, template).Require<Projectile>();
        shot.Node.Position = position;
        shot.look?.Scale = drawnScale;

        // A full pool hands out a shot that is still in flight, and that one was not enabled anew.
        shot.OnEnable();
        shot.Node.Get<TrailRenderer>()?.Clear();
        shot.OnSpawn();
        return shot;
    }

    /// <summary>Called by the shooter once the shot is in place.</summary>
    public virtual void OnSpawn()
    {
        if (isNonForwardBullet)
            return;

        SetRotation();
        SpawnParticles();
        Aim();
    }

    public void SetRotation()
    {
        dir = IsInIslandBattle || IsAtBoss ? MovementController.Direction.Forward : MovementController.I.currentDir;
        Node.Rotation = Quaternion.Yaw(dir.Yaw);
    }

    public void SpawnParticles()
    {
        if (flash is not null)
            ShotPools.Play(ShotPools.Flashes, flash, Node.Position, Node.Rotation);
    }

    public virtual void SetAutoDestroyTime()
    {
        autoDestroyWithTime = true;
        time = !isNonForwardBullet ? RemoteConfigData.PlayerShootingRange / bulletSpeed
            : isFollowBullet ? FollowingSeconds
            : SteeringSeconds;
    }

    protected override void OnEnable()
    {
        SetAutoDestroyTime();
        StartAutoDestroyRoutine();
    }

    protected override void OnPhysicsStep()
    {
        if (isNonForwardBullet)
            MoveBulletToObject();
        else
            MoveBullet();
    }

    protected virtual void MoveBullet() => Advance(bulletSpeed);

    protected virtual void MoveBulletToObject()
    {
        if (!isFollowBullet)
            Node.LookAt(targetObjectPos);
        else if (targetObject is { IsAlive: true, IsActive: true })
            Node.LookAt(targetObject.Position + Vector3.Up);

        Advance(bulletSpeed);
    }

    protected override void OnContactEnter(Collider other)
    {
        // A shot that is out has struck already: a hammer's lightning, a component beside this one, strikes first.
        if (!Node.IsActive)
            return;

        var target = other.Node.Get<IDamageable>();
        if (target is not null)
        {
            target.Hit();
            OnHit();
        }

        var isSolid = other.Node.Layer is Layers.Enemy or Layers.Obstacle;
        if (target is not null || isSolid || other.Node.Get<Projectile>() is { isFollowBullet: true })
            Node.SetActive(false);
    }

    protected virtual void OnHit()
    {
    }

    protected void Advance(float distance) => Node.Position += Node.Forward * distance;

    private void Aim()
    {
        if (IsInIslandBattle)
            targetPos = AimMovement.aimPos;
        else if (IsAtBoss && !LevelGenerationManager.IsBonusLevel && LevelEndEnemyManager.I.enemies is [BossEnemy boss, ..])
            targetPos = boss.aimPos.Position;
        else
            return;

        Node.LookAt(targetPos);
    }
}
