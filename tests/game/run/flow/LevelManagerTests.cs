/*
 * Checks what a change of level keeps, counts and reports. LevelManager starts the change and the
 * following Step carries it out, so a test can act in between, in the last frame of the old level.
 * Progress is read as a pair because the level counter and the saved generation index must move
 * together.
 */
using Managers;
using Save;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.Tests.Run.Flow;

public sealed class LevelManagerTests
{
    private static (int Counter, int Index) Progress => (LevelManager.levelCount, SaveManager.I.LoadLevelGenerationLevelIndex());

    [Fact]
    public void WhatIsSpawnedInTheLastFrameOfALevelDoesNotOutliveIt()
    {
        using var game = TestGame.Running("");
        var pool = PoolManager.Instance.Require<Gate>("gate");

        LevelManager.ReloadScene();
        // One gate is spawned loose and one under the level object, since the two could be cleaned
        // up in different ways.
        Gate late = pool.Spawn(), lateInTheLevel = pool.Spawn(LevelGenerationManager.I.CurrentLevelObject, false);
        game.Step();

        // Alive but inactive means handed back to the pool, not destroyed with the level.
        Assert.All([late, lateInTheLevel], gate => Assert.True(gate is { IsAlive: true, Node.IsActive: false }));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABonusLevelNeitherMovesTheCounterNorSendsItsMilestoneEvenAfterACrash(bool crashes)
    {
        using var game = new TestGame(new GameSetup { Save = { ["levelCount"] = 20, ["levelGenerationLastLevelIndex"] = 19 } });
        GameControl.I.LoadBonusLevel();
        game.Run(2);
        if (crashes)
            game.Restart(crash: true);
        Assert.True(LevelGenerationManager.IsBonusLevel);

        game.Win();
        game.PressNextLevel();
        // Winning the bonus level leaves 20 and 19 as they were and sends no milestone. The
        // ordinary level completed below moves both by one and sends it once.
        Assert.Equal(((20, 19), 0, false), (Progress, Milestones(), LevelGenerationManager.IsBonusLevel));

        LevelManager.LoadNextScene();
        game.Step(2);
        Assert.Equal(((21, 20), 1), (Progress, Milestones()));
        Assert.Equal(1, SaveManager.I.LoadSavedBonusLevelIndex());

        int Milestones() => game.Analytics.Count(line => line.Type == "Completed Level 20");
    }

    [Fact]
    public void ALevelsEarningsAreReportedWithTheTrueBalanceAndOnlyIfThereAreAny()
    {
        using var game = new TestGame(new GameSetup { Save = { ["Money"] = 100f } });
        // The shown score would climb for 5 seconds, but the level is left at once. The report
        // must still say 100 + 40 = 140, not a value from the middle of the climb.
        UIManager.I.IncreaseScore(40, isProgressive: true, progressDuration: 5);

        for (int level = 0; level < 2; level++)
        {
            LevelManager.LoadNextScene();
            game.Step(2);
        }

        // Two levels are left, and the second earned nothing, so there is a single report.
        var report = Assert.Single(game.Sent("dollar"));
        Assert.Equal(("40", "140", "in_level"), (report["amount"], report["final_amount"], report["source"]));
    }
}
