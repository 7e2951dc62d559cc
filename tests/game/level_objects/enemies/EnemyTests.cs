/*
 * Checks how enemies take damage, pay, move, dress and leave the level, by playing short scenes
 * and reading the state they end in. Tests about reuse go through Twice, which plays the same
 * scene again after a retry, so their closures must hold on both passes with whatever the first
 * one left behind. The others start one game and either place enemies through level records or
 * instantiate templates directly. Money and the crowd are reached through static members, so a
 * scene played twice compares its gains with a value read at its start.
 */
using Game.Scripts.Behaviours;
using Managers;
using StudioKorvid.Coroutines;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.LevelObjects.Pickups;
using Yearmarch.Game.Run.Crowd;
using static Yearmarch.Game.Tests.LevelObjects.Enemies.Encounters;
using Age = Yearmarch.Game.Run.Ages.YearManager.Age;

namespace Yearmarch.Game.Tests.LevelObjects.Enemies;

public sealed class EnemyTests
{
    /// <summary>
    /// A fragment of a placement record for the last argument of Put, where it replaces the default
    /// x, so a test that needs both must add x itself. The speed is per step: 0.05 comes to about 3
    /// a second at 60 steps.
    /// </summary>
    private const string Runs = """ "enemy": { "isRunning": true, "runSpeed": 0.05 }""";

    public static TheoryData<string> Kinds =>
    [
        "enemy_single", "enemy_level_end", "enemy_bigEnemy", "enemy_armored", "enemy_basic_new", "enemy_carrier",
        "enemy_mage", "enemy_shooter", "enemy_ninja", "enemy_mummy", "enemy_robot",
    ];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ACrowdShootsEachKindDownForMoneyAndMeetsItWholeAgainAfterARetry(string kind)
    {
        // Lives outside the scene so that both passes add to it. A single entry at the end means
        // the second pass met the same object with the same starting health; a new object or
        // leftover damage would add a second entry.
        var met = new HashSet<(EnemyBase, float Health)>();
        Twice(Put(kind, 70, Runs), members: 40, armed: true, play: game =>
        {
            var enemy = Scene.Require<EnemyBase>();
            int money = Money;
            met.Add((enemy, enemy.hitPoints));
            game.Run(1);
            Assert.StartsWith("Idle", enemy.animator.State);
            Assert.Equal(0, enemy.renderer.Flash.A);

            game.RunUntil(() => enemy.IsDying);
            Assert.True(enemy.hitPoints <= 0);
            Assert.True(Money > money);
            game.Run(1);
        });
        Assert.Single(met);
    }

    [Fact]
    public void ATouchKillsTheEnemyAndOneMemberAndTheBodyGoesBackToItsPool() =>
        Twice(Put("enemy_bigEnemy", 20), members: 10, game =>
        {
            var enemy = Scene.Require<BigEnemy>();
            // Parent and money are read before the contact, because the later checks are about
            // change: the body must end under another parent and the reward must be exactly 5.
            var (level, money, deaths) = (enemy.Node.Parent, Money, 0);
            enemy.DiedEvent += _ => deaths++;
            game.RunTo(30);
            // The touch has already killed the enemy by now, so this second Die must add neither
            // another death nor another 5 money.
            enemy.Die();
            Assert.Equal((9, 1, money + 5), (Spawner.I.GetCount(), deaths, Money));

            game.RunUntil(() => !enemy.Node.IsActive, seconds: 8);
            Assert.NotSame(level, enemy.Node.Parent);
        });

    /// <summary>
    /// The expected health is given before the difficulty of 1.5 is applied. Without enabled
    /// configs the multiplier of 2 counts; with them it does not, and a big enemy without an entry
    /// of its own takes the basic one, 7. The last case grows once per level after the first and
    /// repeats the final percentage: 10 * 1.1 * 1.2 * 1.2 = 15.84 at level 4.
    /// </summary>
    [Theory]
    [InlineData("{}", 1, 15 * 2)]
    [InlineData("""{ "isEnabled": true }""", 4, 10)]
    [InlineData("""{ "isEnabled": true, "configDictionary": { "basic": { "baseHealth": 7 } } }""", 4, 7)]
    [InlineData("""
        { "isEnabled": true, "configDictionary": { "big": { "baseHealth": 10, "healthIncrementalPercentages": [0.1, 0.2] } } }
        """, 4, 15.84f)]
    public void HealthFollowsTheRemoteRuleAndTheDifficulty(string configs, int level, float health)
    {
        using var game = TestGame.Running("", new GameSetup
        {
            Save = { ["levelCount"] = level },
            Remote = { ["EnemyConfigs"] = configs, ["EnemyHealthMultiplier"] = 2, ["EnemyOptions"] = null },
        });
        // Set once the game is running but before the spawn, so that the health worked out for the
        // new enemy takes it in.
        LevelManager.CurrentLevelDynamicDifficulty = 1.5f;
        var enemy = EnemyTemplates.Big.Instantiate(Vector3.Up * 50, Quaternion.Identity);
        enemy.OnSpawned();
        game.Step(2);

        Assert.Equal(health * 1.5f, enemy.hitPoints, 0.01f);
    }

