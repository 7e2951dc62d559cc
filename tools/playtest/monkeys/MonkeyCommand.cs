using System.CommandLine;

namespace Yearmarch.Playtest.Monkeys;

/// <summary>Lets one monkey after another loose on the game, each on another player's progress.</summary>
internal sealed class MonkeyCommand : Command
{
    private const float LongestVisit = 10 * 60;

    private readonly Option<float> minutes = new("--minutes") { Description = "Minutes of game time.", Required = true };
    private readonly Option<int> seed = new("--seed") { Description = "The first monkey's seed.", DefaultValueFactory = _ => 1 };
    private readonly Option<FileInfo> remote = new("--remote-config") { Description = "Remote values in place of the default." };

    public MonkeyCommand()
        : base("monkey", "Presses, drags and types at random, and reports errors and screens with no way out.")
    {
        Add(minutes);
        Add(seed);
        Add(remote);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var findings = new Findings();
        float left = arguments.GetValue(minutes) * 60;
        try
        {
            // Each has a seed of its own, so that a finding can be had again without the hours before it.
            for (int next = arguments.GetValue(seed); left > 0; next++)
                left -= Monkey.Visit(next, arguments.GetValue(remote)?.FullName, MathF.Min(left, LongestVisit), findings);
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        findings.Print();
        return findings.IsClean ? 0 : 1;
    }
}
