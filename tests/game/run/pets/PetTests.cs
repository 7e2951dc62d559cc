/*
 * Runs whole games to check which pet stands on the road, how an owned pet attacks, and how a road
 * pet is adopted and follows the crowd. Most tests start from Standing, which claims a pet, puts
 * it in use and reloads the level, so that the owned pet and the enemies are in place before time
 * runs. Owned reads the pet in use from Spawner, and Waiting finds the one not yet active. Enemies
 * come from Sturdy, which gives them enough health to survive, and Lost measures the damage done
 * since.
 */
using Save;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.EconomyUi.Showcase;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.Tests.Run.Pets;

public sealed class PetTests
{
    private const string RoadPet = """{ "at": 20, "put": "pet", "pet": "Ufo" }""";
    private const string Enabled = """{ "isEnabled": true }""";
    private const string EverySecondBackwards = """{ "isEnabled": true, "postOfferInterval": -2 }""";

    public static TheoryData<PetType> EveryPet => [.. Enum.GetValues<PetType>()];

    /// <summary>
    /// Throws when the spawner holds no pet, so a test that forgot to equip one stops here with a
    /// clear message.
    /// </summary>
    private static PetController Owned => Spawner.I.currentPet?.Require<PetController>() ?? throw new HarnessException("No pet.");

    /// <summary>
    /// With null the options key is absent and the level's own pet stands, unless it is owned
    /// already. An empty object offers nothing. Once enabled, the level picks the offer, and an
    /// owned pet gives way to another: at 55 a Robot replaces the Ufo.
    /// </summary>
    [Theory]
    [InlineData(null, 1, false, PetType.Ufo)]
    [InlineData(null, 1, true, null)]
    [InlineData("{}", 3, false, null)]
    [InlineData(Enabled, 11, false, PetType.Drone)]
    [InlineData(Enabled, 12, false, null)]
    [InlineData(Enabled, 16, true, null)]
    [InlineData(Enabled, 52, false, null)]
    [InlineData(Enabled, 55, false, PetType.Ufo)]
    [InlineData(Enabled, 55, true, PetType.Robot)]

    // Every second level after the last, at 49, counting the turn back from its end.
    [InlineData(EverySecondBackwards, 51, false, PetType.FlyRabbit)]
    [InlineData(EverySecondBackwards, 52, false, null)]
    [InlineData(EverySecondBackwards, 53, false, PetType.AlienEye)]
    public void TheOffersAndWhatIsOwnedDecideThePetOnTheRoad(string? options, int level, bool ownsUfo, PetType? shown)
    {
        var setup = new GameSetup { Save = { ["levelCount"] = level }, Remote = { ["PetOptions-v2"] = options } };
        using var game = TestGame.Running(RoadPet, setup);
        if (ownsUfo)
            SaveManager.I.SavePetClaimed(PetType.Ufo);

        // The claim is saved after the first load, so the level must be loaded again before the
        // road can reflect it.
        game.Retry();

        Assert.Equal(shown, Waiting()?.selectedPet.petType);
    }

    [Theory]
    [MemberData(nameof(EveryPet))]
    public void APetStrikesTheNearestEnemyAheadOnceEveryFourSeconds(PetType type)
    {
        using var game = Standing(type, """
            { "at": 9, "x": -2, "put": "enemy_single" }, { "at": 16, "x": 3, "put": "enemy_single" }
            """);
        // Ranks follow Z, so 0 is the enemy at 9 and 1 the one at 16.
        var (near, far) = (Sturdy(0), Sturdy(1));
        float hit = Spawner.I.GetPlayerDamage();

        // The runs add up to 3.3, 4.5 and 8.6 seconds. With a strike every four seconds that is
        // before the first, after the first and after the second, hence losses of 0, one hit and
        // two hits.
        game.Run(3.3f);
        Assert.Equal(0, Lost(near));
        game.Run(1.2f);
        Assert.Equal(hit, Lost(near), 0.01f);
        game.Run(4.1f);

        Assert.Equal(2 * hit, Lost(near), 0.01f);
        Assert.Equal(0, Lost(far));
    }

    [Fact]
    public void ABeamEndsWithItsTarget()
    {
        using var game = Standing(PetType.Drone, """{ "at": 12, "put": "enemy_single" }""");
        var enemy = Sturdy(0);
        game.RunUntil(() => Lost(enemy) > 0);
        Assert.True(Owned.selectedPet.laserLine.Enabled);

        // The beam must go out because its target is gone, well before another strike is due.
        enemy.Die();
        game.Run(0.1f);

        Assert.False(Owned.selectedPet.laserLine.Enabled);
    }

