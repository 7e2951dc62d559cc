/*
 * Runs a real crowd through traps, levers, hazards, barrels, banks, bounce pads and bridges, and
 * checks who dies, what is paid and how fast the crowd moves. StartOn builds a short level from
 * placement text, RunTo advances the crowd to a distance along it, and the assertions are made at
 * chosen distances. Many tests wrap their play in Twice, so the same checks run again after a
 * retry on pooled objects. Scene lookups that must match the current run are therefore made inside
 * that callback. Members and Speed read the live crowd and movement singletons.
 */
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.EconomyUi.Wallet;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.LevelObjects.Obstacles;
using Yearmarch.Game.LevelObjects.Projectiles;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Movement;
using Yearmarch.Game.Run.Ramps;
using Yearmarch.Game.Run.Sound;
using static Yearmarch.Game.Tests.LevelObjects.Obstacles.SmallCourse;
using static System.FormattableString;

namespace Yearmarch.Game.Tests.LevelObjects.Obstacles;

public sealed class TrapTests
{
    /// <summary>
    /// Six enemies in a 3 by 2 grid, standing beyond a trap placed at 30 so that its effect can
    /// reach them.
    /// </summary>
    private const string Victims = """{ "at": 48.5, "put": "enemy_single", "yaw": 180, "grid": [3, 2], "spacing": [3, 3] }""";

    /// <summary>
    /// The lane is the sideways position that meets the switch, and the last number is the crowd's
    /// expected speed at distance 41, before it returns to 10.
    /// </summary>
    [Theory]
    [InlineData("trap_drop", -2.5f, 5)]
    [InlineData("trap_spikes", -2.5f, 5)]
    [InlineData("trap_lava", -2.5f, 8)]
    [InlineData("trap_spike_walls", -2, 5)]
    [InlineData("trap_pushing_wall", -2.5f, 10)]
    [InlineData("thrower_guns", -2.5f, 10)]
    [InlineData("thrower_flames", -2.5f, 10)]
    [InlineData("ambush_lava", -2.5f, 5)]
    [InlineData("ambush_spike_walls", -2, 5)]
    [InlineData("ambush_pushing_wall", -2.5f, 10)]
    [InlineData("trap_drop_lever", 2.3f, 5)]
    [InlineData("trap_spikes_lever", 2.3f, 5)]
    public void ASwitchOpensItsTrapOnTheEnemiesAndTheCrowdPassesUnharmed(string trap, float lane, float slowest)
    {
        string placed = $$"""{ "at": 30, "put": "{{trap}}" }""";
        // The ambush pieces are placed without Victims, yet the count below still asks for at
        // least six enemies, so they bring their own.
        using var game = StartOn(trap.StartsWith("ambush") ? placed : $"{placed}, {Victims}");

        game.Twice(() =>
        {
            game.SteerTo(lane);
            var enemies = ToughEnemies();
            game.RunTo(25);
            // The lower bound matters because Assert.All further down would pass on an empty list.
            Assert.InRange(enemies.Count, 6, 12);
            Assert.DoesNotContain(enemies, enemy => enemy.IsDying);

            game.RunTo(41);
            Assert.Equal(slowest, Speed);

            // By 58 the switch must have killed the whole group; the enemies have 100,000 health,
            // so ordinary shots can't explain it.
            game.RunTo(58);
            Assert.All(enemies, enemy => Assert.True(enemy.IsDying));
            Assert.Equal((8, 10f), (Members, Speed));
            game.Run(10);
        });
    }

    [Fact]
    public void AWholeCrowdPressesAButtonOnceAndAMissedButtonOpensNothing()
    {
        // The crowd steers onto the first trap's button at -2.5 and then moves to 2.5 to miss the
        // second one.
        using var game = StartOn("""{ "at": 30, "put": "trap_drop" }, { "at": 70, "put": "trap_spikes" }""");
        int clicks = 0;
        SoundManager.onObstacleButton += () => clicks++;

        game.SteerTo(-2.5f);
        game.RunTo(55);
        game.SteerTo(2.5f);
        game.RunTo(80);

        // One click from eight members shows that the button reacts to the crowd once, and full
        // speed after 70 shows that the missed trap never slowed it.
        Assert.Equal((1, 10f), (clicks, Speed));
    }

    [Fact]
    public void ALeverTakesNoShotsBeforeTheCrowdHasWokenIt()
    {
        using var game = StartOn("""{ "at": 12, "put": "trap_spikes_lever" }""");
        game.SteerTo(2.3f);
        // Holding the crowd at the start keeps it from waking the lever, while three seconds leave
        // time for its shots to fly.
        MovementController.I.canPlayerMove = false;

        game.Run(3);

        Assert.False(Scene.Require<ObstacleLever>().obstacle.isActivated);
    }

