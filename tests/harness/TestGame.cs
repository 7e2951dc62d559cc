using Yearmarch.Game.Scenes;

namespace Yearmarch.Harness;

/// <summary>The real game without a window, from its start screen on.</summary>
public sealed partial class TestGame : TestHost
{
    private const int FramesToStartScreen = 3;

    public TestGame(GameSetup? setup = null)
        : base(host => Start(host, setup ?? new()), setup?.Seed ?? 1, setup?.Date, setup?.Device, setup?.PrepareFolder())
    {
        Step(FramesToStartScreen);
    }

    public override void Restart(bool crash = false)
    {
        base.Restart(crash);
        Step(FramesToStartScreen);
    }

    private static GameHost Start(HostOptions host, GameSetup setup) =>
        GameApplication.Start(new GameOptions { Host = host, RemoteConfig = setup.LoadRemoteConfig(Content) });
}
