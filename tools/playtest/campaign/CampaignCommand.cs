/*
 * Runs a scripted player through successive levels and reports the outcome as a table, a line of
 * JSON and an exit code. Run builds the game from the options, Play adds one report per finished
 * level to a list that Run owns, and Summary totals that list. The table and summary go to
 * standard output, while failures and logged errors go to standard error.
 */
using System.CommandLine;
using System.Text.Json;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Campaign;

/// <summary>Plays the ordinary levels one after another, without a window and by pointer input alone.</summary>
internal sealed class CampaignCommand : Command
{
    /// <summary>
    /// The command's description spells this number out in words, so the two must change together.
    /// </summary>
    private const int AttemptLimit = 5;

    private readonly Option<int> levels = new("--levels") { Description = "How many levels to win.", Required = true };
    /// <summary>
    /// Without a default factory, leaving this out yields the enum's zero value, so reordering
    /// PlayerKind would change who plays.
    /// </summary>
    private readonly Option<PlayerKind> kind = new("--player") { Description = "Who plays; careful unless given." };
    private readonly Option<int> seed = new("--seed") { Description = "The seed of chance.", DefaultValueFactory = _ => 1 };
    private readonly Option<FileInfo> remote = new("--remote-config") { Description = "Remote values in place of the default." };
    private readonly Option<DirectoryInfo> folder = new("--data-dir") { Description = "Where progress is kept; else nowhere." };

    public CampaignCommand()
        : base("campaign", "Plays the levels in order, until enough are won or one has taken five attempts.")
    {
        foreach (var option in (Option[])[levels, kind, seed, remote, folder])
            Add(option);

        SetAction(Run);
    }

    /// <summary>Returns false when the player got stuck on the way.</summary>
    private static bool Play(Player player, int levels, List<LevelReport> reports)
    {
        Console.WriteLine(LevelReport.Heading);
        try
        {
            // Stops after a lost level, because the next one is not reached without a win. That
            // still counts as getting through; only a HarnessException makes the result false.
            while (reports.Count < levels && reports is [] or [.., { IsWon: true }])
            {
                // If this throws, the unfinished level has no report, but the earlier ones stay in
                // the caller's list and are summed up.
                reports.Add(player.PlayLevel(AttemptLimit));
                Console.WriteLine(reports[^1]);
            }

            return true;
        }
        catch (HarnessException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
            return false;
        }
    }

    /// <summary>
    /// DefaultIfEmpty makes the maxima 0 when no level was finished, where Max alone would throw.
    /// The replacements only space out the JSON, and would also alter any text value holding a
    /// colon or comma.
    /// </summary>
    private static string Summary(List<LevelReport> reports, int errors) => JsonSerializer.Serialize(new
    {
        won = reports.Count(report => report.IsWon),
        attempts = reports.Sum(report => report.Attempts),
        mostAttempts = reports.Select(report => report.Attempts).DefaultIfEmpty().Max(),
        largestCrowd = reports.Select(report => report.LargestCrowd).DefaultIfEmpty().Max(),
        errors,
    }).Replace(":", ": ").Replace(",", ", ");

    private int Run(ParseResult arguments)
    {
        try
        {
            using var game = new TestGame(ReadSetup(arguments));
            List<LevelReport> reports = [];
            bool gotThrough = Play(new Player(game, arguments.GetValue(kind)), arguments.GetValue(levels), reports);
            // Counted before the log is cleared, since both the summary and the exit code need it.
            int errors = game.Log.Errors.Count;
            if (errors > 0)
                Console.Error.WriteLine(game.Log.Describe());

            game.Log.Errors.Clear();
            Console.WriteLine(Summary(reports, errors));
            return gotThrough && errors == 0 ? 0 : 1;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private GameSetup ReadSetup(ParseResult arguments)
    {
        var setup = Player.RealGame with { Seed = arguments.GetValue(seed) };
        return setup with
        {
            RemoteFile = arguments.GetValue(remote)?.FullName ?? setup.RemoteFile,
            Folder = arguments.GetValue(folder) is { } kept ? new DiskFolder(kept.FullName) : null,
        };
    }
}
