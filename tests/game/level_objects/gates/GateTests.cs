/*
 * Checks what a gate shows, how difficulty changes its value, and how it behaves when the crowd
 * shoots it, passes through it or passes it by. Gates are written as short texts such as "+5" or
 * "x1.5 years" in a level record, and the tests read the labels, value and crowd size that follow.
 * Two of them retry the level to see that a used gate starts afresh.
 */
using Managers;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.Run.Crowd;

namespace Yearmarch.Game.Tests.LevelObjects.Gates;

public sealed class GateTests
{
    /// <summary>
    /// A text without a unit counts people. Division gets its own sign, a factor gets two decimals,
    /// and a percentage puts its sign in front and drops the plus.
    /// </summary>
    [Theory]
    [InlineData("+5", "+5", "PEOPLE", true)]
    [InlineData("/2", "÷2", "PEOPLE", false)]
    [InlineData("x1.5 years", "x1.50", "YEARS", true)]
    [InlineData("+20% years", "%20", "YEARS", true)]
    [InlineData("-6 months", "-6", "MONTHS", false)]
    public void TheFaceShowsSignValueKindAndColour(string written, string value, string kind, bool isGood)
    {
        using var game = Running("gate", written);
        var gate = Scene.Require<Gate>();

        Assert.Equal((value, kind), (gate.gateValueText.Text, gate.gateTypeText.Text));
        Assert.Equal(isGood ? gate.colorPositive : gate.colorNegative, gate.gradientWall.Color);
    }

    /// <summary>
    /// Difficulty 2 halves a gain and doubles a loss, while years stay as written. Halves round to
    /// the even number, so 2.5 gives 2 and 3.5 gives 4, and a gain never drops to nothing: 1 / 4
    /// still gives 1.
    /// </summary>
    [Theory]
    [InlineData("+5", 2, 2)]
    [InlineData("+7", 2, 4)]
    [InlineData("+1", 4, 1)]
    [InlineData("-10", 2, 20)]
    [InlineData("+10 years", 2, 10)]
    public void DifficultyScalesAGateOnceHoweverManyRecordsItHas(string written, float difficulty, float expected)
    {
        var setup = new GameSetup { Remote = { ["DynamicDifficultyEnabled"] = true, ["GatesDynamicDifficultyEnabled"] = true } };
        using var game = Running("gate", written, setup);
        var gate = Scene.Require<Gate>();
        LevelManager.CurrentLevelDynamicDifficulty = difficulty;
        // Puts back the bare number, so "+10 years" gives 10, and scaling starts from a known
        // value. The two calls that follow must scale it only once.
        gate.value = float.Parse(written[1..].Split(' ')[0]);

        gate.OnDataApplied();
        gate.OnDataApplied();

        Assert.Equal(expected, gate.value);
    }

    [Fact]
    public void AnUnknownGateRevealsItselfOnceAndWorksAgainWhenReused()
    {
        using var game = Running("gate", "?+4");
        for (int use = 0; use < 2; use++)
        {
            var gate = Scene.Require<Gate>();
            // Read anew on each pass, because the crowd may not start both passes at the same
            // size.
            int before = Spawner.I.GetCount();
            Assert.False(gate.gateValueText.Node.IsActive);

            game.RunTo(35);

            Assert.True(gate.gateValueText.Node.IsActive);
            Assert.Equal(before + 4, Spawner.I.GetCount());
            game.Retry();
            game.StartRun();
        }
    }

    [Fact]
    public void TheCrowdsShotsTurnABadEvolutionGateGood()
    {
        using var game = TestGame.Running("""{ "at": 40, "put": "gate_evolution", "gate": "-3", "evolutionGate": 2 }""");
        var gate = Scene.Require<EvolutionGate>();
        var faces = new List<string>();

        game.RunUntil(() =>
        {
            // The condition also serves to sample the label. Recording comes before the test, so
            // the face that ends the wait, "+1", is in the list; each change adds the 2 from the
            // record.
            faces.Add(gate.gateValueText.Text);
            return gate.mathOperation == Gate.MathOperation.Add;
        });

        Assert.Equal(["-3", "-1", "+1"], faces.Distinct());
    }

    [Fact]
    public void AGateLeftBehindShrinksOutOfTheViewAndIsWholeWhenReused()
    {
        using var game = TestGame.Running("""{ "at": 30, "x": 2.4, "put": "gate", "gate": "-5" }""");
        var label = Scene.Require<Gate>().gateValueText.Node;
        // Measured in world space, so a shrink of any node above the label shows up too.
        float Height() => label.WorldMatrix.Y.Length();
        // The gate is at x 2.4, so steering to -2 takes the crowd past it without using it.
        game.SteerTo(-2);

        game.RunTo(29);
        Assert.Equal(0.92f, Height(), 3);
        game.RunTo(34);
        Assert.Equal(0, Height());

        game.Retry();
        Assert.Equal(0.92f, Height(), 3);
    }

    private static TestGame Running(string template, string gate, GameSetup? setup = null) =>
        TestGame.Running($$"""{ "at": 30, "put": "{{template}}", "gate": "{{gate}}" }""", setup);
}
