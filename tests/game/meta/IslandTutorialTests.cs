/*
 * Follows the guided first visit to the islands and checks that it can be resumed, left and
 * finished, and that its hand and counters do not cover other controls. FollowTutorial takes a
 * test through a given number of guided presses, counted from a newcomer's start, and the test
 * then goes on by itself from that point. Step reads the state that the onboarding is in, with
 * FinalState as the end. Bounds and Meet turn widgets into boxes on the screen and tell whether
 * two of them overlap.
 */
using MetaProgression.Onboarding.States;
using utility.state;
using Yearmarch.Game.Meta.Attack.Town;
using Yearmarch.Game.Meta.Buildings;
using Yearmarch.Game.Meta.Islands;
using static Yearmarch.Harness.Islander;

namespace Yearmarch.Game.Tests.Meta;

public sealed class IslandTutorialTests
{
    /// <summary>
    /// Read from the game at each use, so after a restart it gives the state of the new run; it is
    /// null when no state is set.
    /// </summary>
    private static IState? Step => Islander.Meta.metaOnboarding.stateMachine.state;

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7)]
    public void AfterQuittingAtAnyStepTheTutorialCanBeFinished(int presses)
    {
        using var game = new TestGame(Newcomer());
        game.FollowTutorial(presses);
        // After the fifth press the quit comes 4 seconds later, after the others half a second, so
        // that step is interrupted further along.
        game.Run(presses == 5 ? 4 : 0.5f);
        game.Restart(crash: true);

        // A player who presses whatever leads on, and leaves the map only when the hand says so.
        for (int second = 0; second < 90 && Step is not FinalState; second++)
        {
            game.Run(1);
            string[] ways = ["Tap to build!", "Send the soldiers!", "Island screen/Attack", "keep/Strike", "Map", "Send"];
            // Closing the map is tied to this one step. If it stood among the ways, the loop could
            // leave the map at any step and open it again until the time ran out.
            if (Step is MainBuildingReturnToLevel && game.CanPress("Close the map"))
                game.Press("Close the map");
            else if (ways.FirstOrDefault(game.CanPress) is { } way)
                game.Press(way);
        }

        Assert.IsType<FinalState>(Step);
        Assert.Equal(BuildingState.Purchased, Islander.Meta.GetFirstIslandMainBuilding().BuildingState);
        // One event over both runs: the restart may neither unlock the building a second time nor
        // lose the report of the first.
        Assert.Single(game.Sent("meta_building_unlocked"));
        Assert.False(game.IsShown("Dimming"));
    }

    [Fact]
    public void OnlyTheMarkedBuildingAnswersTheFirstStrike()
    {
        using var game = new TestGame(Newcomer());
        // One press short of the end, which leaves the strike at the marked building still to be
        // made.
        game.FollowTutorial(TutorialPresses.Length - 1);
        game.PressWhenReady("forge/Strike");

        // The finger still waits and no click was reported, so the press on the forge had no
        // effect.
        Assert.True(game.IsShown("Strike finger"));
        Assert.Empty(game.Sent("meta_attack_button_click"));
    }

    [Fact]
    public void AFirstBuildingThatCannotBePaidForDoesNotTrapThePlayer()
    {
        var setup = Newcomer();
        // The first building is free by default. At a price of 5 the newcomer cannot buy it, and
        // the way out must open although the step is not done.
        setup.Remote["meta_island_1_building_costs"] = "5,6,7,8,9,10";
        using var game = new TestGame(setup);
        game.FollowTutorial(1);
        game.PressWhenReady("Close the map");

        Assert.True(game.CanPress("Start screen/Start"));
    }

    [Fact]
    public void OnceTheMarkedBuildingIsARuinTheOthersAnswerAndEndTheTutorial()
    {
        var setup = Veteran();
        // The veteran has this step behind him; removing its mark opens it again. The nameof ties
        // the key to the state's type name, so renaming the type changes the key as well.
        setup.Save.Remove($"MetaOnboarding_{nameof(TapToDestroyBuilding)}");
        // With the marked keep already destroyed, the strike that the tutorial waits for can no
        // longer happen, so the forge has to be accepted in its place.
        setup.Save["town_ember_keep_AttackBuildingSaveKey"] = AttackButtonAndBuilding.AttackBuildingState.DESTROYED;
        using var game = new TestGame(setup);
        game.OpenMap();
        game.BuyBuildings(1);
        game.FlyToAttack();
        game.PressWhenReady("forge/Strike");

        Assert.IsType<FinalState>(Step);
        Assert.Single(game.Sent("meta_attack_button_click"));
    }

    [Fact]
    public void TheBalloonsCountStandsClearOfTheWayOutThatTheHandPointsAt()
    {
        using var game = new TestGame(Newcomer());
        game.FollowTutorial(2);
        game.Run(1.6f);

        var close = game.Shown("Close the map").Single();
        var count = game.Shown("Balloon").Single();
        // For each axis, the distance of the centres less half of both sizes. Centres 100 apart
        // with widths of 120 and 60 leave 100 - 90 = 10. One positive axis is enough to keep the
        // boxes apart.
        var gap = Vector2.Abs(count.ScreenPosition - close.ScreenPosition) - (close.LaidOutSize + count.LaidOutSize) / 2;
        Assert.True(gap.X > 0 || gap.Y > 0, $"The count overlaps the button by {-gap}.");
    }

    [Theory]
    [InlineData(1920), InlineData(2400)]
    public void TheHandAtTheAttackButtonAndTheButtonLeaveThePriceAndTheBannerClear(float height)
    {
        var setup = Newcomer();
        setup.Remote["AdvertisementOptions"] = """{ "showBanner": true, "showRewarded": true }""";
        using var game = new TestGame(setup);
        game.Host.Input.DisplaySize = new Vector2(Display.Width, height);
        // Two presses short of the end, where the hand points at the attack button.
        game.FollowTutorial(TutorialPresses.Length - 2);
        game.RunUntil(() => game.IsShown("Island screen/Tutorial hand"), seconds: 30);
        // Measured once, ahead of the loop, and taken from the banner's child, while button, hand
        // and price are measured anew in each round.
        var banner = Bounds(game.Shown("Banner").Single().Node.Children.Single().Get<Widget>()!);
        var price = game.Shown("Price tag").Single();

        // Over a whole pulse of the button and swings of the hand.
        for (var frame = 0; frame < 30; frame++)
        {
            game.Run(0.1f);
            var button = Bounds(game.Shown("Island screen/Attack").Single());
            var hand = Bounds(game.Shown("Island screen/Tutorial hand").Single());
            Assert.False(Meet(button, Bounds(price)), $"The button {button} covers the price {Bounds(price)}.");
            Assert.False(Meet(hand, Bounds(price)), $"The hand {hand} covers the price {Bounds(price)}.");
            Assert.False(Meet(hand, banner), $"The banner {banner} covers the hand {hand}.");
        }
    }

    [Fact]
    public void ABuildingBoughtWhileTheCameraClosesInIsNotPutUpForSaleAgain()
    {
        using var game = new TestGame(Newcomer());
        game.FollowTutorial(1);
        // Pressed at once, without waiting for the prompt to build, so the purchase falls into the
        // time when the step is still getting ready.
        game.Press("keep/Buy");
        game.Run(2);

        // Two seconds later the step has had time to run on, and it must not have set the bought
        // building back.
        Assert.Equal(BuildingState.Purchased, Islander.Meta.GetFirstIslandMainBuilding().BuildingState);
        Assert.True(game.CanPress("Close the map"));
    }

    [Fact]
    public void TheMapButtonIsTheOnlyControlOfTheDimmedStartScreen()
    {
        using var game = new TestGame(Newcomer());
        game.Run(2);

        Assert.Equal(["Map"], game.Pressable().Select(control => control.Node.Name));
    }

    [Fact]
    public void TheShootingBattleHasNoTapFinger()
    {
        using var game = new TestGame(Newcomer(MetaAttackType.Shoot));
        game.FollowTutorial(TutorialPresses.Length - 1);
        game.Run(4);

        Assert.IsType<TapToDestroyBuilding>(Step);
        Assert.False(Islander.Meta.metaOnboarding.tapToAttackBuildingFinger.IsActiveSelf);
    }

    [Fact]
    public void SoldiersLeftOnTheFirstIslandDoNotHoldThePlayerOnTheSecond()
    {
        var setup = Newcomer();
        (setup.Remote["meta_island_1_building_costs"], setup.Save["Gold"]) = ("0,0,0,0,0,0", 800);
        using var game = new TestGame(setup);
        game.FollowTutorial(3);
        game.OpenMap();
        game.BuyBuildings(5);
        game.Press("Islands");
        // Fills the first building with soldiers before the island changes, the situation in which
        // the way out must still open.
        game.RunUntil(Islander.Meta.GetFirstIslandMainBuilding().armyProduction.IsFull);
        game.Press("Unlock island");
        game.Press("Back to the map");
        game.Run(2);

        Assert.True(game.CanPress("Close the map"));
    }

    /// <summary>Where the widget is drawn, with the scale that its node has now.</summary>
    private static (Vector2 Min, Vector2 Max) Bounds(Widget widget)
    {
        // The laid-out size leaves out the scale, so a button of 200 by 100 at a pulse of 1.1 gets
        // half sizes of 110 and 55 around its centre.
        var half = widget.LaidOutSize * new Vector2(widget.Node.LocalScale.X, widget.Node.LocalScale.Y) / 2;
        return (widget.ScreenPosition - half, widget.ScreenPosition + half);
    }

    /// <summary>
    /// Two boxes meet when their spans overlap on both axes. The comparisons are strict, so spans
    /// of 0 to 10 and 10 to 20 touch without meeting.
    /// </summary>
    private static bool Meet((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