    [Fact]
    public void APetThatIsPutAwayStopsAttackingAndLeavesTheRoadPetInSight()
    {
        using var game = Standing(PetType.Dragon, $$"""{ "at": 12, "put": "enemy_single" }, {{RoadPet}}""");
        var enemy = Sturdy(0);
        // Three seconds is short of the first strike at about four, so the enemy is still unhurt
        // when the pet is put away. The six seconds that follow would otherwise hold two strikes.
        game.Run(3);

        PetController.onPetsDisable?.Invoke();
        game.Run(6);

        Assert.Equal(0, Lost(enemy));
        Assert.False(Owned.selectedPet.Node.IsActive);
        Assert.True(Waiting()?.selectedPet.Node.IsActive);
    }

    [Fact]
    public void AnAdoptedPetTakesTheOwnedOnesPlaceAndFollowsToTheLevelEnd()
    {
        using var game = Standing(PetType.Robot, RoadPet);
        // The second round repeats the adoption after a reload, which must bring back a waiting
        // pet and the owned one. The analytics count is not reset between rounds, so it equals the
        // round number.
        for (int use = 1; use <= 2; use++)
        {
            var adopted = Waiting() ?? throw new HarnessException("No pet waits.");
            game.StartRun();
            game.RunTo(60);

            // The lower bound shows that the pet keeps beside the crowd and does not stand inside
            // it.
            Assert.InRange(Vector3.Distance(adopted.Node.Position, Spawner.I.Node.Position), 1, 4);
            Assert.Equal((true, false), (adopted.selectedPet.Node.IsActive, Owned.selectedPet.Node.IsActive));
            Assert.True(ObjectShowOnUI.I.isPetCollected);
            Assert.Equal(use, game.Sent("Pet_Collected_On_Level").Count);
            game.RunUntil(() => adopted._petFollow.isOnEnd);
            game.Retry();
        }
    }

    [Fact]
    public void AnAdoptedPetFollowsThroughAPortalAndBack()
    {
        var level = TestLevel.Of($$"""
            { "course": [{ "road": 100, "objects": [
                {{RoadPet}}, { "at": 40, "put": "portal_in" }, { "at": 60, "put": "portal_out" } ] }],
              "layer1": [{ "road": 50, "objects": [{ "at": 0, "put": "portal_enter" }, { "at": 40, "put": "portal_exit" }] }] }
            """);
        using var game = TestGame.Running(level, new GameSetup { Remote = { ["PetOptions-v2"] = null } });
        // Nothing is owned here, so this is the road pet. The same controller is checked on both
        // sides of the portal.
        var pet = Scene.Require<PetController>();

        foreach (bool isBehindPortal in (bool[])[true, false])
        {
            // An X beyond 1000 is taken to mean the portal's layer, which lies far to the side of
            // the main road. The run that follows gives the pet time to catch up.
            game.RunUntil(() => game.CrowdPosition.X > 1000 == isBehindPortal);
            game.Run(1.2f);
            Assert.True(pet.selectedPet.Node.IsActive);
            Assert.InRange(Vector3.Distance(pet.Node.Position, Spawner.I.Node.Position), 1, 4);
        }
    }

    [Fact]
    public void EquippingAPetTakesItsKindOffTheRoad()
    {
        using var game = Standing(PetType.Robot, RoadPet);

        // No reload follows: the road pet has to disappear within two frames of the grant.
        ShopCatalog.Current.Named("Saucer")?.Grant();
        game.Step(2);

        Assert.Null(Waiting());
        Assert.Equal(PetType.Ufo, Owned.selectedPet.petType);
    }

    /// <summary>On the start screen, where the crowd neither moves nor fires.</summary>
    private static TestGame Standing(PetType owned, string placements)
    {
        // Removing the offer options leaves a pet placed by the level where it is, whatever the
        // level number.
        var game = new TestGame(new GameSetup
        {
            Level = TestLevel.Road(placements),
            Remote = { ["PetOptions-v2"] = null, ["TowerLevelEndEnabled"] = false },
        });
        SaveManager.I.SavePetClaimed(owned);
        SaveManager.I.SaveInUsePet(owned);
        // Both saves are made after the game has started, and this reload turns them into a pet in
        // the scene.
        game.Retry();
        return game;
    }

    /// <summary>
    /// Gives null when no pet waits, but throws when two do, so a duplicate on the road fails the
    /// test.
    /// </summary>
    private static PetController? Waiting() => Scene.FindAll<PetController>().SingleOrDefault(pet => !pet.isPetActive);

    private static EnemyBase Sturdy(int rank)
    {
        var enemy = Scene.FindAll<EnemyBase>().OrderBy(enemy => enemy.Node.Position.Z).ElementAt(rank);
        enemy.SetHealth(1000);
        return enemy;
    }

    private static float Lost(EnemyBase enemy) => enemy.hitPointsMax - enemy.hitPoints;
}
