using System.Text;
using Managers;

namespace Yearmarch.Game.Tests.Core;

public sealed class SaveTroubleTests
{
    private const string Title = "Progress is not being saved";

    /// <summary>
    /// Each refusal, with how long the disk takes over each file, in milliseconds. On the slow disk a save outlasts the frames
    /// of the test's fast clock, so the notice comes in time only if each frame waits for the save it began, as a real one does.
    /// </summary>
    public static TheoryData<Exception, string, int> Refusals => new()
    {
        { new IOException("No space left on device", 28), "The disk is full.", 0 },
        { new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)), "The disk is full.", 0 },
        { new IOException("Disk quota exceeded", 122), "The disk quota is full.", 0 },
        { new UnauthorizedAccessException("Denied.", new IOException("Permission denied", 13)), "No permission to write.", 0 },
        { new IOException("Read-only file system", 30), "The disk is read-only.", 0 },
        { new IOException("Is a directory", 21), "A folder is where the file goes.", 0 },
        { new IOException("The device is not ready."), "The disk refused the file.", 200 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void WhileSavesFailTheNoticeSaysWhyAndTheNextGoodSaveTakesItAway(Exception refusal, string reason, int writeTime)
    {
        var folder = new TestFolder { WriteTime = TimeSpan.FromMilliseconds(writeTime) };
        using var game = new TestGame(new GameSetup { Folder = folder });
        Assert.False(game.IsShown("Save trouble/Notice"));

        folder.Refusal = refusal;
        UIManager.I.IncreaseScore(35);
        game.RunUntil(() => game.IsShown("Save trouble/Notice"), seconds: 2);
        Assert.Contains(Title, game.Texts());
        Assert.Contains(reason, game.Texts());

        // It stays over the run.
        game.PressStart();
        game.Run(3);
        Assert.True(game.IsShown("Save trouble/Notice"));

        folder.Refusal = null;
        game.RunUntil(() => !game.IsShown("Save trouble/Notice"), seconds: 2);
        Assert.Contains("\"Money\": 35", Encoding.UTF8.GetString(folder.Read("save.json")));
        game.Log.ExpectError("Could not write save.json");
    }
}
