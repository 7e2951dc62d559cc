/*
 * Checks what lies on the road to be collected: money, keys and weapons, both when they appear and
 * what they give. Most tests place a gate ahead of the pickup so that a larger crowd reaches it,
 * then run past and read the score, the key count or the bodies' weapon. Weapon tests set the
 * saved level through At, because level and ownership decide which weapon is shown. Retry lays the
 * road again, which the tests use both to apply a change in ownership and to bring pooled pickups
 * back into use.
 */
using Chest;
using Collectable;
using Game.Scripts.Behaviours;
using Managers;
using Weapon;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.EconomyUi.Showcase;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.LevelObjects.Pickups;
using Yearmarch.Game.Run.Bodies;

namespace Yearmarch.Game.Tests.LevelObjects.Pickups;

public sealed class PickupTests
{
    private const string WeaponOptions = "CollectableWeaponOptions-v2";
    private const string Recruits = """{ "at": 10, "put": "gate", "gate": "+20" }""";
    private const string RoadWeapon = """{ "at": 20, "put": "weapon" }""";

    /// <summary>
    /// Null means that no weapon pickup was found, so the tests can compare it directly with an
    /// expected empty road.
    /// </summary>
    private static WeaponType? ShownWeapon => Scene.Find<WeaponCollectable>()?.weaponSo.type;

    [Fact]
    public void MoneyPaysOnceHoweverManyTouchItAndAgainWhenReused()
    {
        using var game = TestGame.Running("""
            { "at": 10, "put": "gate", "gate": "+20" },
            { "at": 30, "put": "collectible_money_v2", "collectibleMoney": 7 }
            """, new() { Remote = { ["TowerLevelEndEnabled"] = false } });
        // This reference is kept over the retry, so the second pass checks the same object after
        // its return from the pool.
        var money = Scene.Require<CollectibleMoney>();
        for (int use = 1; use <= 2; use++)
        {
            Assert.True(money.moneyObjectsList[0].IsActive);
            game.RunTo(35);
            // Progress carries over the retry, so the total is 7 after the first use and 14 after
            // the second; paying per member would give far more.
            Assert.Equal(7 * use, UIManager.I.score.progressingScore);
            Assert.False(money.moneyObjectsList[0].IsActive);

            // The visible money goes at once, but its node stays active a little longer and must
            // be released within these three seconds.
            game.Run(3);
            Assert.False(money.Node.IsActive);
            game.Retry();
            game.StartRun();
        }
    }

