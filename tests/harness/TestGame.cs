using Yearmarch.Game.Scenes;
using Yearmarch.Services.Local;

namespace Yearmarch.Harness;

/// <summary>The real game without a window, from its start screen on.</summary>
public sealed partial class TestGame : TestHost
{
    private const int FramesToStartScreen = 3;

    public TestGame()
        : this(new GameSetup())
    {
    }

    public TestGame(GameSetup setup)
        : base(host => Start(host, setup), setup.Seed, setup.Date, setup.Device, setup.PrepareFolder(), setup.Content)
    {
        Services = setup.Services;
        Step(FramesToStartScreen);
    }

    /// <summary>Makes a local service unavailable, late, skipped or failing from now on.</summary>
    public ServiceConduct Services { get; }

    public override void Restart(bool crash = false)
    {
        base.Restart(crash);
        Step(FramesToStartScreen);
    }

    private static GameHost Start(HostOptions host, GameSetup setup) => GameApplication.Start(new LaunchOptions
    {
        Host = host,
        RemoteConfig = setup.LoadRemoteConfig(host.Content),
        Services = setup.Services,
        OnlyLevel = setup.Level,
    });
}
