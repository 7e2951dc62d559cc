/*
 * Checks animators by running a host's clock and reading what results: events counted by
 * callbacks, the state's name and the position of a hand socket. Tests set triggers and bools
 * first, since these take effect as the host steps.
 */
namespace Yearmarch.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly Node node = new("Figure");

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 10)]
    [InlineData(2.5f, 25)]
    [InlineData(90, 900)]
    public void AnEventFiresOnceACycleAtAnySpeed(float speed, int expected)
    {
        int throws = 0;
        var animator = node.AddAnimator("crowd_classic").On("Throw", () => throws++);
        animator.Speed = speed;
        animator.SetBool("Throw", true);

        // Ten seconds at speed 1 make ten cycles. At speed 90 a frame of a sixtieth of a second
        // spans one and a half cycles, so some frames must fire twice for the count to reach 900.
        host.Run(10);

        Assert.Equal(expected, throws);
    }

    /// <summary>
    /// At a speed past any design a running throw still fires in each frame, but only a few times; the frames end, and the
    /// figure can still be posed.
    /// </summary>
    [Theory]
    [InlineData(float.MaxValue)]
    [InlineData(float.PositiveInfinity)]
    public async Task AnEventFiresAFewTimesAFrameAtASpeedPastAnyDesign(float speed)
    {
        int throws = 0;
        var figure = node.AddModel("body");
        var animator = node.AddAnimator("crowd_classic").On("Throw", () => throws++);
        animator.Speed = speed;
        animator.SetBool("Throw", true);

        // A count of cycles that ran away would never let the frame end: past this wait the test fails instead.
        var second = Task.Run(() => host.Run(1));
        Assert.True(await Task.WhenAny(second, Task.Delay(TimeSpan.FromSeconds(20))) == second, "A second took over 20 s.");
        await second;

        // One second is 60 frames: at least one throw in each on average, and at most a hundred.
        Assert.InRange(throws, 60, 60 * 100);
        var hand = figure.SocketPosition("hand");
        // A coordinate that is infinite or not a number makes the sum so too, and one check covers
        // all three.
        Assert.True(float.IsFinite(hand.X + hand.Y + hand.Z), $"The hand is at {hand}.");
    }

    [Fact]
    public void ATriggerIsUsedUpAndAClipThatPlaysOnceFiresOnceAndLeadsOn()
    {
        int landings = 0;
        var animator = node.AddAnimator("enemy_animated").On("OnLand", () => landings++);

        animator.SetTrigger("Fly");
        host.Run(1);
        Assert.Equal("Fly", animator.State);

        animator.SetBool("IsLanding", true);
        host.Run(3);
        Assert.Equal(("Idle", 1), (animator.State, landings));
    }

    [Fact]
    public void AFigureThatWasSwitchedOffWhileDeadComesBackStanding()
    {
        var animator = node.AddAnimator("crowd_animated");
        animator.SetTrigger("Die");
        host.Step();
        // The step has used the first trigger, so this one is still waiting when the node is
        // switched off. It must be dropped along with the dead state, or it could take the figure
        // out of Idle again.
        animator.SetTrigger("Die");

        node.SetActive(false);
        node.SetActive(true);
        host.Step();

        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void ASocketFollowsTheUpperLayerAndTheNode()
    {
        var figure = node.AddModel("body");
        var animator = node.AddAnimator("crowd_classic");
        // A quarter turn points the figure's forward along X and its right side along negative Z.
        // A hand that reaches forward therefore gains X, which shows that the socket follows the
        // node as well as the pose.
        node.Euler = new Vector3(0, 90, 0);
        var atRest = figure.SocketPosition("hand");

        animator.SetBool("Shoot", true);
        host.Run(1);

        var aiming = figure.SocketPosition("hand");
        Assert.True(aiming.X > atRest.X && aiming.Y > atRest.Y + 0.15f && aiming.Z < 0, $"{atRest} became {aiming}");
    }
}
