using Managers;
using PublisherIntegration;
using Save;
using Tessmark.CameraTransition;
using Yearmarch.Game.EconomyUi.BonusLevels;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Scenes;
using Yearmarch.Harness;

namespace Yearmarch.Game.Tests.Run.Flow;

public sealed class RunFlowTests
{
    private static (int Counter, int Index) Progress => (LevelManager.levelCount, SaveManager.I.LoadLevelGenerationLevelIndex());

    [Fact]
    public void ARunEndsOnceAndOnlyTheNextLevelMovesTheCounter()
    {
        using var game = TestGame.Running("");

        GameControl.I.Win();
        GameControl.I.Win();
        GameControl.I.Fail();
        game.RunUntil(() => UIManager.I.state == UIState.WON, 5);

        Assert.Equal((1, 0), (SaveManager.I.LevelSuccessStreak, SaveManager.I.CurrentLevelAttemptCount));
        Assert.Single(game.Sent("Level_Completed_New"));
        Assert.Empty(game.Sent("lose_position"));
        game.Retry();
        Assert.Equal((1, 0), Progress);

        LevelManager.LoadNextScene();
        game.Restart();
        Assert.Equal((2, 1), Progress);
    }

    [Fact]
    public void AReloadInMidRunIsNoFail()
    {
        using var game = TestGame.Running("");

        game.Retry();

        Assert.Empty(game.Sent("lose_position"));
        Assert.Equal(1, Spawner.I.GetCount());
    }

    [Fact]
    public void TheStreakSurvivesTheFirstFailedAttempts()
    {
        using var game =
            new TestGame(new GameSetup { Save = { ["LevelSuccessStreak"] = 4 }, Remote = { ["EaseLevelsAfterXLevel"] = 2 } });

        foreach (int streak in new[] { 4, 0 })
        {
            game.StartRun();
            GameControl.I.Fail();
            game.RunUntil(() => UIManager.I.state == UIState.LOST, 5);
            Assert.Equal(streak, SaveManager.I.LevelSuccessStreak);
            game.Retry();
        }
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    public void OnlyAFurtherTowerRowIsANewHighScore(int row, int records)
    {
        using var game = TestGame.Running("", new GameSetup { Save = { ["TowerLevelEndHighScore"] = 5 } });

        GameControl.I.OnTowerDestroyedWithIndex(row);
        GameControl.I.Win();

        Assert.Equal(row, SaveManager.I.TowerLevelEndHighScore);
        Assert.Equal(records, game.Sent("new_high_score_achieved_on_tower_level_end").Count);
    }

    [Fact]
    public void TheWayIntoAndOutOfABonusLevelKeepsTheCounter()
    {
        using var game = new TestGame(new GameSetup { Save = { ["levelCount"] = 7, ["levelGenerationLastLevelIndex"] = 6 } });

        foreach (var (isBonusLevel, expected) in new[] { (true, (7, 6)), (false, (7, 6)), (false, (8, 7)) })
        {
            Scene.Require<BonusLevelManager>().isBonusLevel = isBonusLevel;
            LevelManager.LoadNextScene();
            game.Step(2);
            Assert.Equal(expected, Progress);
        }

        Assert.Equal(1, SaveManager.I.LoadSavedBonusLevelIndex());
    }

    [Theory]
    [InlineData(3072, 2400, 60, 1)]
    [InlineData(2048, 2400, 30, 0)]
    [InlineData(3072, 2200, 30, 0)]
    public void TheLimitsApplyToLowEndDevicesOnly(int memory, int processor, int frameRate, int quality)
    {
        using var game = new TestGame(new GameSetup
        {
            Device = new Device { MemoryMegabytes = memory, ProcessorMegahertz = processor },
            Remote = { ["fps_limit_active"] = true, ["graphic_limit_active"] = true },
        });

        Assert.Equal((frameRate, quality), (Quality.TargetFrameRate, Quality.Level));
    }

    [Fact]
    public void PlayTimeMilestonesGoOutOneAStepFromTheHighestAndWaitWhilePaused()
    {
        using var game = new TestGame(new GameSetup { Save = { ["lifeTimeElapsedTimeSaveKey"] = 15 * 60f } });
        var save = SaveManager.I;

        game.Run(3.1f);
        GameControl.I.PauseGame();
        game.Run(10);
        Assert.Equal((false, true, false),
            (save.timeSpentEventSentMin20, save.timeSpentEventSentMin15, save.timeSpentEventSentMin10));

        GameControl.I.ResumeGame();
        game.Run(3);
        Assert.Equal((906, true, false), (save.lifeTimeElapsedTime, save.timeSpentEventSentMin10, save.timeSpentEventSentMin5));
    }

    [Fact]
    public void AnUnknownCameraIdLeavesTheViewAlone()
    {
        using var game = TestGame.Running("");

        CameraTransition.I.TransitionTo("Nowhere");

        game.Log.ExpectError("Nowhere");
        Assert.Same(CameraTransition.I.mainVCam, Assert.Single(Scene.FindAll<VirtualCamera>()));
    }

    [Fact]
    public void TheLoadingSceneStaysTwoSecondsAndEachSceneHasOneTracker()
    {
        using var game = new TestGame();
        PoolManager.Instance.RecycleAllPools();

        Scene.Load(LoadingScene.BuildIndex);
        game.Run(1.9f);
        Assert.Equal(LoadingScene.BuildIndex, Scene.BuildIndex);

        game.Run(0.3f);
        Assert.Equal(GameScene.BuildIndex, Scene.BuildIndex);
        Assert.Single(Scene.FindAll<LevelTracker>());
    }
}
