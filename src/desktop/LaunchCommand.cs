/*
 * Turns the arguments into a complaint with status 2, the parser library's own action such as
 * help, or a game. Run parses them and, unless an error stands, invokes the chosen action, which
 * for a plain start is Launch. Launch reads the options, opens the window and plays one game after
 * another in it until one ends without asking for a restart. A StartupException or
 * ContentException on that path becomes one line on standard error and a failed status.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Text;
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

    /// <summary>
    /// Completes "--seed wants ..." for Complaint, which looks the words up by the option object
    /// itself.
    /// </summary>
    private readonly Dictionary<Option, string> wanted;

    /// <summary>
    /// Ends the sentence that Checked builds, after its colon.
    /// </summary>
    private static string DefaultFolderRemedy =>
        OperatingSystem.IsLinux()
            ? "mend HOME or XDG_DATA_HOME, or give another with --data-dir"
            : "give another with --data-dir";

    public LaunchCommand()
        : base("Yearmarch: lead a crowd through the ages. Drag with the mouse to steer.")
    {
        Add(dataFolder);
        Add(remoteConfig);
        Add(seed);
        wanted = new() { [dataFolder] = "a folder", [remoteConfig] = "a file", [seed] = "a whole number" };
        SetAction(Launch);
    }

    /// <summary>Plays the game, or shows the help; a wrong argument is named in one line, with status 2.</summary>
    public int Run(IReadOnlyList<string> args, InvocationConfiguration? console = null)
    {
        var arguments = Parse(args);
        // Only the first error is reported, and a parse error that lists none is left to the
        // library.
        if (arguments.Action is not ParseErrorAction || arguments.Errors is not [var error, ..])
            return arguments.Invoke(console);

        (console?.Error ?? Console.Error).WriteLine($"{Complaint(arguments, error)} See --help.");
        return 2;
    }

    /// <summary>The folder, unless the system could not give its name as text and so names some other folder.</summary>
    /// <exception cref="StartupException">The name holds bytes that are not text.</exception>
    internal static DiskFolder Checked(DiskFolder folder, string what, string remedy) =>
        folder.Location.EnumerateRunes().Contains(Rune.ReplacementChar)
            ? throw new StartupException($"{what} {folder.Location} is not valid text, so the game will not use it: {remedy}.")
            : folder;

    /// <summary>
    /// The order of the cases matters: "--seed 1 --seed 2" leaves two tokens and is called a repeat
    /// before its value is looked at. "--seed x" has one token, which is quoted back, and a bare
    /// "--seed" has none.
    /// </summary>
    private string Complaint(ParseResult arguments, ParseError error) => error.SymbolResult switch
    {
        OptionResult { Option: var option, Tokens: [_, _, ..] } => $"{option.Name} is given more than once.",
        OptionResult { Option: var option, Tokens: var given } when wanted.TryGetValue(option, out var value) =>
            given is [var token, ..] ? $"{option.Name} wants {value}, not \"{token}\"." : $"{option.Name} wants {value}.",
        CommandResult when arguments.UnmatchedTokens is [var token, ..] => $"\"{token}\" is not an option of the game.",
        _ => error.Message,
    };

    private int Launch(ParseResult arguments)
    {
        try
        {
            // Reading the options first lets a bad folder or configuration end the start before a
            // window opens.
            var options = ReadOptions(arguments);
            NativeHeap.OfThisProcess.Configure();
            var lastSave = new LastSave();
            using var window = new GameWindow();
            using var signals = QuitSignals.Catch(lastSave);
            while (true)
            {
                // Both are disposed at the end of each pass, the loop before the host, so the old
                // game is gone before the next one starts with the same options. The window and
                // the signal handling outlast a restart.
                using var host = GameApplication.Start(options);
                using var loop = new GameLoop(host, window, lastSave);
                loop.Run();
                // The status is worked out before the host is disposed, as it asks the host's
                // storage.
                if (!host.WantsRestart)
                    return ExitStatus.After(host);
            }
        }
        catch (Exception error) when (error is StartupException or ContentException)
        {
            // A message may hold line breaks, which are turned into spaces to keep it to one line.
            Console.Error.WriteLine(error.Message.ReplaceLineEndings(" "));
            return ExitStatus.Failed;
        }
    }

    private LaunchOptions ReadOptions(ParseResult arguments)
    {
        var content = ContentLibrary.Locate();
        // An empty --data-dir counts as not given. Without --seed a number is drawn here, once, so
        // a restart gets the same seed again.
        return new LaunchOptions
        {
            RemoteConfig = LocalRemoteConfigService.FromFile(
                arguments.GetValue(remoteConfig) ?? Path.Combine(content.Root, "remote", "default.json")),
            Host = new HostOptions
            {
                Content = content,
                Log = new ConsoleLog(),
                DataFolder = arguments.GetValue(dataFolder) is { Length: > 0 } folder
                    ? Checked(new DiskFolder(folder), "The data folder", "give another")
                    : Checked(DiskFolder.InUserData("Yearmarch"), "The application-data folder", DefaultFolderRemedy),
                Seed = arguments.GetValue(seed) ?? Random.Shared.Next(),
                Device = ThisComputer.Describe(),
            },
        };
    }
}
