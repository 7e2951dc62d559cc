/*
 * Plays the start, win, lose and settings screens and the audio advert through simulated input,
 * and compares what is on view with what the game's managers hold. Most tests take a setup from
 * AtLevel, add the remote options they need and build a TestGame from it. The managers and the
 * advert count are static, so the tests touch them only after their game exists.
 */
using AdIntegration;
using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.Tests.EconomyUi.Screens;

public sealed class ScreenTests
{
    /// <summary>
    /// Each call builds a new setup, so a test may write into its Remote entries without touching
    /// another test.
    /// </summary>
    private static GameSetup AtLevel(int level) => new() { RemoteFile = null, Save = { ["levelCount"] = level } };

    [Fact]
    public void OneDragStartsTheRunAndSteersAndAWinLeadsToTheNextStartScreen()
    {
        using var game = new TestGame(AtLevel(1));
        Assert.False(game.IsShown("Upgrades/Year"));

        // A single gesture has to do both jobs: no start button is pressed first, and the crowd
        // must already have moved to the right when the drag ends.
        game.Drag(new Vector2(540, 1000), new Vector2(740, 1000));

        Assert.True(GameControl.I.isLevelStarted && game.CrowdPosition.X > 0.5f);
        Assert.False(game.IsShown("Upgrades"));
        game.Win();
        game.PressNextLevel();
        Assert.Contains("LEVEL 2", game.Texts());
        Assert.True(game.IsShown("Upgrades/Year"));
    }

    // A player begins the drag on the road in front of the crowd, where the hint shows it; the cards must not lie there.
    [Theory]
    [InlineData(false, 1920)]
    [InlineData(true, 1920)]
    [InlineData(true, 2160)]
    [InlineData(true, 2400)]
    public void ADragBegunOnTheRoadBelowTheCrowdStartsTheRunWhateverRoomTheBannerTakes(bool showBanner, float height)
    {
        using var game = new TestGame(new GameSetup
        {
            RemoteFile = null,
            Save = { ["levelCount"] = 2 },
            Remote = { ["AdvertisementOptions"] = new { showBanner } },
        });
        // The height changes after the game has been built, so a second is run to let the layout
        // follow before anything is measured.
        game.Host.Input.DisplaySize = new Vector2(Display.Width, height);
        game.Run(1);
        Assert.Equal(showBanner, game.IsShown("Banner"));

        // The hand hangs below its hint, and both keep above the cards, which stand at their full size side by side.
        var row = Assert.Single(game.Shown("Upgrades"));
        var cards = game.Host.Ui.ShownWidgets().Where(widget => widget.Parent == row).ToList();
        Assert.Equal(5, cards.Count);
        // Five cards make four neighbouring pairs. The distance between two centres must be at
        // least the first card's width, or they would overlap, and at most 300.
        Assert.All(cards.Zip(cards.Skip(1)), pair =>
            Assert.InRange(pair.Second.ScreenPosition.X - pair.First.ScreenPosition.X, pair.First.LaidOutSize.X, 300));
        // ScreenPosition is a widget's centre and Y grows downwards, so the top edge lies half the
        // height above it.
        float cardsTop = row.ScreenPosition.Y - (row.LaidOutSize.Y / 2);
        // LaidOutSize leaves out the node's scale, so the pill's scale is applied to the half
        // heights. The foot of the hint is the lower of the pill's edge and the hand's.
        float hintScale = Assert.Single(game.Shown("Drag hint/Pill")).Node.LocalScale.Y;
        float hintFoot = game.Shown("Drag hint/Pill").Concat(game.Shown("Drag hint/hand"))
            .Max(widget => widget.ScreenPosition.Y + (hintScale * widget.LaidOutSize.Y / 2));
        Assert.InRange(hintFoot, 0, cardsTop);
        // The drag below begins at 0.7 of the height, 1344 on a display of 1920, and that point
        // must lie above the cards or they would take the touch.
        Assert.InRange(0.7f * height, 0, cardsTop);

        // However little room is left, what is on the cards reads and presses at the sizes of the rest of the game.
        var onCards = game.Host.Ui.ShownWidgets().Where(widget => widget.Node.IsWithin(row.Node)).ToList();
        Assert.All(onCards.OfType<Label>(), label => Assert.InRange(label.FontSize, 30, 200));
        // The shorter side is the one tested, so a wide but flat button fails too.
        Assert.All(
            onCards.OfType<Button>(), button => Assert.InRange(MathF.Min(button.LaidOutSize.X, button.LaidOutSize.Y), 110, 400));

        var from = new Vector2(Display.Width / 2, 0.7f * height);
        game.Drag(from, from + new Vector2(200, 0));

        Assert.True(GameControl.I.isLevelStarted);
    }

