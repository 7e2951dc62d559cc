/*
 * Checks the course of a run from start to win, failure or retry, with the records, adverts,
 * device limits and play-time events that hang on it. Tests end a run through GameControl or the
 * game's Win helper, then let time pass, because the UI state and the adverts follow later.
 * Results are read from the saved values in SaveManager and from the analytics events the game has
 * sent.
 */
using Managers;
using Save;
using Tessmark.CameraTransition;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Showcase;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;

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
        // The first Win decides the run. A second one counted would raise the streak to 2, and the
        // Fail would send lose_position.
        GameControl.I.Fail();
        game.RunUntil(() => UIManager.I.state == UIState.WON, 5);

        Assert.Equal((1, 0), (SaveManager.I.LevelSuccessStreak, SaveManager.I.CurrentLevelAttemptCount));
        Assert.Single(game.Sent("Level_Completed_New"));
        Assert.Empty(game.Sent("lose_position"));
        game.Retry();
        // A retry after a win repeats the level, so the counter stays at 1.
        Assert.Equal((1, 0), Progress);

        LevelManager.LoadNextScene();
        // Restarts with no step in between, so the new progress must already be saved when
        // LoadNextScene returns.
        game.Restart();
        Assert.Equal((2, 1), Progress);
    }

    [Fact]
    public void AReloadInMidRunIsNoFail()
    {
        using var game = TestGame.Running("");

        game.Retry();

        Assert.Empty(game.Sent("lose_position"));
        // One member is back, so the level has really been reloaded and is not just still running.
        Assert.Equal(1, Spawner.I.GetCount());
    }

    [Fact]
    public void TheStreakSurvivesTheFirstFailedAttempts()
    {
        using var game =
            new TestGame(new GameSetup { Save = { ["LevelSuccessStreak"] = 4 }, Remote = { ["EaseLevelsAfterXLevel"] = 2 } });

        // With the setting at 2, the first failure keeps the streak of 4 and the second clears it.
        foreach (int streak in new[] { 4, 0 })
        {
            game.StartRun();
            GameControl.I.Fail();
            game.RunUntil(() => UIManager.I.state == UIState.LOST, 5);
            Assert.Equal(streak, SaveManager.I.LevelSuccessStreak);
            game.Retry();
        }
    }

    /// <summary>
    /// The saved record is 5: reaching row 5 again only equals it and sends nothing, while row 6
    /// replaces it.
    /// </summary>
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

    [Theory]
    [InlineData("OnLevelEnd", false, true)]
    [InlineData("OnLevelEnd", true, false)]
    [InlineData("AfterMultiplier", false, false)]
    public void AWinBringsAnInterstitialOnlyWherePlacedAndNeverOverANewWeapon(string placement, bool hasWeapon, bool isAsked)
    {
        var adverts = new InterstitialOptions { interPlacement = placement, interWinWaitTime = 0.5f };
        using var game = TestGame.Running("", new GameSetup { Remote = { ["InterstitialOptions"] = adverts } });
        if (hasWeapon)
            ObjectShowOnUI.I.SetCollectedWeaponData(WeaponSO.All[1], false, false);

        game.Win();
        // One second outlasts the wait of 0.5, so an advert that was due would have started by
        // now.
        game.Run(1);

        Assert.Equal(isAsked, game.Log.Contains("AD STARTED"));
    }

    /// <summary>
    /// Falling short in either memory or processor speed is enough for both limits; the first row
    /// is strong in both and keeps 60 frames and quality 1.
    /// </summary>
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
        // At 900 seconds the milestones for 15, 10 and 5 minutes are all due at once, and the one
        // for 20 is not.
        using var game = new TestGame(new GameSetup { Save = { ["lifeTimeElapsedTimeSaveKey"] = 15 * 60f } });
        var save = SaveManager.I;

        game.Run(3.1f);
        GameControl.I.PauseGame();
        game.Run(10);
        // The 15-minute event has gone out alone. Ten seconds of pause must not release the next
        // one.
        Assert.Equal((false, true, false),
            (save.timeSpentEventSentMin20, save.timeSpentEventSentMin15, save.timeSpentEventSentMin10));

        GameControl.I.ResumeGame();
        game.Run(3);
        // 900 + 3 + 3 = 906, so the pause is not counted as play time. Now the 10-minute event is
        // out and the 5-minute one still waits.
        Assert.Equal((906, true, false), (save.lifeTimeElapsedTime, save.timeSpentEventSentMin10, save.timeSpentEventSentMin5));
    }

    [Fact]
    public void AnUnknownCameraIdLeavesTheViewAlone()
    {
        using var game = TestGame.Running("");

        CameraTransition.I.TransitionTo("Nowhere");

        // The unknown id must be logged as an error that names it, while the main camera stays the
        // one virtual camera found.
        game.Log.ExpectError("Nowhere");
        Assert.Same(CameraTransition.I.mainVCam, Assert.Single(Scene.FindAll<VirtualCamera>()));
    }
}
