/*
 * Builds the testers' panel as one nested expression and hands its controls to a new
 * QATestManager. Build first creates the tree, catching each slider, button and label in an out
 * variable, then fills the manager's required fields from them. The helpers below give the level,
 * money and speed rows their shared shape. Only the open and close buttons are wired here; the
 * manager attaches its other handlers itself in OnStart.
 */
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.Core.Debug;

/// <summary>The testers' panel and the button that opens it.</summary>
public static class QATestLayout
{
    private const int CanvasOrder = 85;
    /// <summary>
    /// Upper end of both money sliders, so one press of Earn or Lose moves at most this amount.
    /// </summary>
    private const int MostMoney = 100_000;

    public static Template<QATestManager> Template { get; } = new("QATest", Build);

    private static QATestManager Build(Node root)
    {
        // The out variables declared inside this call stay in scope for the rest of the method,
        // which is how deeply nested controls reach the manager below.
        Screen(root, "QA", CanvasOrder,
            TextButton("QA", Palette.Good, 44).Named("Open").Sized(110, 110).At(Anchor.TopLeft, 185, 148).As(out Button open),
            Popup("QA panel", Palette.Good, height: 1560,
                Column(16,
                    Well(820, 530, Column(4,
                        LevelRange(1, 99, out Slider level),
                        LevelRange(100, 199, out Slider level100),
                        LevelRange(200, 300, out Slider level200),
                        Row(20,
                            TextButton("Play Level 1", Palette.Go, 44).Named("Play").Sized(420, 130).As(out Button play),
                            TextButton("Next Level", Palette.Blue, 44).Sized(320, 130).As(out Button next)))),
                    Setting("Earn", Palette.Go, Price("$1000", 44), Money("More money").As(out Slider earned), out var earn),
                    Setting("Lose", Palette.Red, Price("$1000", 44), Money("Less money").As(out Slider lost), out var lose),
                    Setting("Set", Palette.Blue, Body("Player Speed 1"), Speed("Player", 3).As(out Slider player), out var run),
                    Setting("Set", Palette.Blue, Body("Game Speed 1"), Speed("Game", 5).As(out Slider game), out var time)))
                .Closable(out Button close).Hidden().AsNode(out Node panel));

        // Setting returns its button and label as a pair, so earn.Apply and earn.Reading belong to
        // the same row; mixing rows here would make a slider update another row's text.
        var manager = root.Add(new QATestManager
        {
            testPanel = panel,
            testOpenButton = open,
            playerLevelSlider = level,
            playerLevelSlider100 = level100,
            playerLevelSlider200 = level200,
            playerLevelButton = play,
            playLevelText = play.Caption,
            nextLevelButton = next,
            moneyIncreaseSlider = earned,
            moneyIncreaseButton = earn.Apply,
            moneyIncreaseText = earn.Reading,
            moneyDecreaseSlider = lost,
            moneyDecreaseButton = lose.Apply,
            moneyDecreaseText = lose.Reading,
            playerSpeedSlider = player,
            playerSpeedButton = run.Apply,
            playerSpeedText = run.Reading,
            gameSpeedSlider = game,
            gameSpeedButton = time.Apply,
            gameSpeedText = time.Reading,
        });
        open.OnClick(manager.OpenTestPanel);
        close.OnClick(manager.CloseTestPanel);
        return manager;
    }

    /// <summary>
    /// The three ranges meet without overlap, 1-99, 100-199 and 200-300, so each level lies on
    /// exactly one slider.
    /// </summary>
    private static Widget LevelRange(int first, int last, out Slider slider) => Group("Levels",
        Body($"{first}-{last}", 34, color: Palette.SoftInk).Wide(170).At(Anchor.Left, 30),
        RangeSlider($"Level {first}", first, last).Wide(590).At(Anchor.Right, -30).As(out slider)).Sized(0, 112);

    private static Slider Money(string name) => StartingAt(1000, RangeSlider(name, 0, MostMoney));

    /// <summary>
    /// The lower end of 0.25 keeps zero off the speed sliders; the upper end is 3 for the player
    /// and 5 for the game.
    /// </summary>
    private static Slider Speed(string name, float max) => StartingAt(1, RangeSlider(name, 0.25f, max));

    /// <summary>
    /// Runs before the manager exists, so none of its handlers can react to this value. The
    /// captions written in Build, such as $1000 and Player Speed 1, must therefore be changed
    /// together with the starting values.
    /// </summary>
    private static Slider StartingAt(float value, Slider slider)
    {
        slider.Value = value;
        return slider;
    }

    /// <summary>A slider under the label that reads it, beside the button that applies it.</summary>
    private static Image Setting(string verb, Color color, Label reading, Slider slider, out (Button Apply, Label Reading) parts)
    {
        // Set before the return because the button is also placed in the well below; the label is
        // passed back so that the caller can name it.
        parts = (TextButton(verb, color, 44).Sized(200, 130).At(Anchor.Right, -24), reading);
        return Well(820, 196,
            reading.Wide(520).At(Anchor.TopLeft, 40, 18),
            slider.Wide(540).At(Anchor.BottomLeft, 30, -10),
            parts.Apply).Named($"{slider.Node.Name} setting");
    }
}
