/*
 * Fires projectiles directly through Launch and checks their path, damage, collisions, reuse and
 * memory cost. Most tests stand a single member in an unstarted game, so no other shots interfere,
 * and follow one shot until its node becomes inactive. A spent shot goes back to a pool, which is
 * why its state after a second launch matters. The last test instead runs a crowd of 200 and
 * measures real firing.
 */
using Tessmark.PoolManager;
using Weapon;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.LevelObjects.Projectiles;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Movement;
using Yearmarch.Game.Tests.Run.Crowd;
using static Yearmarch.Game.Run.Movement.MovementController;

namespace Yearmarch.Game.Tests.LevelObjects.Projectiles;

public sealed class ProjectileTests
{
    [Fact]
    public void EveryShotFliesStraightAlongTheCrowdsHeadingForItsRange()
    {
        using var game = new TestGame(Crowds.Of(1));
        // Heading left turns the flight towards negative X, so the expected range of 32 to 35
        // appears below with a minus sign.
        MovementController.I.currentDir = Direction.Left;
        foreach (var weapon in WeaponSO.All)
        {
            var shot = Launch(weapon.type).Node;
            var start = shot.Position;
            game.RunUntil(() => !shot.IsActive, seconds: 1.2f);

            // The node keeps its last position after it is switched off, so the length can still
            // be measured.
            var flight = shot.Position - start;
            Assert.InRange(flight.X, -35, -32);
            Assert.True(flight.WithX(0).Length() < 0.01f, $"{weapon.type} strayed to {flight}");
        }
    }

    [Fact]
    public void EveryShotStrikesAnEnemyOnce()
    {
        using var game = new TestGame(Crowds.Of(1, placements: """{ "put": "enemy_bigEnemy", "at": 12, "yaw": 180 }"""));
        var enemy = Scene.Require<EnemyBase>();
        // Enough health for the enemy to outlive the whole list of weapons, as each is tried on
        // the same one.
        enemy.hitPoints = 1000;
        foreach (var weapon in WeaponSO.All)
        {
            var health = enemy.hitPoints;
            var shot = Launch(weapon.type).Node;
            game.RunUntil(() => !shot.IsActive, seconds: 1.2f);

            // The loss must equal one hit's damage exactly; the weapon type is in both tuples only
            // so that a failure names it.
            Assert.Equal((weapon.type, Spawner.I.GetPlayerDamage()), (weapon.type, health - enemy.hitPoints));
        }
    }

    [Theory]
    [InlineData(Layers.Obstacle, false)]
    [InlineData(Layers.Enemy, false)]
    [InlineData(Layers.FollowingProjectile, true)]
    [InlineData(Layers.Default, true)]
    public void OnlySolidLayersStopAShot(int layer, bool passes)
    {
        using var game = new TestGame(Crowds.Of(1));
        Crowds.WallAhead(6, layer: layer);
        var shot = Launch(WeaponType.Sniper);
        game.Run(0.3f);

        // The shot would still be flying after 0.3 seconds if nothing stopped it, so being active
        // means it passed the wall 6 ahead.
        Assert.Equal(passes, shot.Node.IsActive);
    }

    [Fact]
    public void AReusedRocketFliesAsANewOne()
    {
        using var game = new TestGame(Crowds.Of(1));
        // With room for just one projectile, the next launch has to hand back the same rocket.
        TessmarkPoolManager.I.GetPool(ShotPools.Projectiles)?.poolLimit = 1;
        var target = Crowds.WallAhead(3).Add(new Target());
        var rocket = Assert.IsType<RocketProjectile>(Launch(WeaponType.Rocket));
        var size = rocket.collider.Size;
        game.RunUntil(() => target.Hits == 1, seconds: 1);
        // Removes the obstacle so that the second flight has nothing to explode against.
        target.Die();

        Assert.Same(rocket, Launch(WeaponType.Rocket));
        game.Run(0.8f);
        Assert.Equal((true, false, size), (rocket.Node.IsActive, rocket.isExploded, rocket.collider.Size));

        // Relaunched in mid-flight: 1.6 seconds after the second launch the rocket must still be
        // active, which fails if the earlier flight's time runs on, since shots end within 1.2
        // seconds.
        Launch(WeaponType.Rocket);
        game.Run(0.8f);
        Assert.True(rocket.Node.IsActive);
    }

    [Fact]
    public void AFollowerWhoseTargetIsGoneFliesOn()
    {
        using var game = new TestGame(Crowds.Of(1));
        var shot = Launch(WeaponType.Rifle);
        var start = shot.Node.Position;
        var prey = new Node("Prey") { Position = start + new Vector3(50, -1, 0) };
        (shot.isNonForwardBullet, shot.isFollowBullet, shot.targetObject) = (true, true, prey);
        // The shot follows its target for two steps and flies eight more without it, so ten full
        // steps along X are expected with no pause or turn.
        game.Step(2);
        prey.Destroy();
        game.Step(8);

        Assert.Equal(10 * shot.bulletSpeed, (shot.Node.Position - start).X, 2);
    }

    [Fact]
    public void OnceThePoolIsWarmFiringAllocatesNothing()
    {
        using var game = Crowds.Of(200).WithSaved("yearUpgradeLevel", 18).Running();
        // Five seconds of firing fill the pool first, so that creating projectiles is not part of
        // the measurement.
        game.Run(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var shots = game.ShotsFiredIn(2);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // Fewer than 16 bytes a shot is less than one small object each, which leaves room only
        // for stray allocations: 400 shots may use under 6,400 bytes.
        Assert.True(shots >= 400 && bytes < shots * 16, $"{bytes} bytes for {shots} shots");
    }

    private static Projectile Launch(WeaponType type) =>
        Projectile.Launch(WeaponSO.Of(type).projectile, Spawner.I.Node.Position + Vector3.Up);
}
