/*
 * Plays the multiplier bar that follows a won level and checks the payout, the moving cursor and
 * the labels it lights. AtTheBar does the setup: it earns a score, wins and presses on until the
 * bar is up, and only then can Bar find its component in the scene. From there the tests step
 * frames and compare the bar's current value with what is paid or shown. Score and level are read
 * from static managers, so each test disposes its game before another one starts.
 */
using Managers;
using Tessmark.CollectableMultiplierBar;
using Yearmarch.Game.Core.RemoteConfig;

namespace Yearmarch.Game.Tests.LevelObjects.MultiplierBar;

public sealed class MultiplierBarTests
{
    private static ClaimCollectableMultiplierBar Bar => Scene.Require<ClaimCollectableMultiplierBar>();

    [Fact]
    public void TheClickFixesTheMultiplierAndItIsPaidOnceOnTopOfTheEarnings()
    {
        // Two values are given but four labels appear, so a short list replaces only some segments
        // and 3x and 2x remain.
        using var game = AtTheBar(41, [9, 2.5f]);
        Assert.Equal(["9x", "2.5x", "3x", "2x"], game.Texts().Where(text => text.EndsWith('x')).Distinct());
        game.RunUntil(() => Bar.barMultiplierValue == 2.5f);

        Bar.view.ClaimButton.Click();
        game.WatchAdvert();
        // A second reward is requested by hand after the advert has paid; the total checked below
        // would exceed 143 if it counted.
        Bar.AddReward();

        Assert.False(game.CanPress("Claim") || game.CanPress("No thanks"));
        game.RunUntil(() => LevelManager.levelCount == 2, seconds: 5);
        game.Run(3);
        // 41 × 2.5 is 102.5 and 102 is expected, so the half is dropped before the sum.
        Assert.Equal((41 + 102, 2), (UIManager.I.score.score, LevelManager.levelCount));
    }

    [Fact]
    public void ASkippedVideoPaysNothingAndFreesTheCursor()
    {
        using var game = AtTheBar(10, []);
        game.Press("Claim");
        game.Run(1);
        game.SkipAdvert();

        HashSet<float> seen = [];
        // Two sweeps' worth of guessing is avoided by collecting values over 120 frames: a cursor
        // still stuck after the skipped video would yield just one.
        for (var frame = 0; frame < 120; frame++, game.Step())
            seen.Add(Bar.barMultiplierValue);

        Assert.Equal([2, 3, 4, 5], seen.Order());
        game.PressNextLevel();
        Assert.Equal((10, 2), (UIManager.I.score.score, LevelManager.levelCount));
    }

    [Fact]
    public void TheLabelUnderTheCursorStaysLitAndTheOnesItLeftFade()
    {
        using var game = AtTheBar(10, []);
        var labels = Bar.view.Segments.SelectMany(segment => segment.valueTexts).ToList();
        // One label is under the cursor and up to two more may still be fading back to white.
        for (var frame = 0; frame < 120; frame++, game.Step())
            Assert.InRange(labels.Count(label => label.Color != Color.White), 1, 3);

        Bar.StopCursorAnimator();
        game.Run(1);
        var lit = Assert.Single(labels, label => label.Color != Color.White);
        Assert.Equal($"{Bar.barMultiplierValue}x", lit.Text);
        Assert.All(labels.Where(label => label != lit), label => Assert.Equal(Vector3.One, label.Node.LocalScale));
    }

    [Fact]
    public void ASweepOfAnyLengthKeepsNoMoreThanOnePulseALabel()
    {
        using var game = AtTheBar(10, []);
        var labels = Bar.view.Segments.SelectMany(segment => segment.valueTexts).ToList();
        game.Run(20);

        // Other tweens may be running too, so the labels' share is found by counting before and
        // after theirs are killed.
        int live = game.Host.Tweens.Count;
        labels.ForEach(label => label.Node.KillTweens());

        Assert.InRange(live - game.Host.Tweens.Count, 1, labels.Count);
    }

    private static TestGame AtTheBar(int earned, List<float> multipliers)
    {
        var options = new MultiplierBarOptions { multiplierBarValues = multipliers };
        var game = TestGame.Running("", new GameSetup { RemoteFile = null, Remote = { ["MultiplierBarOptions"] = options } });
        UIManager.I.IncreaseScore(earned);
        game.Win();
        game.PressWhenReady("Continue");
        game.Run(2);
        return game;
    }
}
