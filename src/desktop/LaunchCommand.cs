using System.CommandLine;
using Yearmarch.Desktop.Windowing;
using Yearmarch.Game.Scenes;
using Yearmarch.Services.RemoteConfig;

namespace Yearmarch.Desktop;

/// <summary>The command line, and the start of the game from it.</summary>
internal sealed class LaunchCommand : RootCommand
{
    private readonly Option<string> dataFolder = new("--data-dir")
    {
        Description = "The folder for progress and logs, in place of the one in your application data.",
        HelpName = "DIR",
    };

    private readonly Option<string> remoteConfig = new("--remote-config")
    {
        Description = "The remote configuration, in place of content/remote/default.json.",
        HelpName = "FILE",
    };

    private readonly Option<int?> seed = new("--seed")
    {
        Description = "Makes chance fall the same way each time.",
        HelpName = "N",
    };

    public LaunchCommand()
        : base("Yearmarch: lead a crowd through the ages. Drag with the mouse to steer.")
    {
        Add(dataFolder);
        Add(remoteConfig);
        Add(seed);
        SetAction(Launch);
    }

    private int Launch(ParseResult arguments)
    {
        try
        {
            var options = ReadOptions(arguments);
            NativeHeap.Configure();
            using var window = new GameWindow();
            using var signals = new QuitSignals();
            for (bool again = true; again;)
            {
                using var host = GameApplication.Start(options);
                using var loop = new GameLoop(host, window);
                loop.Run();
                again = host.WantsRestart;
            }

            return 0;
        }
        catch (Exception error) when (error is StartupException or ContentException)
        {
            Console.Error.WriteLine(error.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }

    private LaunchOptions ReadOptions(ParseResult arguments)
    {
        var content = ContentLibrary.Locate();
        return new LaunchOptions
        {
            RemoteConfig = LocalRemoteConfigService.FromFile(
                arguments.GetValue(remoteConfig) ?? Path.Combine(content.Root, "remote", "default.json")),
            Host = new HostOptions
            {
                Content = content,
                Log = new ConsoleLog(),
                DataFolder = arguments.GetValue(dataFolder) is { Length: > 0 } folder
                    ? new DiskFolder(folder)
                    : DiskFolder.InUserData("Yearmarch"),
                Seed = arguments.GetValue(seed) ?? Random.Shared.Next(),
                Device = ThisComputer.Describe(),
            },
        };
    }
}
