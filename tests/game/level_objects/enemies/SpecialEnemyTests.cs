/*
 * Covers enemies with an attack or movement of their own, such as the mage, shooter, ninja, mummy
 * and robot, along with the meteor and bomb spells. Most scenes go through Twice, which tops the
 * crowd up to the given size before each pass, so exact member counts hold the second time too. A
 * scene first brings the crowd or the enemy to a known state, then advances a short while and
 * checks what changed.
 */
using Game.Scripts.Behaviours;
using Game.Scripts.Behaviours.Spells;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Tests.Run.Crowd;
using static Yearmarch.Game.Tests.LevelObjects.Enemies.Encounters;

namespace Yearmarch.Game.Tests.LevelObjects.Enemies;

public sealed class SpecialEnemyTests
{
    [Fact]
    public void AMeteorSparesTheCrowdWhileItFallsAndKillsWhereItStrikes() =>
        Twice(Put("enemy_mage", 60, "\"x\": 4.5"), members: 30, game =>
        {
            // Timing starts when the meteor appears. It must harm nobody for 2.1 seconds and
            // strike before 2.4, costing some members but not the whole crowd.
            game.RunUntil(() => Scene.Find<MeteorSpell>() is not null);
            game.Run(2.1f);
            Assert.Equal(30, Spawner.I.GetCount());

            game.Run(0.3f);
            Assert.InRange(Spawner.I.GetCount(), 1, 29);
        });

    [Fact]
    public void ABombKillsAtOnceAndOnlyForAMoment() =>
        Twice("", members: 30, game =>
        {
            game.RunTo(10);
            var node = new Node("Bomb") { Layer = Layers.EnemyProjectile, Position = Spawner.I.Node.Position };
            // The inner Add runs first, so the sphere is on the node before the spell receives it.
            // Both refer to the same collider, which the spell must have switched off again 0.2
            // seconds after use.
            var bomb = node.Add(new BombSpell { _sphereCollider = node.Add(new SphereCollider { Radius = 1 }) });

            bomb.Use();
            game.Run(0.2f);

            Assert.InRange(Spawner.I.GetCount(), 1, 29);
            Assert.False(bomb._sphereCollider.Enabled);
        });

    [Fact]
    public void AMageStopsOnceItIsPassedAndItsMeteorsCanBeDodgedAndAreRemoved() =>
        Twice(Put("enemy_mage", 16, "\"x\": 4.5"), members: 1, game =>
        {
            // At 22 the crowd is 6 past the mage, which must have stopped casting while earlier
            // meteors are still about. Steering to -3 then takes the only member clear of them,
            // and four seconds must be enough for the last to be removed.
            game.RunTo(22);
            Assert.False(Scene.Require<MageEnemy>().IsCasting);
            Assert.NotEmpty(Scene.FindAll<MeteorSpell>());

            game.SteerTo(-3);
            game.Run(4);
            Assert.Empty(Scene.FindAll<MeteorSpell>());
            Assert.Equal(1, Spawner.I.GetCount());
        });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheMeteorKeyNeedsTheDebugSwitch(bool isDebug, int meteors)
    {
        // The mage is far off at 90, and the case without the switch expects no meteor at all, so
        // the one in the other case comes from the key and not from the mage.
        using var game = TestGame.Running(Put("enemy_mage", 90));
        RemoteConfigData.IsDebug = isDebug;
        game.Send(new InputEvent.KeyPressed(Key.M));
        game.Step(2);

        Assert.Equal(meteors, Scene.FindAll<MeteorSpell>().Count);
    }

    [Fact]
    public void EachBulletOfAShooterKillsOneMemberUntilItDies() =>
        Twice(Put("enemy_shooter", 70), members: 20, game =>
        {
            // Copied before the first loss, so the member that was hit can still be found whatever
            // happens to the live list. Exactly one of the twenty may then be dead.
            var members = Spawner.I.activeObjects.ToList();
            game.RunUntil(() => Spawner.I.GetCount() < 20);
            Assert.Equal("EnemyBullet", Assert.Single(members, member => member.isDead).deathReason);

            Scene.Require<ShootingEnemy>().Die();
            game.Run(2.1f);
            Assert.Empty(Scene.FindAll<EnemyBullet>());
        });