    [Theory]
    [InlineData("saw", 2)]
    [InlineData("spikes", 2)]
    [InlineData("wall", 3)]
    [InlineData("spiked_drum", 1.5f)]
    [InlineData("barrel_toxic", 2)]
    [InlineData("barrel", 2)]
    [InlineData("money_bank", 2)]
    [InlineData("axe", 0)]
    public void TheMembersLostOnAHazardAreReportedTogetherOnceTheCrowdHasPassed(string hazard, float x)
    {
        // Invariant formatting writes 1.5 with a point; a culture with a decimal comma would
        // otherwise break the JSON.
        using var game = StartOn(Invariant($$"""{ "at": 72, "x": {{x}}, "put": "{{hazard}}" }"""), members: 60);
        // Declared outside the callback because sent events add up over both plays: the count
        // expected at 84 is 0 and then 1, and at 111 it is 1 and then 2.
        int reports = 0;

        game.Twice(() =>
        {
            game.RunTo(5);
            // Without this, shots could set off a barrel or break a bank before the crowd touches
            // it.
            HoldFire();
            game.RunTo(84);
            // Both ends count: some members must be lost for there to be a report, and some must
            // survive to run on to 111.
            Assert.InRange(Members, 1, 59);
            Assert.Equal(reports, game.Events.Count(name => name == "Obstacle_Hit"));

            game.RunTo(111);
            var sent = game.Sent("Obstacle_Hit");
            Assert.Equal(++reports, sent.Count);
            // The loss is taken from the crowd itself, so with 52 members left the event must say
            // 8. Both sides are turned into text because the event's values have no fixed type
            // here.
            Assert.Equal((hazard, $"{60 - Members}"), ($"{sent[^1]["obstacle_name"]}", $"{sent[^1]["number_of_loss_man"]}"));
        });
    }

    [Fact]
    public void TheAxeStaysInSightUntilTheLastRanksAreThroughAndStandsAgainOnARetry()
    {
        using var game = StartOn("""{ "at": 40, "put": "axe" }""", members: 30);
        var axe = Scene.Require<AxeObstacle>().Node.Parent!;
        var strip = axe.Require<ModelRenderer>();
        // The strip is set apart because it stays visible while the other parts of the axe fade
        // out.
        var standing = axe.GetAllInChildren<Renderer>().Where(part => part != strip).ToList();
        game.Twice(() =>
        {
            // At 41.5 the front is past the axe at 40 but the ranks behind are still passing it,
            // so nothing may have faded. On the second play this also proves that the retry
            // restored the alpha.
            game.RunTo(41.5f);
            Assert.All(standing, part => Assert.Equal(1, part.Alpha));

            game.RunTo(48);
            Assert.All(standing, part => Assert.Equal(0, part.Alpha));
            Assert.Equal(1, strip.Alpha);
        });
    }

    [Fact]
    public void ASnareKillsInItsLaneAndLetsTheRestRunOn()
    {
        using var game = StartOn("""{ "at": 30, "put": "trap_snare" }""", members: 30);

        game.Twice(() =>
        {
            game.RunTo(65);
            Assert.InRange(Members, 1, 29);
            Assert.Equal(10, Speed);
        });
    }

    [Fact]
    public void AShotBarrelSetsOffTheNextAndTheBlastKillsTheEnemiesWithinReach()
    {
        // Two barrels stand 4 apart in depth, followed by one enemy close behind them and another
        // further back and to the side.
        using var game = StartOn("""
            { "at": 30, "put": "barrel", "grid": [1, 2], "spacing": [0, 4] },
            { "at": 37, "x": 2, "put": "enemy_single" }, { "at": 42, "x": 4, "put": "enemy_single" }
            """);

        game.Twice(() =>
        {
            game.Step();
            var enemies = ToughEnemies();
            game.RunTo(26);
            // The crowd has only reached 26, short of the barrels at 30, so they were shot and not
            // run into.
            Assert.Empty(Scene.FindAll<BarrelObstacle>());
            // Sorting by Z puts the enemy at 37 before the one at 42, which makes the expected
            // pair mean that the near one dies and the far one lives.
            Assert.Equal([true, false], enemies.OrderBy(enemy => enemy.Node.Position.Z).Select(enemy => enemy.IsDying));
            Assert.Equal(8, Members);
        });
    }

    /// <summary>
    /// The crowd's own shot works at 29 and no longer at 31, so the limit lies between them. An
    /// enemy bullet fails even at 20, well inside that limit.
    /// </summary>
    [Theory]
    [InlineData(29, false, true)]
    [InlineData(31, false, false)]
    [InlineData(20, true, false)]
    public void ABarrelIsSetOffOnlyByTheShotsOfACrowdNearby(float distance, bool byEnemy, bool explodes)
    {
        using var game = StartOn("""{ "at": 60, "put": "barrel" }""");
        HoldFire();
        MovementController.I.canPlayerMove = false;
        var barrel = Scene.Require<BarrelObstacle>();
        // The barrel is moved relative to the crowd, so the tested distance does not depend on
        // where the level starts.
        barrel.Node.Position = Spawner.I.Node.ToWorld(Vector3.Forward * distance);

        // The shot starts right at the barrel, so its own flight range plays no part; only the
        // shooter and the crowd's distance decide the result.
        var shot = Projectile.Launch(byEnemy ? EnemyTemplates.Bullet : RampTemplates.Bullet, barrel.Node.Position + Vector3.Up);
        // Both kinds of bullet get the same layer, which leaves the template as the only
        // difference between them.
        shot.Node.Layer = Layers.Projectile;
        game.Run(0.3f);

        Assert.Equal(explodes, !barrel.IsAlive);
    }

