/*
 * Checks what the crowd's members look like, which weapon they hold, how fast they fire and how
 * they fall. Several tests run for both kinds of member, the classic and the animated, chosen by
 * the flag given to Crowds.Of. They change the crowd through BodyManager, let game time pass and
 * then count shots or hits, so the expected numbers depend on the seconds run. Equip marks an item
 * as worn in the save data, and the figure or weapon follows when the bodies are next changed.
 */
using Managers;
using Save;
using Weapon;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.EconomyUi.Skins;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Run.Movement;
using Yearmarch.Game.Run.Sound;
using Yearmarch.Game.Tests.LevelObjects.Projectiles;
using Yearmarch.Game.Tests.Run.Crowd;
using static Yearmarch.Game.Run.Ages.YearManager;

namespace Yearmarch.Game.Tests.Run.Bodies;

public sealed class BodyTests
{
    private static BodyManager Bodies => BodyManager.I;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryAgeHasItsOwnFigureAndEveryWeaponHitsWhatIsAhead(bool animated)
    {
        using var game = Crowds.Of(1, animated).Running();
        // Keeps the crowd at its distance from the wall, so that the weapons have to reach the
        // target by themselves.
        MovementController.I.canPlayerMove = false;
        var target = Crowds.WallAhead(8).Add(new Target());

        // This query is lazy: the bodies change when ToList runs below, one age after the other,
        // and each model is read before the next change.
        var figures = Enum.GetValues<Age>().Select(age =>
        {
            Bodies.ChangeBodies(age);
            Assert.Equal(age, Bodies.GetCurrentCharacterSo()?.age);
            return Bodies.bodies[0].renderer.Model;
        });
        Assert.Distinct(figures.ToList());

        foreach (var type in Enum.GetValues<WeaponType>())
        {
            Bodies.ChangeWeapon(WeaponSO.Of(type));
            Bodies.SetAnims();
            // Gives shots of the weapon before time to land, and the count is then cleared, so the
            // hit waited for belongs to the weapon under test.
            game.Run(0.5f);
            target.Hits = 0;
            game.RunUntil(() => target.Hits > 0, seconds: 2, $"a hit by {type}");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APickedUpWeaponBeatsTheEquippedOneAndStaysWithItsCharacter(bool animated)
    {
        using var game = Crowds.Of(2, animated).Running();
        Equip(ItemCategory.Weapon, WeaponSO.Of(WeaponType.Javelin));
        // Both weapons are now marked as equipped, and the javelin is the one that the members are
        // expected to hold.
        Equip(ItemCategory.Weapon, WeaponSO.Of(WeaponType.WaterBalloon));
        WeaponManager.I.CommitWeaponPickedUpInLevel(LevelManager.levelCount, Character.CharacterType.LeafSkirt, WeaponType.AK);
        // Committed for the next level, so it must not show up when the crowd reaches the second
        // age in this one.
        WeaponManager.I.CommitWeaponPickedUpInLevel(LevelManager.levelCount + 1, Character.CharacterType.Hoplite, WeaponType.AK);

        YearManager.I.IncreaseYear(100);
        Assert.All(Bodies.bodies, body => Assert.Equal(WeaponType.Javelin, body.WeaponSo?.type));
        // Back in the first age, the weapon picked up for its character in this level returns,
        // which shows that the change of age did not discard it.
        YearManager.I.DecreaseYear(100);
        Assert.All(Bodies.bodies, body => Assert.Equal(WeaponType.AK, body.WeaponSo?.type));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEquippedSkinChangesTheFigureButNotTheCharacter(bool animated)
    {
        using var game = new TestGame(Crowds.Of(1, animated));
        var pack = SkinPackObject.All[0];
        var skin = pack.skinObjects[0];
        Equip(ItemCategory.Age, pack);
        Bodies.ChangeBodies(skin.characterSO.age);

        Assert.Equal(skin.mesh, Bodies.bodies[0].renderer.Model?.Name);
        // The same character object as without the skin, so what hangs on the character stays as
        // it was.
        Assert.Same(skin.characterSO, Bodies.GetCurrentCharacterSo());
    }

    [Fact]
    public void TheJulyLookStandsInForTheAgeThatTheLevelStartedIn()
    {
        using var game = new TestGame(Crowds.Of(1));
        FourthOfJulyEvent.I.isFourthOfJulyInUse = true;
        Bodies.ChangeBodies(Age.FirstAge);
        Assert.IsType<SpecialCharacter>(Bodies.bodies[0].activeType);
        Assert.Equal(WeaponType.Stone, Bodies.GetCurrentWeaponSO()?.type);

        Bodies.ChangeBodies(Age.SecondAge);
        Assert.IsType<Character>(Bodies.bodies[0].activeType);
    }

    [Fact]
    public void AClassicMemberRunsOneFiringLoopAtTheRateBoughtSinceItWasMade()
    {
        using var game = new TestGame(Crowds.Of(1));
        Bodies.ChangeWeapon(WeaponSO.Of(WeaponType.Shotgun));
        Assert.Equal(0, game.ShotsFiredIn(2));

        // Raised after the member was made, so a rate that was fixed at its creation would give
        // too few shots.
        Store.Save.Set("rateUpgradeLevel", 10);
        game.StartRun();
        // Asks for shooting once more after the run has started; a second loop beside the first
        // would double the count below.
        Bodies.StartShooting();
        // The shotgun fires 3 at a time, so 24 shots are 8 volleys in 4.2 seconds.
        Assert.Equal(3 * 8, game.ShotsFiredIn(4.2f));

        Bodies.StopShooting();
        Assert.Equal(0, game.ShotsFiredIn(2));
    }

    /// <summary>
    /// The waits follow from one another: the rifle's 0.75 is halved to 0.375 by a boost of 2 and
    /// grows by a second to 1.75 before an army. A split shot makes three out of one and leaves the
    /// wait unchanged.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Bow, false, 1, false, 1, 0.85f)]
    [InlineData(WeaponType.Bow, true, 1, false, 3, 0.85f)]
    [InlineData(WeaponType.Rifle, true, 1, false, 3, 0.75f)]
    [InlineData(WeaponType.Rifle, false, 2, false, 1, 0.375f)]
    [InlineData(WeaponType.Rifle, false, 1, true, 1, 1.75f)]
    [InlineData(WeaponType.Shotgun, false, 1, true, 3, 2)]
    public void AClassicMemberSpreadsAfterASplitShotGateAndWaitsLongerBeforeAnArmy(
        WeaponType weapon, bool isSplit, float fireRateBoost, bool isAtArmy, int volley, float seconds)
    {
        using var game = Crowds.Of(1).WithRemote("TowerLevelEndEnabled", false).Running();
        var crowd = CrowdController.I;
        Bodies.ChangeWeapon(WeaponSO.Of(weapon));
        if (isSplit)
            Bodies.bodies[0].AddStatusEffect(new SplitShotEffect());

        (crowd.isFireRateBoosted, crowd.currentFireRateBoostAmount, crowd.isLevelEnd) = (fireRateBoost > 1, fireRateBoost, isAtArmy);
        var shots = new List<float>();
        // Kept in a variable so that the very same delegate can be taken off the static event;
        // left on, it would go on collecting shots from later games.
        Action fired = () => shots.Add(Time.Elapsed);
        // Lets a wait that began under the earlier settings run out before the recording starts.
        game.Run(2.5f);
        SoundManager.onFire += fired;
        game.Run(4 * seconds);
        SoundManager.onFire -= fired;

        // Shots of one volley fall on exactly the same game time, so grouping by time gives the
        // volleys.
        var volleys = shots.GroupBy(time => time).ToList();
        // Four waits long, the recording holds three or four volleys, depending on where in a wait
        // it began.
        Assert.InRange(volleys.Count, 3, 4);
        Assert.All(volleys, shot => Assert.Equal(volley, shot.Count()));
        Assert.All(volleys.Zip(volleys.Skip(1)), pair => Assert.Equal(seconds, pair.Second.Key - pair.First.Key, 0.02f));
    }

    [Fact]
    public void AStoppedClassicMemberStopsRunningToo()
    {
        using var game = Crowds.Of(1).Running();
        game.Run(0.5f);
        Assert.Equal("Run", Bodies.bodies[0]._animator.State);

        Bodies.StopShooting();
        game.Run(0.5f);

        Assert.Equal("Idle", Bodies.bodies[0]._animator.State);
    }

    [Fact]
    public void RestartingAMergedMemberDoesNotSpeedItUp()
    {
        using var game = Crowds.Of(1).Running();
        var body = Assert.IsType<CharacterBody>(Bodies.bodies[0]);
        body.SetMergeLevel(12);
        body.StartShooting();
        body.StartShooting();

        // The second start must leave the speed at 2.3; if it added its share again, the value
        // would be higher.
        Assert.Equal(1.2f + 1.1f, body._animator.Speed, 3);
        Assert.Equal(0.05f, body.GetWaitTime());
    }

    [Fact]
    public void AFireRateGateSpeedsUpOnlyTheAnimatedMembersThatPassedIt()
    {
        using var game = Crowds.Of(1, animated: true).WithSaved("rateUpgradeLevel", 1).Running();
        Assert.Equal(5, game.ShotsFiredIn(5));

        UpgradeGate.UpgradeGateEntered?.Invoke(UpgradeGate.Upgrades.FireRate, 2);
        Spawner.I.AddNewStack(1, Vector3.Zero, false);
        // The member that passed the gate now fires twice a second and the new one still once: 10
        // + 5 = 15 in five seconds, less one if a shot falls just outside. With both sped up it
        // would be about 20.
        Assert.InRange(game.ShotsFiredIn(5), 14, 15);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AnObstacleKillsTheCrowdAndOnlyAnimatedMembersReportIt(bool animated, int reports)
    {
        using var game = Crowds.Of(6, animated).Running();
        // Copied beforehand, since the list is empty once the crowd has fallen and the members are
        // still needed below.
        var members = Bodies.bodies.ToArray();
        Crowds.WallAhead(6, Tags.Obstacle);
        game.RunUntil(() => GameControl.I.isLevelEnded, seconds: 2);

        Assert.Empty(Bodies.bodies);
        // One report for the whole crowd of six, not one for each member.
        Assert.Equal(Enumerable.Repeat("Rock", reports), game.Sent("Level_Failed_New").Select(report => report["reason"]));

        // A second fall of a member that is already down must not hand it back to the pool again,
        // which the log would show.
        members[0].Fall();
        game.Run(1.1f);
        Assert.All(members, member => Assert.False(member.Node.IsActive));
        Assert.False(game.Log.Contains("already recycled"));
    }

    /// <summary>
    /// Writes the state straight into the save data, creating the category if it is missing. Other
    /// items of the category keep their state, so two calls can leave two equipped.
    /// </summary>
    private static void Equip(ItemCategory category, ItemSOBase item) =>
        SaveManager.I.EnsureBoughtItemsHasCategory(category)[item.GetSaveName()] = ItemState.Equipped;
}