    [Fact]
    public void DroppedMoneyLandsNearItsSpotAndPaysWhatWasDropped()
    {
        using var game = TestGame.Running(Recruits);
        var spot = LevelGenerationManager.LevelOrigin + new Vector3(0, 3, 30);
        var money = PoolManager.Instance.Require<CollectibleMoney>(CollectibleMoney.Pool).Spawn();
        money.Node.Position = spot;

        money.DropMoney(12, randomizedDrop: true);
        game.Run(0.33f);

        // Dropped from a height of 3, the money should rest at 0.3. Its random scatter may move it
        // up to 1 sideways and along the road.
        var miss = Vector3.Abs(money.Node.Position - spot.WithY(0.3f));
        Assert.True(miss is { X: <= 1, Y: < 0.05f, Z: <= 1 }, $"{miss}");
        game.RunTo(35);
        Assert.Equal(12, UIManager.I.score.progressingScore);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void AKeyIsCountedOnceAndOnlyInAKeyLevel(int level, int keys)
    {
        using var game = TestGame.Running($$"""{{Recruits}}, { "at": 30, "put": "key" }""", At(level));

        game.RunTo(35);

        Assert.Equal(keys, ChestManager.I.collectedKeyCountOnLevel);
        // The key is gone at both levels; only at level 4 does it also add to the count.
        Assert.Null(Scene.Find<KeyCollectable>());
    }

    /// <summary>
    /// Levels 12 and 55 show a weapon while 13 and 54 show none. Owning the scheduled gun empties
    /// the road at 12 but brings the other gun at 55, and at 115 the laser gun is offered again.
    /// </summary>
    [Theory]
    [InlineData(12, null, WeaponType.BonusWaterGun)]
    [InlineData(12, "Water Gun", null)]
    [InlineData(13, null, null)]
    [InlineData(54, null, null)]
    [InlineData(55, null, WeaponType.BonusLaserGun)]
    [InlineData(55, "Laser Gun", WeaponType.BonusWaterGun)]
    [InlineData(115, null, WeaponType.BonusLaserGun)]
    public void TheScheduleAndWhatIsOwnedDecideTheWeapon(int level, string? owned, WeaponType? shown)
    {
        using var game = TestGame.Running(RoadWeapon, At(level));
        if (owned is not null)
            ShopCatalog.Current.Named(owned)?.Grant();

        // The first road was laid before the grant, so it has to be laid again for ownership to
        // count.
        game.Retry();

        Assert.Equal(shown, ShownWeapon);
    }

    [Fact]
    public void AWeaponThatThePlayerGetsBeforeTheRunLeavesTheRoadThatWasLaidForIt()
    {
        // The game is built without being started, so the road is laid while the weapon is still
        // unowned and the grant comes before the run.
        using var game = new TestGame(At(3) with { Level = TestLevel.Road(RoadWeapon) });
        game.Run(1);
        Assert.Equal(WeaponType.BonusLaserGun, ShownWeapon);
        ShopCatalog.Current.Named("Laser Gun")?.Grant();

        // Starting the run is the only step between the grant and the check, so the stale pickup
        // has to be removed here.
        game.StartRun();

        Assert.Null(ShownWeapon);
    }

    [Fact]
    public void AWeaponUnlockedInTheShopIsGoneFromTheRoadOnTheWayBackToTheStartScreen()
    {
        using var game = new TestGame(At(3) with { Level = TestLevel.Road(RoadWeapon) });
        game.Run(1);
        Assert.Equal(WeaponType.BonusLaserGun, ShownWeapon);

        // The presses go through the real shop screens, and the advert that follows completes the
        // unlock.
        foreach (var control in (string[])["Start screen/Shop", "Weapons", "Laser Gun", "Unlock"])
            game.Press(control);
        game.WatchAdvert();
        game.Press("Shop/Close");

        Assert.True(game.CanPress("Start screen/Start"));
        Assert.Null(ShownWeapon);
    }

    /// <summary>
    /// The last two rows offer a weapon at level 2 while the game is at level 3. With an interval
    /// of 0 or -1 the offer does not come round again.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "isEnabled": true, "weaponOfferOptions": [] }""")]
    [InlineData("""{ "isEnabled": true, "postOfferInterval": 0, "weaponOfferOptions": [{ "type": "AK", "offerLevel": 2 }] }""")]
    [InlineData("""{ "isEnabled": true, "postOfferInterval": -1, "weaponOfferOptions": [{ "type": "AK", "offerLevel": 2 }] }""")]
    public void OffersThatAreOffOrUsedUpLeaveTheRoadEmpty(string options)
    {
        using var game = TestGame.Running(RoadWeapon, At(3) with { Remote = new() { [WeaponOptions] = options } });

        Assert.Null(Scene.Find<CollectibleWeapon>());
    }

    [Fact]
    public void TheWholeCrowdTakesAWeaponAndThePickUpWorksAgainWhenReused()
    {
        string? clipboard = null;
        var device = new Device { CopyToClipboard = text => clipboard = text };
        // This gate stands after the weapon at 20, so five members join once it has been taken and
        // must be armed as well.
        const string Latecomers = """{ "at": 30, "put": "gate", "gate": "+5" }""";
        using var game = TestGame.Running($"{Recruits}, {RoadWeapon}, {Latecomers}", At(12) with { Device = device });
        for (int use = 0; use < 2; use++)
        {
            Assert.Equal(WeaponType.BonusWaterGun, ShownWeapon);

            game.RunTo(35);

            Assert.All(BodyManager.I.bodies, body => Assert.Equal(WeaponType.BonusWaterGun, body.WeaponSo?.type));
            Assert.True(ObjectShowOnUI.I.isWeaponCollected);
            Assert.Null(ShownWeapon);
            game.Retry();
            game.StartRun();
        }

        // Checked after both uses, so neither pickup may have written anything to the device's
        // clipboard.
        Assert.Null(clipboard);
    }

    private static GameSetup At(int level) => new() { Save = { ["levelCount"] = level } };
}
