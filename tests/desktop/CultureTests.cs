/*
 * Checks that painting and stored files do not depend on the culture of the machine. Each case
 * sets the current culture itself, and Dispose puts back the one found when the test object was
 * made, so that later tests are not affected.
 */
using System.Globalization;
using System.Text;
using Yearmarch.Desktop.Rendering;
using Yearmarch.Harness;

namespace Yearmarch.Desktop.Tests;

/// <summary>What is written as text to be read again, under cultures that write numbers and dates otherwise.</summary>
public sealed class CultureTests : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public void Dispose() => CultureInfo.CurrentCulture = before;

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void TheAtlasIsPaintedAlikeWhereNumbersTakeADecimalComma(string culture)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var expected = AtlasPicture.Paint();

        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        // Proves that the culture really writes a decimal comma; without that, equal pictures
        // would show nothing.
        Assert.Equal("1,5", $"{1.5f}");
        using var painted = AtlasPicture.Paint();

        Assert.True(expected.GetPixelSpan().SequenceEqual(painted.GetPixelSpan()));
    }

    // The Thai calendar counts its years from another start.
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    public void ALevelIsPlayedAndItsFilesReadBackInAnyCulture(string culture)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        var folder = new MemoryFolder();
        var date = new DateTimeOffset(2030, 3, 12, 10, 0, 0, TimeSpan.Zero);
        // The game is disposed at the end of this block, before its log is read and a second
        // StorageSystem opens the same folder.
        using (var game = new TestGame(new GameSetup { Folder = folder, Date = date }))
        {
            game.PressStart();
            game.Run(5);
            game.Win();
            game.PressNextLevel();
            game.Run(1);
        }

        string[] log = Encoding.UTF8.GetString(folder.Read("game.log")).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Assert.All passes on an empty list, so an empty log has to be ruled out first.
        Assert.NotEmpty(log);
        // The Thai calendar would write 2573 for 2030. The last digit of the minute is left open,
        // as the game's clock may move on.
        Assert.All(log, line => Assert.StartsWith("2030-03-12 10:0", line));
        using var storage = new StorageSystem(folder);
        // One level won and the next begun gives 2; the default of 0 would mean that nothing was
        // read back.
        Assert.Equal(2, storage.Save.Get("levelCount", 0));
    }
}
