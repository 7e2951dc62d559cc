/*
 * Checks how the command line answers wrong arguments and a call for help, and which data folder
 * names it accepts. The command line cases go through Run, which captures both output streams,
 * while the folder cases call LaunchCommand.Checked directly.
 */
using System.CommandLine;
using Yearmarch.Engine.Storage;

namespace Yearmarch.Desktop.Tests;

public sealed class LaunchCommandTests
{
    /// <summary>
    /// Covers values that are malformed, missing or too large, unknown options, stray words and
    /// repeated options. In "--seed 1 2" the seed takes 1, so the complaint names 2.
    /// </summary>
    [Theory]
    [InlineData("--seed x", "--seed wants a whole number, not \"x\". See --help.")]
    [InlineData("--seed", "--seed wants a whole number. See --help.")]
    [InlineData("--seed 99999999999", "--seed wants a whole number, not \"99999999999\". See --help.")]
    [InlineData("--data-dir", "--data-dir wants a folder. See --help.")]
    [InlineData("--remote-config", "--remote-config wants a file. See --help.")]
    [InlineData("--bogus", "\"--bogus\" is not an option of the game. See --help.")]
    [InlineData("--seed 1 2", "\"2\" is not an option of the game. See --help.")]
    [InlineData("--seed 1 --seed 2", "--seed is given more than once. See --help.")]
    [InlineData("--data-dir a --data-dir b", "--data-dir is given more than once. See --help.")]
    public void AWrongArgumentIsNamedInOneLine(string line, string complaint)
    {
        var (status, output, error) = Run(line);

        // Status 2 marks a wrong command line. Standard output stays empty, and the comparison
        // with a list of one allows no second line of complaint.
        Assert.Equal(2, status);
        Assert.Equal("", output);
        Assert.Equal([complaint], error.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// A call for help wins over a wrong argument beside it: the status is 0 and no complaint is
    /// written.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("--bogus --help")]
    public void TheHelpListsTheOptions(string line)
    {
        var (status, output, error) = Run(line);

        Assert.Equal(0, status);
        Assert.Contains("--seed <N>", output);
        Assert.Equal("", error);
    }

    /// <summary>
    /// The first name holds the replacement character, which stands where text could not be
    /// decoded. The others hold half of a surrogate pair, which is no character by itself.
    /// </summary>
    [Theory]
    [InlineData("/tmp/a\uFFFD")]
    [InlineData("/tmp/\uD800b")]
    [InlineData("/home/\uDC00/.local/share/Yearmarch")]
    public void AFolderWhoseNameIsNotTextIsRefused(string path)
    {
        var refusal = Assert.Throws<StartupException>(
            () => LaunchCommand.Checked(new DiskFolder(path), "The data folder", "give another"));
        Assert.StartsWith("The data folder /", refusal.Message);
        Assert.DoesNotContain(Environment.NewLine, refusal.Message);
    }

    /// <summary>
    /// The emoji is a complete surrogate pair, so a check that refused every surrogate would fail
    /// here.
    /// </summary>
    [Theory]
    [InlineData("/tmp/année")]
    [InlineData("/tmp/年月 😀")]
    public void AFolderOfAnyLettersIsKept(string path)
    {
        var folder = new DiskFolder(path);
        Assert.Same(folder, LaunchCommand.Checked(folder, "The data folder", "give another"));
    }

    /// <summary>
    /// The line is split at single spaces, so a case cannot hold an argument that contains a space.
    /// </summary>
    private static (int Status, string Output, string Error) Run(string line)
    {
        var (output, error) = (new StringWriter(), new StringWriter());
        int status = new LaunchCommand().Run(line.Split(' '), new InvocationConfiguration { Output = output, Error = error });
        return (status, $"{output}", $"{error}");
    }
}
