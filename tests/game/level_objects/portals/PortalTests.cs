/*
 * Sends a crowd of eight through portals to a separate layer and back, and checks its size,
 * heading, surroundings and place of return. Start joins a test's course with the shared Layers
 * text, so an entry to Layer2 has a road and an exit to lead to. The layer lies far out along X:
 * beyond 2900 the crowd is inside it, and below 100 it is back on the main course. The tests wait
 * for those two crossings in turn.
 */
using Jop.ObjectPooling;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelObjects.Portals;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Run.Movement;
using Yearmarch.Game.Tests.Run.Crowd;
using static Yearmarch.Game.Tests.LevelObjects.Obstacles.SmallCourse;
using Direction = Yearmarch.Game.Run.Movement.MovementController.Direction;

namespace Yearmarch.Game.Tests.LevelObjects.Portals;

public sealed class PortalTests
{
    private const string Layers = """
        "layer1": [{ "road": 50, "objects": [{ "at": 0, "put": "portal_enter" }] }],
        "layer2": [{ "road": 50, "objects": [
            { "at": 0, "put": "portal_enter", "portal": "Layer2" }, { "at": 40, "put": "portal_exit" } ] }]
        """;

    [Theory]
    [InlineData("Right", "Left", Direction.Right)]
    [InlineData("Left", "Right", Direction.Left)]
    public void ARoundTripMergesTheCrowdAndReturnsItToFinishTheLevel(string turn, string back, Direction heading)
    {
        using var game = Start($$"""
            [{ "road": 50, "objects": [{ "at": 20, "put": "portal_in", "portal": "Layer2" }] }, { "turn": "{{turn}}" },
             { "road": 75, "objects": [{ "at": 25, "put": "portal_out" }] }, { "turn": "{{back}}" }, { "road": 50 }]
            """);
        // Counted over both plays; the total of 2 shows that one round trip raises the event once,
        // and that the retry adds no extra.
        int trips = 0;
        Portal.PortalEnter += _ => trips++;

        game.Twice(() =>
        {
            // Taken before the portal on each play, so that the return can be compared with the
            // sky the run began under.
            var sky = Atmosphere.Current.Sky;
            game.RunUntil(() => game.CrowdPosition.X > 2900);
            game.Run(1);
            // Inside the layer the eight members are merged into one that carries a strength of 8;
            // the way back splits it into eight again.
            Assert.Equal((1, 8), (Members, Spawner.I.Strength));
            Assert.NotEqual(sky, Atmosphere.Current.Sky);
            Assert.Null(Atmosphere.Current.Mist);
            Assert.InRange(Vector3.Distance(Camera.Main!.Node.Position, Spawner.I.Node.Position), 5, 30);

            game.RunUntil(() => game.CrowdPosition.X < 100);
            // The way out stands after the turn, so the returning crowd must face along that road
            // and not along the one where it entered.
            Assert.Equal((8, heading, sky), (Members, MovementController.I.currentDir, Atmosphere.Current.Sky));
            Assert.NotNull(Atmosphere.Current.Mist);

            game.RunUntil(() => GameControl.I.isLevelEnded, seconds: 120);
            Assert.True(CrowdController.I.isLevelEnd);
        });
        Assert.Equal(2, trips);
    }

    [Fact]
    public void ALevelWithoutMistGetsNoneFromTheWayBack()
    {
        using var game = Start(
            """
            [{ "road": 50, "objects": [{ "at": 20, "put": "portal_in", "portal": "Layer2" }] },
             { "road": 75, "objects": [{ "at": 25, "put": "portal_out" }] }]
            """,
            theme: 3);
        // Confirms that this theme starts without mist; otherwise the final check would say
        // nothing about the return.
        Assert.Null(Atmosphere.Current.Mist);

        game.RunUntil(() => game.CrowdPosition.X > 2900);
        game.RunUntil(() => game.CrowdPosition.X < 100);

        Assert.Null(Atmosphere.Current.Mist);
    }

    /// <summary>
    /// The entry asks for 5 years. A gain of 4 is too little, 5 is just enough, and 5 followed by a
    /// loss of 1 leaves 4 and closes it again.
    /// </summary>
    [Theory]
    [InlineData("+4 years", "+0 years", false)]
    [InlineData("+5 years", "+0 years", true)]
    [InlineData("+5 years", "-1 years", false)]
    public void AnEntryIsOpenOnlyWhileTheCrowdHasGainedItsYears(string first, string second, bool opens)
    {
        using var game = Start($$"""
            [{ "road": 100, "objects": [{{Crowds.GateAt(15, first)}}, {{Crowds.GateAt(30, second)}},
                { "at": 45, "put": "portal_in", "portal": { "levelLayer": "Layer2", "yearOffset": 5 } }] }]
            """);
        var entry = Scene.FindAll<Portal>().Single(portal => portal.GetPortalGateType == PortalGateType.In);
        // The sign shows the crowd's year at the start plus the offset, not the offset alone.
        Assert.Equal($"Lv  {YearManager.I.year + 5}", entry.Node.GetInChildren<WorldText>()?.Text);

        // A fixed time is run because a closed entry gives no crossing to wait for.
        game.Run(5.5f);

        Assert.Equal(opens, game.CrowdPosition.X > 2900);
    }

    [Fact]
    public void ARecycledPortalNoLongerMovesTheCrowd()
    {
        using var game = Start("""
            [{ "road": 100, "objects": [{ "at": 20, "put": "portal_in", "portal": "Layer2" },
                { "at": 60, "put": "portal_out" }, { "at": 30, "put": "portal_out" }] }]
            """);
        // Inactive portals are included, so both ways out are found even if one is not switched on
        // yet.
        var returns = LevelGenerationManager.I.CurrentLevelObject!.GetAllInChildren<Portal>(includeInactive: true)
            .Where(portal => portal.GetPortalGateType == PortalGateType.Out);
        // The way out at 30 is written last in the course and is the one recycled, leaving the one
        // at 60.
        returns.Last().Recycle();

        game.RunUntil(() => game.CrowdPosition.X > 2900);
        game.RunUntil(() => game.CrowdPosition.X < 100);

        // If the recycled portal still answered, the crowd would come back near 30 instead of 60.
        Assert.InRange(game.CrowdPosition.Z, 60, 61);
    }

    /// <summary>
    /// The theme goes into the save and the level replaces the default one, both before the game
    /// starts running.
    /// </summary>
    private static TestGame Start(string course, int theme = 0) =>
        (Crowds.Of(8).WithSaved("themeIndex", theme) with
        {
            Level = TestLevel.Of($$"""{ "course": {{course}}, {{Layers}} }"""),
        }).Running();
}
