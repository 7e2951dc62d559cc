/*
 * Plays levels that end with a boss and checks when bosses come, which one it is, and how its gold
 * is paid. LevelEnds.Boss supplies a crowd of 12, a first boss at level 10 and gold of 40 and then
 * 70. Wins and losses are read through PlaysToAWin, while the saved bossLevelCount tells whether a
 * boss was counted as beaten.
 */
using Managers;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Tests.Run.Crowd;

namespace Yearmarch.Game.Tests.LevelObjects.LevelEnd;

public sealed class BossLevelEndTests
{
    private static LevelEndEnemyManager End => LevelEndEnemyManager.I;

    /// <summary>
    /// With a first boss at 10 and an interval of 5, level 5 is still too early and level 12 falls
    /// between two bosses.
    /// </summary>
    [Theory]
    [InlineData(5, "LEVEL 5")]
    [InlineData(10, "BOSS LEVEL")]
    [InlineData(12, "LEVEL 12")]
    [InlineData(20, "BOSS LEVEL")]
    public void BossesComeOnTheirSchedule(int level, string title)
    {
        using var game = new TestGame(LevelEnds.Boss(level));

        Assert.Equal(title, UIManager.I.score.levelText.Text);
    }

    /// <summary>
    /// The gold list has two entries, so a count of 3 or 8 beaten bosses takes the last, 70, while
    /// the boss itself keeps changing.
    /// </summary>
    [Theory]
    [InlineData(0, LevelEndEnemyManager.BossType.Standard, 40)]
    [InlineData(3, LevelEndEnemyManager.BossType.Knight, 70)]
    [InlineData(8, LevelEndEnemyManager.BossType.Hoplite, 70)]
    public void BossesTakeTurnsAndAShortListOfGoldRepeatsItsLast(int beaten, LevelEndEnemyManager.BossType boss, int gold)
    {
        using var game = new TestGame(LevelEnds.Boss().WithSaved("bossLevelCount", beaten));

        Assert.Equal((boss, gold), (End.bossType, End.bossGoldYield));
    }

    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 120)]
    public void ThePanelPaysTheGoldOnceOrThreeTimesOver(bool watches, int gold)
    {
        using var game = LevelEnds.Boss().Running();
        game.RunUntil(() => game.CanPress("Triple"));
        // Refusing must not be offered yet when the tripling button can already be pressed, so the
        // press below waits for its button.
        Assert.False(game.IsShown("No thanks"));

        game.PressWhenReady(watches ? "Triple" : "No thanks");
        if (watches)
            game.WatchAdvert();

        Assert.True(game.PlaysToAWin());
        // Claims a second time on purpose: the gold must stay at 40 or 120, and the boss must be
        // counted once.
        End.bossLevelUIManager.ClaimWithRewardedButton();
        Assert.Equal(gold, UIManager.I.score.gold);
        Assert.Equal(1, Store.Save.Get("bossLevelCount", 0));
    }

    [Fact]
    public void WithoutThePanelTheGoldFliesToTheWallet()
    {
        using var game = LevelEnds.Boss(withPanel: false).Running();

        Assert.True(game.PlaysToAWin());
        Assert.Equal(40, UIManager.I.score.gold);
    }

    [Fact]
    public void ACrowdThatFallsBeforeTheBossLosesAndIsPaidNothing()
    {
        using var game = LevelEnds.Boss().Running();
        game.RunUntil(() => End.enemies[0].isRunning);

        // Removes the whole crowd of 12 while the boss is running. The boss is then killed after
        // the loss, to show that a late death brings neither the panel nor a counted win.
        CrowdController.I.Subtract(12);

        Assert.False(game.PlaysToAWin());
        End.enemies[0].Die();
        game.Run(8);
        Assert.False(game.IsShown("Triple"));
        Assert.Equal(0, Store.Save.Get("bossLevelCount", 0));
    }

    [Fact]
    public void TheSeasonalLookChangesTheBossAndItsArena()
    {
        using var game = new TestGame(LevelEnds.Boss());
        Assert.Same(End.currentBoss, Assert.Single(End.enemies));

        // The seasonal boss must replace the usual one in the list, not join it, so each list
        // check expects exactly one enemy.
        SpecialEventManager.I.ChangeEnvironment(new EventData { eventType = SpecialEventTypes.Halloween });

        Assert.Same(End.eventBoss, Assert.Single(End.enemies));
        Assert.False(End.currentBoss!.Node.IsActive);
        Assert.Equal((false, true), (End.tempPlatform!.columns.IsActive, End.tempPlatform.eventEnviroment.IsActive));
    }
}
