/*
 * Checks that the store review prompt comes once, at its level, and that the privacy view copes
 * with a service that works, answers late or fails. Each test sets the local service's conduct and
 * then looks for the view by its node's name.
 */
using AdIntegration;
using BrindlexSDK;
using Managers;
using Yearmarch.Services.Local;

namespace Yearmarch.Game.Tests.AdsAnalytics;

public sealed class ReviewAndPrivacyTests
{
    [Theory]
    [InlineData(Conduct.Working, true)]
    [InlineData(Conduct.Unavailable, false)]
    public void AReviewIsAskedForAtItsLevelAndNeverAgain(Conduct conduct, bool prompted)
    {
        using var game = new TestGame(new() { RemoteFile = null, Services = { Review = conduct } });

        Assert.False(IsPromptedAt(game, level: 4));
        Assert.Equal(prompted, IsPromptedAt(game, level: 5));
        // The service works from here on, so the refusal after the restart comes from the saved
        // request, even where the first attempt could not show a prompt.
        game.Services.Review = Conduct.Working;
        game.Restart();

        Assert.False(IsPromptedAt(game, level: 5));
    }

    [Theory]
    [InlineData("Star 4")]
    [InlineData("Not now")]
    public void EitherAnswerClosesTheReviewPrompt(string answer)
    {
        using var game = new TestGame(new() { RemoteFile = null });
        Assert.True(IsPromptedAt(game, level: 5));

        game.Press("Review/" + answer);
        game.Run(1.5f);

        Assert.False(game.IsShown("Review"));
    }

    [Theory]
    [InlineData(Conduct.Working, "analytics.jsonl")]
    [InlineData(Conduct.Late, "Loading...")]
    [InlineData(Conduct.Failing, "Settings Error: ")]
    public void ThePrivacyViewShowsWhatItHasAndStaysClosed(Conduct conduct, string text)
    {
        using var game = new TestGame(new() { Services = { Privacy = conduct } });

        Brindlex.ShowSettingsView();
        game.Run(1);
        Assert.Contains(game.Texts(), shown => shown.StartsWith(text));
        game.Press("Privacy view/Close");
        // Lets a late answer arrive after the view was closed, which must not bring it back.
        game.Run(ServiceConduct.LateSeconds);

        Assert.False(game.IsShown("Privacy view"));
    }

    private static bool IsPromptedAt(TestGame game, int level)
    {
        LevelManager.levelCount = level;
        AdManager.I.RateUsPopup();
        // Gives the prompt half a second to appear before it is looked for.
        game.Run(0.5f);
        return game.IsShown("Review");
    }
}
