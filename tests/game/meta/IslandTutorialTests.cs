using Managers;
using MetaProgression.Onboarding.States;
using Yearmarch.Game.Meta.Buildings;
using Yearmarch.Harness;
using utility.state;
using static Yearmarch.Harness.Islander;

namespace Yearmarch.Game.Tests.Meta;

public sealed class IslandTutorialTests
{
    /// <summary>What the tutorial asks the player to press, in order.</summary>
    private static readonly string[] Presses =
        ["Map", "Tap to build!", "Close the map", "Map", "Send the soldiers!", "Island screen/Attack", "keep/Strike"];

    private static IState? Step => Islander.Meta.metaOnboarding.stateMachine.state;

    [Fact]
    public void ANewPlayerIsLedFromTheMapButtonToTheFirstLoot()
    {
        using var game = new TestGame(new GameSetup { OffersIslands = true, Level = TestLevel.Road("") });
        while (LevelManager.levelCount < 4)
        {
            Assert.False(game.IsShown("Map"));
            game.PressStart();
            game.Win();
            game.PressNextLevel();
            game.Run(1.5f);
        }

        Assert.False(game.CanPress("Start screen/Start"));
        Follow(game, Presses.Length);
        game.PressWhenReady("Direct hit!/No thanks");
        game.PressWhenReady("Victory/No thanks");

        Assert.IsType<FinalState>(Step);
        Assert.Equal(60, UIManager.I.score.gold);
        Assert.True(game.CanPress("Start screen/Start"));
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7)]
    public void AfterQuittingAtAnyStepTheTutorialCanBeFinished(int presses)
    {
        using var game = new TestGame(Newcomer());
        Follow(game, presses);
        game.Run(presses == 5 ? 4 : 0.5f);
        game.Restart(crash: true);

        // A player who presses whatever leads on, and leaves the map only when the hand says so.
        for (int second = 0; second < 90 && Step is not FinalState; second++)
        {
            game.Run(1);
            string[] ways = ["Tap to build!", "Send the soldiers!", "Island screen/Attack", "keep/Strike", "Map", "Send"];
            if (Step is MainBuildingReturnToLevel && game.CanPress("Close the map"))
                game.Press("Close the map");
            else if (ways.FirstOrDefault(game.CanPress) is { } way)
                game.Press(way);
        }

        Assert.IsType<FinalState>(Step);
        Assert.Equal(BuildingState.Purchased, Islander.Meta.GetFirstIslandMainBuilding().BuildingState);
        Assert.Single(game.Sent("meta_building_unlocked"));
        Assert.False(game.IsShown("Dimming"));
    }

    [Fact]
    public void OnlyTheMarkedBuildingAnswersTheFirstStrike()
    {
        using var game = new TestGame(Newcomer());
        Follow(game, Presses.Length - 1);
        game.PressWhenReady("forge/Strike");

        Assert.True(game.IsShown("Strike finger"));
        Assert.Empty(game.Sent("meta_attack_button_click"));
    }

    [Fact]
    public void AFirstBuildingThatCannotBePaidForDoesNotTrapThePlayer()
    {
        var setup = Newcomer();
        setup.Remote["meta_island_1_building_costs"] = "5,6,7,8,9,10";
        using var game = new TestGame(setup);
        Follow(game, 1);
        game.PressWhenReady("Close the map");

        Assert.True(game.CanPress("Start screen/Start"));
    }

    private static void Follow(TestGame game, int presses)
    {
        foreach (string control in Presses.Take(presses))
        {
            game.RunUntil(() => game.CanPress(control) && (control != "Map" || game.IsShown("Tutorial hand")), what: control);
            game.Press(control);
        }
    }
}
