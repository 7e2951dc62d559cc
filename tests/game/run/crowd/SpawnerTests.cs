/*
 * Checks how the spawner places, caps, merges and resets the members of the crowd. Tests of a
 * standing crowd construct TestGame directly, while those that need movement go through Running.
 * Members appear both in Spawner.activeObjects and in BodyManager.bodies, so several tests compare
 * the two after a change to catch bodies that were left behind or lost. Merges and swaps finish
 * over time, which is why a Run follows them before the final counts.
 */
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Run.Movement;

namespace Yearmarch.Game.Tests.Run.Crowd;

public sealed class SpawnerTests
{
    private static Spawner Crowd => Spawner.I;

    [Theory]
    [InlineData(12, false)]
    [InlineData(200, false)]
    [InlineData(80, true)]
    public void ACrowdSettlesIntoACalmRoundBlob(int count, bool capped)
    {
        using var game = new TestGame(capped ? Crowds.Of(count).Capped(80) : Crowds.Of(count));
        game.Run(2.5f);
        var before = Places();
        game.Step();

        // Pairs each place with the one a step earlier, which relies on activeObjects keeping its
        // order during that step.
        Assert.All(Places().Zip(before, Vector3.Distance), step => Assert.True(step < 0.01f, $"moved {step}"));
        var (width, depth) = (before.Max(p => p.X) - before.Min(p => p.X), before.Max(p => p.Z) - before.Min(p => p.Z));
        // The limits are about 3/4 and 4/3, so neither direction may be much longer than the
        // other.
        Assert.InRange(width / depth, 0.75f, 1.33f);
        Assert.InRange(width, 2, 8.5f);
        // Every place finds itself at distance 0, so a single match means that no other member is
        // within 0.25.
        Assert.All(before, place => Assert.Single(before, other => Vector3.Distance(place, other) < 0.25f));
    }

    [Fact]
    public void LateArrivalsGetTheirFullTimeToSettle()
    {
        using var game = new TestGame(Crowds.Of(5));
        game.Run(2.8f);
        Crowd.AddNewStack(30, Vector3.Zero, false);

        game.Run(2.9f);
        // 5.7 seconds after the start the crowd still moves, because the arrivals at 2.8 restarted
        // the settling time. It ends between 2.9 and 3.1 seconds after they came.
        Assert.False(Crowd.shouldStopMoving);
        game.Run(0.2f);
        Assert.True(Crowd.shouldStopMoving);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(60, 4.7f)]
    public void NoDragTakesAMemberOffTheRoad(int count, float reach)
    {
        using var game = Crowds.Of(count).Running();
        game.Run(3.5f);
        foreach (var side in new[] { 1, -1 })
        {
            game.SteerTo(side * 9, frames: 1);
            game.Step();
            // Multiplying by side mirrors the left edge onto the right, so one reach serves for
            // both. The drag to 9 aims far beyond it.
            Assert.Equal(reach, Places().Max(place => side * (game.CrowdPosition.X + place.X)), 2);
        }
    }

    [Theory]
    [InlineData("Right", 9)]
    [InlineData("Right", -9)]
    [InlineData("Left", 9)]
    public void ACrowdAtTheKerbTakesACornerWithoutAJerk(string turn, float side)
    {
        var corner = TestLevel.Of($$"""{ "course": [{ "road": 50 }, { "turn": "{{turn}}" }, { "road": 100 }] }""");
        using var game = (Crowds.Of(40) with { Level = corner }).Running();
        game.SteerTo(side, frames: 60);
        for (var frame = 0; frame < 480; frame++)
        {
            var before = game.CrowdPosition;
            game.Step();
            // The lower limit catches a stall in the corner and the upper one a jump. The
            // direction checked after the loop proves that the corner was taken.
            Assert.InRange(Vector3.Distance(before, game.CrowdPosition), 0.1f, 0.3f);
        }

        Assert.Equal(turn, MovementController.I.currentDir.ToString());
    }

