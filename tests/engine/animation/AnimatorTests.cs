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

        host.Run(10);

        Assert.Equal(expected, throws);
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
        node.Euler = new Vector3(0, 90, 0);
        var atRest = figure.SocketPosition("hand");

        animator.SetBool("Shoot", true);
        host.Run(1);

        var aiming = figure.SocketPosition("hand");
        Assert.True(aiming.X > atRest.X && aiming.Y > atRest.Y + 0.15f && aiming.Z < 0, $"{atRest} became {aiming}");
    }
}