    [Fact]
    public void ARowOfBanksIsClosedUntilTheCrowdIsNearAndThenEachPaysOnce()
    {
        using var game = StartOn("""{ "at": 40, "put": "money_banks" }""", members: 30);
        // At 18 the banks at 40 are 22 ahead and a hit pays nothing; at 20, two units nearer, the
        // same hit pays.
        game.RunTo(18);
        var banks = Scene.Require<MoneyObstacleParent>().platforms;
        var before = Score.Instance!.progressingScore;

        banks[0].Hit();
        Assert.Equal(before, Score.Instance.progressingScore);

        game.RunTo(20);
        // Read again because the crowd's own shots may have broken banks on the way from 18 to 20.
        var open = Score.Instance.progressingScore;
        banks[0].Hit();
        banks[0].Hit();
        Assert.Equal(open + 25, Score.Instance.progressingScore);

        game.RunTo(70);
        Assert.False(banks[1].IsAlive);
        // The total is tied to the number of broken banks, whoever broke them: three broken banks
        // make 75 above the starting score.
        Assert.Equal(before + 25 * banks.Count(bank => !bank.IsAlive), Score.Instance.progressingScore);
        // Nothing named after the money bundle may be left among the debris once the crowd has
        // gone by.
        Assert.DoesNotContain(Scene.FindAll<DebrisBody>(), body => body.Node.Name == HazardTemplates.Bundle.Name);
    }

    [Theory]
    [InlineData("""{ "at": 40, "put": "jump_gap" }""")]
    [InlineData("""{ "at": 40, "put": "jump_pad" }, { "at": 45, "put": "spikes" }""")]
    public void ABouncePadCarriesTheCrowdOverTheDangerAndSetsItDownAgain(string placements)
    {
        using var game = StartOn(placements);

        game.Twice(() =>
        {
            game.RunTo(45);
            Assert.True(Spawner.I.isJumping);
            // At 45, where the second case has its spikes, the whole crowd must be in the air; the
            // extra 0.001 absorbs rounding at the top of the arc.
            Assert.All(Spawner.I.activeObjects, member => Assert.InRange(member.Node.Position.Y, 2, 3.001f));

            game.RunTo(56);
            Assert.False(Spawner.I.isJumping);
            Assert.Equal(8, Members);
            Assert.All(Spawner.I.activeObjects, member => Assert.Equal(0, member.Node.Position.Y, 0.001f));
        });
    }

    [Fact]
    public void AMemberThatDiesAsItStepsOffABridgeDoesNotFallAsWell()
    {
        using var game = StartOn("""{ "at": 80, "put": "bridge_moving" }""");
        var air = Scene.FindAll<BridgeTrigger>()[0];
        var member = Spawner.I.activeObjects[0];

        // The bridge's delayed fall is started by hand and the member is then killed for another
        // reason before the delay runs out.
        air.StartRoutine(air.DeathDelay(member.Node));
        member.SetDeathDetails("enemy", member.Node.Position);
        member.Die();
        game.Run(0.3f);

        // The delay must neither overwrite the reason nor count the death twice, so the eight
        // members drop to 7 and not 6.
        Assert.Equal(("enemy", 7), (member.deathReason, Members));
    }

    [Theory]
    [InlineData("bridge_moving")]
    [InlineData("bridge_triple")]
    public void ABridgeHoldsTheMemberThatFollowsItAndDropsThoseBesideIt(string bridge)
    {
        string placed = $$"""{ "at": 40, "put": "{{bridge}}" }""";
        // A block is used here so that this game is disposed before the larger one starts, since
        // both use the same singletons.
        using (var alone = StartOn(placed, members: 1))
        {
            alone.Twice(() =>
            {
                var platforms = Scene.FindAll<BridgeTrigger>().Select(trigger => trigger.Node).ToList();
                var crowd = Spawner.I.Node;
                // Each pass steers towards the platform nearest in depth, following it as it
                // moves. The check on Members ends the loop if the lone member falls, as the crowd
                // might then never reach 60.
                while (alone.CrowdPosition.Z < 60 && Members > 0)
                    alone.SteerTo(platforms.MinBy(node => MathF.Abs(node.Position.Z - crowd.Position.Z))!.Position.X, 2);

                Assert.Equal(1, Members);
            });
        }

        using var game = StartOn(placed, members: 100);
        game.Twice(() =>
        {
            // Copied before the run, because the crowd's active list changes as members die and
            // their death reasons are needed afterwards.
            var members = Spawner.I.activeObjects.ToList();
            game.RunTo(48);
            Assert.InRange(Members, 1, 99);
            Assert.Contains(members, member => member.deathReason == "fall");
        });
    }
}
