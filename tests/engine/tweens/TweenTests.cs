/*
 * Pins down the timing of tweens and sequences by running the host for set times and reading the
 * target node. The node starts at X 0, and the expected values follow from that. Moves without a
 * chosen easing have covered 0.75 of their way at half time, which several numbers here rely on.
 */
namespace Yearmarch.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost app = new();
    private readonly Node node;

    public TweenTests() => node = new Node("target");

    public void Dispose() => app.Dispose();

    [Fact]
    public void ATweenTakesItsStartValueWhenItStartsAndEndsExactly()
    {
        int completions = 0;
        node.MoveX(0.7f, 1).Delayed(1).OnComplete(() => completions++);
        app.Run(0.5f);
        // Moved during the delay, so the tween must start from -0.1: halfway through it stands at
        // -0.1 + 0.75 * 0.8 = 0.5, where a start from 0 would give 0.525.
        node.Position = new(-0.1f, 0, 0);

        app.Run(1);
        Assert.Equal(0.5f, node.Position.X, 3);

        app.Run(2);
        Assert.Equal((0.7f, 1, 0), (node.Position.X, completions, app.Host.Tweens.Count));
    }

    [Theory]
    [InlineData(LoopType.Restart, 1)]
    [InlineData(LoopType.Yoyo, 3)]
    [InlineData(LoopType.Incremental, 5)]
    public void LoopsGoOnAsTheirTypeSays(LoopType type, float expected)
    {
        // After 1.25 loops of 4 units, Restart is a quarter up again (1), Yoyo a quarter back down
        // (3) and Incremental a quarter beyond the first 4 (5).
        node.MoveX(4, 1).Eased(Ease.Linear).Forever(type);
        app.Run(1.25f);
        Assert.Equal(expected, node.Position.X, 3);
    }

    [Fact]
    public void AnEndlessStepGoesOnInItsSequenceAndHoldsBackWhatFollows()
    {
        var sequence = Tween.Sequence(node)
            .AppendInterval(1)
            .Append(node.MoveX(4, 1).Eased(Ease.Linear).Forever(LoopType.Yoyo))
            .Join(node.ScaleTo(2, 0.5f))
            .Append(node.MoveY(9, 0.1f));

        // The endless step begins at 1 s, so 3.25 loops have passed and the fourth runs backwards
        // from 4 to 3. Complete must neither end it nor let the MoveY start.
        app.Run(4.25f);
        sequence.Complete();

        Assert.Equal(3, node.Position.X, 3);
        Assert.Equal((0f, 2f, true), (node.Position.Y, node.LocalScale.X, sequence.IsPlaying));
    }

    [Fact]
    public void ALoopingSequenceChainsItsStepsAndCallsItsCallbacksOnceALoop()
    {
        var seen = new List<float>();
        Tween.Sequence(node)
            .AppendCallback(() => seen.Add(node.Position.X))
            .Append(node.MoveX(1, 0.5f))
            .Append(node.MoveX(2, 0.5f).Relative())
            .Join(node.ScaleTo(2, 0.25f))
            .AppendCallback(() => seen.Add(node.Position.X))
            .Loops(2);

        app.Run(3);

        // The relative move starts where the step before it ended, so each loop goes from 0 to 1
        // to 3.
        Assert.Equal([0, 3, 0, 3], seen);
        Assert.Equal(new Vector3(2), node.LocalScale);
    }

    [Fact]
    public void APausedSequenceCanBePositionedBothWays()
    {
        var sequence = Tween.Sequence(node).Append(node.MoveX(1, 1)).Append(node.MoveX(5, 1)).Paused().Reusable();

        // The end comes first, so a sequence that has been at its end must still go back to
        // earlier times.
        foreach (var (time, x) in new[] { (2f, 5f), (0.5f, 0.75f), (1.5f, 4f), (0f, 0f) })
        {
            sequence.GoTo(time);
            app.Step();
            Assert.Equal(x, node.Position.X, 3);
        }
    }

    [Fact]
    public void TweensDieWithTheirTargetAndDelaysRunThroughAPause()
    {
        var calls = new List<string>();
        node.MoveX(1, 1).OnComplete(() => calls.Add("moved"));
        Tween.Delay(null, 1, () => calls.Add("delayed"));
        node.Destroy();
        Time.Scale = 0;
        app.Run(1);
        Time.Scale = 1;
        app.Run(1);

        Assert.Equal(["delayed"], calls);
    }

    [Fact]
    public void EveryEasingRunsFromZeroToOneWithoutAJump()
    {
        // Negative differences are allowed too, since an easing may swing back.
        Assert.All(Enum.GetValues<Ease>(), ease =>
            Assert.All(Enumerable.Range(0, 1000), i =>
                Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05, 0.05)));
    }
}
