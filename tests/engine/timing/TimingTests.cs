/*
 * Checks how the host divides frame times into physics steps, and how routines wait and end. The
 * owner node is made after the host, because field initializers run before the constructor body.
 * Each test then moves time through the host and Time.Scale alone and reads the counter or the
 * routine's effects.
 */
namespace Yearmarch.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly TestHost app = new();
    private readonly StepCounter owner;

    public TimingTests() => owner = new Node("owner").Add(new StepCounter());

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0.0160f, 100, 100)]
    [InlineData(0.0175f, 100, 100)]
    [InlineData(1f / 30, 10, 20)]
    [InlineData(5f, 1, 6)]
    public void NearlyOneStepIsOneStepAndALongFrameIsClamped(float frameTime, int frames, int steps)
    {
        // A hundred frames of 0.0160 s last 1.6 s and of 0.0175 s 1.75 s, yet both must give 100
        // steps, so small differences may not pile up into a lost or extra one.
        for (int i = 0; i < frames; i++)
            app.Host.Step(frameTime);

        Assert.InRange(owner.Steps, frameTime > 1 ? steps - 1 : steps, steps);
    }

    [Fact]
    public void ARoutineStartsAtOnceAndWaitsInScaledOrRealTime()
    {
        int stage = 0;
        owner.StartRoutine(Stages());
        Assert.Equal(1, stage);

        // At scale 0 the real-time wait runs out, but the scaled wait after it cannot advance.
        Time.Scale = 0;
        app.Run(5);
        Assert.Equal(2, stage);

        Time.Scale = 1;
        app.Step(59);
        Assert.Equal(2, stage);
        app.Step();
        Assert.Equal(3, stage);

        IEnumerator<Wait> Stages()
        {
            stage++;
            yield return Wait.RealSeconds(1);
            stage++;
            yield return Wait.Seconds(1);
            stage++;
        }
    }

    [Fact]
    public void ARoutineEndsWithItsOwnersDeactivationEvenIfTheOwnerComesBack()
    {
        bool called = false;
        owner.After(1, () => called = true);

        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        app.Run(2);

        Assert.False(called);
        Assert.Equal(0, app.Host.Routines.Count);
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep() => Steps++;
    }
}