    [Theory]
    [InlineData(4)]
    [InlineData(500)]
    public void AtTheCapMembersAreSwappedAndTheCountHolds(int swapped)
    {
        using var game = Crowds.Of(8).Capped(10, swapped).Running();
        // 8 + 5 would be 13, but the cap holds the crowd at 10, where the colliders shrink to the
        // smallest radius.
        Crowd.AddNewStack(5, Vector3.Zero, false);
        Assert.Equal(10, Crowd.GetCount());
        Assert.All(Crowd.activeObjects, member => Assert.Equal(0.3f, member.capsuleCollider.Radius, 3));

        Crowd.AddNewStack(1, Vector3.Zero, fromUpgradeClick: true);
        // One more member at the cap takes some away first: 10 - 4 leaves 6, and a swap size of
        // 500 still leaves 1. They are back within 0.2 seconds, and the dip must not count as a
        // defeat.
        Assert.Equal(Math.Max(10 - swapped, 1), Crowd.GetCount());
        game.Run(0.2f);

        Assert.Equal((10, 10), (Crowd.GetCount(), BodyManager.I.bodies.Count));
        Assert.False(GameControl.I.isLevelEnded);
    }

    [Theory]
    [InlineData(false, 1.1f)]
    [InlineData(true, 1f)]
    public void MergingTwiceForgetsNobody(bool animated, float scale)
    {
        using var game = Crowds.Of(20, animated).Running();
        Crowd.Merge(true, 0.5f);
        game.Run(1.2f);
        Crowd.AddNewStack(3, Vector3.Zero, false);
        // The second merge meets one body worth 20 and three newcomers, so the level must become
        // 23, not 4.
        Crowd.Merge(true, 0.5f);
        game.Run(1.2f);

        Assert.Equal(scale * 1.375f, Assert.Single(BodyManager.I.bodies).Node.LocalScale.X, 3);
        Assert.Equal((23, 23), (Crowd.mergeLevel, Crowd.lastCountOfActiveMan));

        Crowd.Unmerge(true);
        game.Run(1.2f);
        // Unmerging must give back everyone, including those who joined between the merges.
        Assert.Equal((23, 23), (Crowd.GetCount(), BodyManager.I.bodies.Count));
        Assert.All(Crowd.activeObjects, member => Assert.Equal(scale, member.Node.LocalScale.X, 3));
        Assert.False(GameControl.I.isLevelEnded);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DeathsAndMergesOfOneRunDoNotReachIntoTheNext(bool animated)
    {
        using var game = Crowds.Of(10, animated).Running();
        Crowd.RemoveObjects(4);
        Crowd.Merge(true, 0.5f);
        // Five steps end well inside the half-second merge, so the retry catches members that are
        // dead or half merged.
        game.Step(5);
        game.Retry();
        game.Run(3);

        Assert.Equal(10, Crowd.GetCount());
        Assert.All(Crowd.activeObjects, member =>
        {
            Assert.True(member is { isDead: false, Node.IsActive: true, capsuleCollider.Enabled: true, _animator.State: "Idle" });
            // The range covers both normal sizes, 1 and 1.1, but not a size left over from a
            // merge.
            Assert.InRange(member.Node.LocalScale.X, 1, 1.11f);
        });
        // The retried run has not been started, so nobody may shoot yet.
        Assert.Equal(0, game.ShotsFiredIn(2));
    }

    [Fact]
    public void ANewcomerGetsASpotEvenWhenNoneIsFree()
    {
        using var game = Crowds.Of(1).Capped(10).Running();
        Crowd.Node.Require<BoxCollider>().Size = new Vector3(30);
        game.Step();
        // Confirms the premise: with the collider enlarged, a spot close behind the crowd is
        // refused.
        Assert.False(Crowd.CheckSpawnPositionIsLegal(Crowd.Node.ToWorld(new Vector3(2, 0, -5)), 1));

        Crowd.AddNewStack(3, Vector3.Zero, false);

        Assert.Equal(4, Crowd.GetCount());
    }

    [Fact]
    public void TheNewerDamageFormulaCompoundsTheUpgrades()
    {
        var setup = Crowds.Of(1).WithRemote("EnemyConfigs", """{ "isEnabled": true }""").WithSaved("damageUpgradeLevel", 3);
        using var game = new TestGame(setup);
        // Three upgrades compound to 10 x 1.1 x 1.1 x 1.1 = 13.31, where adding them up would give
        // 13.
        Assert.Equal(13.31f, Crowd.GetPlayerDamage(), 3);

        (CrowdController.I.isDamageBoosted, CrowdController.I.currentDamageRateBoostAmount) = (true, 2);
        // The boost is added after the compounding: 13.31 + 2, not 13.31 x 2.
        Assert.Equal(15.31f, Crowd.GetPlayerDamage(), 3);
    }

    /// <summary>
    /// Local positions leave out the crowd's own travel, and the new array keeps its values when
    /// the game steps on.
    /// </summary>
    private static Vector3[] Places() => [.. Crowd.activeObjects.Select(member => member.Node.LocalPosition)];
}
