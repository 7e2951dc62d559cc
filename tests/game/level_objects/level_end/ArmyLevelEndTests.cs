/*
 * Plays level ends where a block of enemies meets the crowd, and checks how its size is read,
 * which remote army a level gets, and who wins. LevelEnds.Army builds the setups and PlaysToAWin
 * runs each fight to its result. The manager's list of living enemies is what most checks look at.
 */
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.Tests.Run.Crowd;

namespace Yearmarch.Game.Tests.LevelObjects.LevelEnd;

public sealed class ArmyLevelEndTests
{
    private static LevelEndEnemyManager End => LevelEndEnemyManager.I;

    /// <summary>
    /// A lone number means rows, a part that is not a number counts as 0, and with a third part
    /// only the columns survive.
    /// </summary>
    [Theory]
    [InlineData("3/1", 3, 1)]
    [InlineData("2", 0, 2)]
    [InlineData("x/4", 0, 4)]
    [InlineData("1/2/3", 1, 0)]
    [InlineData(null, 0, 0)]
    public void CountsAreColumnsAndRows(string? counts, int columns, int rows) =>
        Assert.Equal((columns, rows), LevelEndEnemyManager.GetMatrixFromString(counts));

    /// <summary>
    /// Past the tenth level the list loops from the given start: with 5, level 11 gives 5 + 11 % 5
    /// = 6. A start outside the list, 10 or -2, loops over the whole of it, so level 13 gives 3.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 9)]
    [InlineData(11, 5, 6)]
    [InlineData(15, 5, 5)]
    [InlineData(13, 10, 3)]
    [InlineData(13, -2, 3)]
    public void TheRemoteArmiesLoop(int level, int loopStart, int entry)
    {
        // Entry n is one column of n rows, so the number of enemies tells which entry was used.
        var armies = new LevelEndEnemiesConfig
        {
            levelToLoopFrom = loopStart,
            levelEndEnemyMatrix = [.. Enumerable.Range(0, 10).Select(index => new LevelEndEnemyConfig { basic = $"1/{index}" })],
        };
        using var game = new TestGame(
            LevelEnds.Army(1, "").WithRemote("LevelEndEnemies-v2-17", armies).WithSaved("levelCount", level));

        Assert.Equal(entry, End.enemies.Count);
    }

    [Fact]
    public void TheArmyWaitsOutOfHarmsWayAndThenFallsToAStrongCrowd()
    {
        using var game = LevelEnds.Army(members: 60, basic: "3/1").Running();
        Assert.Equal([-2, 0, 2], End.enemies.Select(enemy => Scalar.RoundToInt(enemy.Node.LocalPosition.X)));
        game.RunTo(LevelEnds.FinishLine - 2);
        Assert.All(End.enemies, enemy => Assert.False(enemy.enemyCollider.Enabled));

        Assert.True(game.PlaysToAWin());
        game.RunUntil(() => End.confetti.IsActive);
        Assert.Empty(End.enemies);
    }

    [Fact]
    public void AnArmyThatMissesTurnsBackAndTheLostRunGetsNoConfetti()
    {
        using var game = LevelEnds.Army(members: 1, basic: "2/3").Running();

        Assert.False(game.PlaysToAWin());
        // Dead enemies leave the list, so it is copied before the loop. Killing them after the
        // loss must not turn it into a celebration.
        End.enemies.ToList().ForEach(enemy => enemy.Die());
        game.Run(2);

        Assert.False(End.confetti.IsActive);
        Assert.True(game.CanPress("Retry"));
    }

    [Fact]
    public void NoArmyAtAllIsWonAtTheFinishLine()
    {
        using var game = LevelEnds.Army(members: 1, basic: "0/1").Running();

        Assert.True(game.PlaysToAWin());
    }
}
