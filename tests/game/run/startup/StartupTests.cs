/*
 * Checks what happens around a start: the report for a claimed look, and the passage from loading
 * scene to game scene.
 */
using PublisherIntegration;
using UI;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.Scenes;

namespace Yearmarch.Game.Tests.Run.Startup;

public sealed class StartupTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AClaimedJulyLookIsReportedOnceAStart(bool isClaimed, int reports)
    {
        using var game = new TestGame(new GameSetup { Save = { ["fourthOfJulyEventClaimed"] = isClaimed } });

        game.Retry();

        // The reload before this must not add a second report.
        Assert.Equal(reports, game.Sent("event_level_started").Count);
    }

    [Fact]
    public void TheLoadingSceneShowsItsProgressForTwoSecondsAndEachSceneHasOneTracker()
    {
        using var game = new TestGame();
        PoolManager.Instance.RecycleAllPools();

        Scene.Load(LoadingScene.BuildIndex);
        // At 1.9 seconds the bar still stands at 0.9; by 2.2 the game scene has replaced it, with
        // a single tracker.
        game.Run(1.9f);
        Assert.Equal(0.9f, Scene.Require<LoadSceneAsync>().slideImage.Fill);

        game.Run(0.3f);
        Assert.Equal(GameScene.BuildIndex, Scene.BuildIndex);
        Assert.Single(Scene.FindAll<LevelTracker>());
    }
}