    /// <summary>
    /// The bounty of 12 takes one way only: an ordinary death leaves a pick-up and pays nothing
    /// yet, while a trap death pays at once and leaves none.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 12, 0)]
    public void ABountyIsDroppedAsAPickUpUnlessATrapDidTheKilling(bool byTrap, int paid, int dropped)
    {
        var config = new EnemyConfig { moneyDropAmount = 12, shouldDropMoneyCollectible = true };
        var configs = new EnemyConfigs { configDictionary = { ["basic"] = config } };
        var setup = new GameSetup { Remote = { ["EnemyConfigs"] = configs } };
        using var game = TestGame.Running(Put("enemy_single", 60), setup);
        var enemy = Scene.Require<BasicEnemy>();
        enemy.isFallingFromTrap = byTrap;
        enemy.Die();

        Assert.Equal((paid, dropped), (Money, Scene.FindAll<CollectibleMoney>().Count(money => money.moneyAmount == 12)));
    }

    [Fact]
    public void EveryBossKeepsTheHealthItIsGivenAndPaysNothing()
    {
        using var game = TestGame.Running("");
        foreach (var template in BossTemplates.Bosses.Append(BossTemplates.Seasonal))
        {
            var boss = template.Instantiate(Vector3.Up * 50, Quaternion.Identity);
            // Health worth two shots is set before OnSpawned, so the test also fails if spawning
            // overwrites it. One hit must then leave the bar at half, and the second must kill.
            boss.SetHealth(2 * Spawner.I.GetPlayerDamage());
            boss.OnSpawned();
            game.Step(2);
            boss.Hit();
            Assert.Equal((false, 0.5f), (boss.IsDying, boss.healthBar.Health));

            boss.Hit();
            Assert.Equal((true, 0), (boss.IsDying, Money));
        }
    }

    [Fact]
    public void EveryHealthBarStandsClearOfTheHatUnderIt()
    {
        using var game = TestGame.Running("");
        Template[] figures =
        [
            .. BossTemplates.Bosses, BossTemplates.Seasonal, EnemyTemplates.Basic, EnemyTemplates.Mage, EnemyTemplates.Shooter,
            EnemyTemplates.Robot,
        ];
        Assert.All(figures, template =>
        {
            var enemy = template.Instantiate(Vector3.Up * 50, Quaternion.Identity).Require<EnemyBase>();
            var body = enemy.renderer;
            // The top corner of the bounds is in the model's own space, so it is taken to world
            // space before it is compared with the bar, which must clear it by more than 0.2.
            float top = body.Node.ToWorld(body.Model!.Bounds.Max).Y;
            float bar = enemy.healthBar.Node.Position.Y;
            Assert.True(bar > top + 0.2f, $"{template.Name}: the bar is at {bar}, the hat reaches {top}");
        });
    }

    [Fact]
    public void TheDamageNumbersOfACarrierStandInFrontOfItsGate()
    {
        // The carrier stands 3 behind the gate it is linked to by uid, so a number shown right at
        // its body could be hidden by that gate.
        using var game = TestGame.Running("""
            { "put": "gate_carried", "at": 40, "yaw": 180, "uid": "prize", "gate": "x2" },
            { "put": "enemy_carrier", "at": 43, "yaw": 180, "targetGuidList": ["prize"] }
            """);
        game.Step();
        var carrier = Scene.Require<CarrierEnemy>();
        // Fifty shots' worth of health keeps the carrier alive through the single hit that brings
        // up the number.
        carrier.SetHealth(50 * Spawner.I.GetPlayerDamage());
        carrier.Hit();
        game.Step();

        var eye = Camera.Current!.Node.Position;
        var number = Scene.Require<DamageNumber>().Node.Position;
        var gate = Scene.Require<Gate>().Node.Position;
        Assert.True(Vector3.Distance(eye, number) < Vector3.Distance(eye, gate) - 1, $"The number is behind the gate at {gate}.");
    }

