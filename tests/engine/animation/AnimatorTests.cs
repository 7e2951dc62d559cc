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
    public void An_event_fires_once_a_cycle_at_any_speed(float speed, int expected)
    {
        int throws = 0;
        var animator = node.AddAnimator("crowd_classic").On("Throw", () => throws++);
        animator.Speed = speed;
        animator.SetBool("Throw", true);

        host.Run(10);

        Assert.Equal(expected, throws);
    }

    [Fact]
    public void A_trigger_is_used_up_and_a_clip_that_plays_once_fires_once_and_leads_on()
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
    public void A_figure_that_was_switched_off_while_dead_comes_back_standing()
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
    public void A_socket_follows_the_upper_layer_and_the_node()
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