    [Fact]
    public void ANinjaCatchesACrowdOnTheFarSideOfTheRoad() =>
        Twice(Put("enemy_ninja", 70, "\"x\": 4"), members: 10, game =>
        {
            // The crowd passes 6 to the side of the ninja's starting x of 4, so losing exactly one
            // member shows that the ninja came across.
            game.SteerTo(-2);
            game.RunTo(70);
            Assert.Equal(9, Spawner.I.GetCount());
        });

    /// <summary>
    /// The record asks for no running and a speed of 1. The mummy must heed neither and cover 1.2
    /// in 100 steps, which is 0.012 a step.
    /// </summary>
    [Fact]
    public void AMummyShufflesWhateverItsRecordSays() =>
        Twice(Put("enemy_mummy", 30, """ "enemy": { "isRunning": false, "runSpeed": 1 }"""), members: 1, game =>
        {
            var mummy = Scene.Require<MummyEnemy>().Node;
            float start = mummy.Position.Z;
            game.Step(100);
            Assert.Equal(start - 1.2f, mummy.Position.Z, 0.05f);
        });

    [Fact]
    public void ARobotTakesTheHitsOfItsRecordAndPaysItsTotal()
    {
        var setup = new GameSetup { Remote = { ["EnemyConfigs"] = """{ "isEnabled": true }""" } };
        string record = """ "feedableRobotEnemy": { "health": 10, "totalMoneyAmount": 100 }""";
        Twice(Put("enemy_robot", 90, record), members: 1, setup: setup, play: game =>
        {
            var (robot, money) = (Scene.Require<FeedableRobotEnemy>(), Money);
            // The record counts health in shots, so 10 means ten hits. Nine leave one shot's
            // worth, shown as 10 hit points, and only the tenth kills and pays.
            for (int hit = 0; hit < 9; hit++)
                robot.Hit();

            Assert.Equal((false, "10"), (robot.IsDying, robot.healthText.Text));
            robot.Hit();
            Assert.Equal((true, money + 100), (robot.IsDying, Money));
        });
    }

    /// <summary>Growth holds health at a million, but takes none away from a robot that its hits start above it.</summary>
    [Fact]
    public void ARobotOfMoreThanAMillionHealthKeepsItAllAtALaterLevel()
    {
        var setup = new GameSetup().WithSaved("levelCount", 3).WithRemote(
            "EnemyConfigs",
            """{ "isEnabled": true, "configDictionary": { "feedable": { "healthIncrementalPercentages": [0.5] } } }""");
        Twice(Put("enemy_robot", 90, """ "feedableRobotEnemy": { "health": 200000 }"""), members: 1, setup: setup,
            play: _ =>
            {
                var robot = Scene.Require<FeedableRobotEnemy>();
                float shot = Spawner.I.GetPlayerDamage();
                // 200,000 shots come to more than a million at any damage above 5, so both a value
                // cut to the limit and one grown by the 50 percent would fail this check.
                Assert.Equal(200_000 * shot, robot.hitPoints);

                robot.Hit();
                Assert.Equal($"{200_000 * shot - shot}", robot.healthText.Text);
            });
    }

    [Fact]
    public void ARunningRobotBacksAwayFromAHitComesAgainAndSurvivesATouch()
    {
        string records = """
            "enemy": { "isRunning": true, "runSpeed": 0.03 }, "feedableRobotEnemy": { "health": 9, "runDelay": 0.5 }
            """;
        Twice(Put("enemy_robot", 30, records), members: 30, game =>
        {
            var robot = Scene.Require<FeedableRobotEnemy>();
            game.Step(5);
            robot.Hit();
            // Positive z leads away from the crowd. Backing off by 0.6 in ten steps is twice the
            // running speed of 0.03.
            Assert.Equal(0.6f, Stride(), 0.01f);

            // One second outlasts the run delay of 0.5, so the robot is running at the crowd
            // again: 10 * 0.03 = 0.3 towards lower z.
            game.Run(1);
            Assert.Equal(-0.3f, Stride(), 0.01f);

            game.RunUntil(() => Spawner.I.GetCount() < 30);
            Assert.False(robot.IsDying);

            float Stride()
            {
                // Measuring plays ten steps itself, so every call moves the scene on and the order
                // of calls matters.
                float start = robot.Node.Position.Z;
                game.Step(10);
                return robot.Node.Position.Z - start;
            }
        });
    }
}