    [Fact]
    public void ARunnerWaitsForTheRunAndTurnsToChaseAtTheMarker()
    {
        // Built without starting the run, so the first second must leave the runner exactly where
        // it was placed.
        using var game = new TestGame(new GameSetup { Level = TestLevel.Road(Put("enemy_single", 40, Runs + ", \"x\": 4")) });
        var enemy = Scene.Require<BasicEnemy>().Node;
        var start = enemy.Position;
        game.Run(1);
        Assert.Equal(start, enemy.Position);

        // The marker's centre lies 4 along the runner's way. After one second the runner has gone
        // 60 * 0.05 = 3 straight ahead; two more seconds take it to the marker, after which it
        // must drift from its x of 4 towards lower x.
        var marker = new Node("Marker") { Tag = Tags.EnemyFinish, Layer = Layers.Zone, Position = start + Vector3.Back * 4 };
        marker.Add(new BoxCollider { Size = new Vector3(10, 4, 1) });
        game.StartRun();
        game.Run(1);
        Assert.Equal(start.Z - 3, enemy.Position.Z, 0.2f);

        game.Run(2);
        Assert.True(enemy.Position.X < start.X - 0.3f);
        game.Retry();
        // A run routine still listed here would have outlived the retry.
        Assert.DoesNotContain(CoroutineController.RoutineKeys, key => key.StartsWith("RunRoutine", StringComparison.Ordinal));
    }

    [Fact]
    public void AnEnemyThatDiesOverAnAbyssFallsAndStaysDown()
    {
        using var game = TestGame.Running("");
        var enemy = EnemyTemplates.Armored.Instantiate(new Vector3(50, 0, 0), Quaternion.Identity);
        // The box lies under the enemy with its top at -4.5. Ending below -30 means the body went
        // through it, and the six seconds show that nothing lifts it back up.
        var abyss = new Node("Abyss") { Tag = Tags.FallArea, Layer = Layers.Ground, Position = new Vector3(50, -5, 0) };
        abyss.Add(new BoxCollider { Size = new Vector3(4, 1, 4) });
        game.Step(2);
        enemy.Die();
        game.Run(6);

        Assert.True(enemy.Node.Position.Y < -30);
    }

    [Fact]
    public void AnEnemyThatNoPoolHandedOutStaysOutOfThePool()
    {
        using var game = TestGame.Running(Put("enemy_single", 90));
        // Made straight from the template, so no pool owns it. It must still be switched off after
        // its death, but without a parent, whereas a pooled body is moved under a different one.
        var stray = EnemyTemplates.Basic.Instantiate(Vector3.Forward * 80, Quaternion.Identity);
        stray.Die();

        game.RunUntil(() => !stray.Node.IsActive, seconds: 8);

        Assert.Null(stray.Node.Parent);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindLooksDifferentInEachAge(string kind)
    {
        using var game = TestGame.Running(Put(kind, 90));
        // The set drops repeats, so its size is the number of different looks over the ages tried,
        // and wearing no outfit counts as one look.
        var outfits = new HashSet<Model?>();
        for (var age = Age.FirstAge; age <= Age.SixteenthAge; age++)
        {
            Scene.Require<EnemySkinManager>().SetEnemyAges(age);
            outfits.Add(Scene.Require<EnemyBase>().renderer.Outfit);
        }

        Assert.Equal(EnemySkinManager.SkinCount, outfits.Count);
    }

    /// <summary>
    /// Skin 0 is expected for the tenth bonus age and when the option is off, and in both cases the
    /// level-up particles must stay still.
    /// </summary>
    [Theory]
    [InlineData(true, Age.ThirdAge, 2)]
    [InlineData(true, Age.FirstBonusAge, 15)]
    [InlineData(true, Age.TenthBonusAge, 0)]
    [InlineData(false, Age.ThirdAge, 0)]
    public void LivingEnemiesDressForTheAge(bool isEnabled, Age age, int skin)
    {
        var setup = new GameSetup { Remote = { ["EnemyAgeOptions"] = new EnemyAgeOptions { isEnabled = isEnabled } } };
        using var game = TestGame.Running(Put("enemy_single", 60, "\"grid\": [2, 1]"), setup);
        var (living, dead) = (Scene.FindAll<BasicEnemy>()[0], Scene.FindAll<BasicEnemy>()[1]);
        // Killed before the age changes, so its outfit must stay null while its neighbour from the
        // same grid is dressed.
        dead.Die();
        Scene.Require<EnemySkinManager>().SetEnemyAges(age);

        Assert.Equal((Model.Named($"enemy_skin_{skin}"), null), (living.renderer.Outfit, dead.renderer.Outfit));
        Assert.Equal(skin > 0, living.levelUpParticle.IsPlaying);
    }
}