    [Theory]
    [InlineData(false, "Retry", 1)]
    [InlineData(true, "Retry", 1)]
    [InlineData(true, "Skip level", 2)]
    public void TheLoseScreenRetriesOrSkips(bool canSkip, string choice, int nextLevel)
    {
        var setup = AtLevel(1);
        setup.Remote["LevelSkipOptions"] = new LevelSkipOptions { isLevelSkipEnabled = canSkip };
        using var game = new TestGame(setup);
        game.Lose();
        game.Run(1);
        Assert.Equal(canSkip, game.IsShown("Skip level"));

        game.Press(choice);
        // Retry acts at once, while skipping the level waits for a whole advert and then moves
        // from level 1 to 2.
        if (choice != "Retry")
            game.WatchAdvert();
        game.Run(0.1f);

        Assert.Equal((UIState.BEFORESTART, nextLevel), (UIManager.I.state, LevelManager.levelCount));
    }

    [Fact]
    public void ABonusWinIsReportedOnceHoweverOftenItsScreenReturns()
    {
        using var game = new TestGame(AtLevel(2));
        // The assignment does nothing when there is no bonusLevelManager.
        LevelGenerationManager.I.bonusLevelManager?.isBonusLevel = true;

        // Setting the same state twice stands for the screen coming back. Assert.Single fails on
        // no report as well as on two.
        UIManager.I.SetState(UIState.WON);
        UIManager.I.SetState(UIState.WON);

        Assert.Single(game.Sent("bonus_level_complete"));
    }

    [Fact]
    public void TheSwitchesAreStoredAndSilenceTheMotor()
    {
        var pulses = 0;
        using var game = new TestGame(AtLevel(1) with { Device = new Device { Motor = _ => pulses++ } });
        // Sound starts off and haptics on, so one press of each switch turns both values round,
        // and the pair after the restart cannot be mistaken for the defaults.
        Assert.Equal((false, true), (UIManager.I.isSoundOn, UIManager.I.settings.isHapticOn));

        game.Press("Settings/Open");
        game.Run(0.3f);
        game.Press("Sound");
        game.Press("Haptics");
        game.Press("Settings/Close");
        game.Run(0.4f);
        // The device is asked directly, so the switch must silence the motor itself. The counter
        // has run since the game began, so zero also covers the button presses before this.
        Device.Current.Vibrate(Haptic.Light);

        Assert.True(game.CanPress("Start screen/Start"));
        Assert.Equal(0, pulses);
        game.Restart();
        Assert.Equal((true, false), (UIManager.I.isSoundOn, UIManager.I.settings.isHapticOn));
    }

    /// <summary>
    /// With a frequency of 2 the advert comes at level 4 but not at 3. With 1, three adverts
    /// already played stop it. With 0 it comes at level 2 even after three, and stays away at level
    /// 3 even after none.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(3, 1, 3, false)]
    [InlineData(2, 0, 3, true)]
    [InlineData(3, 0, 0, false)]
    [InlineData(3, 2, 0, false)]
    [InlineData(4, 2, 0, true)]
    public void TheAudioAdvertFollowsItsScheduleAndPlaysUntouched(int level, int frequency, int played, bool isOffered)
    {
        var setup = AtLevel(level);
        (setup.Remote["IsAudioAdEnabled"], setup.Remote["AudioAdFrequencyLevel"]) = (true, frequency);
        using var game = new TestGame(setup with { Level = TestLevel.Road("") });
        // The count is static and could carry over from another game, so it is set here, before
        // the run starts.
        SessionManager.watchedAudioAdCount = played;

        game.StartRun();
        Assert.Equal(isOffered, game.Texts().Contains("+5 Manpower"));
        game.Run(4);

        // Nothing is pressed during the four seconds: an offered advert must finish by itself and
        // count once.
        Assert.Equal(played + (isOffered ? 1 : 0), SessionManager.watchedAudioAdCount);
    }

    [Fact]
    public void TheAudioCountdownEndsWithItsScene()
    {
        using var game = TestGame.Running("", new GameSetup { RemoteFile = null, Remote = { ["IsAudioAdEnabled"] = true } });
        Assert.True(game.IsShown("Audio advert"));

        // Retry replaces the scene while the countdown is still going. Four seconds are enough for
        // an advert to be counted in the test above, so zero shows that the countdown did not
        // outlive its scene.
        game.Retry();
        game.Run(4);

        Assert.Equal(0, SessionManager.watchedAudioAdCount);
    }
}
