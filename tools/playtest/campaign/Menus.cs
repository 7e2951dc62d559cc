using AdIntegration;
using Managers;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Campaign;

/// <summary>Finds the way through whatever screens and popups the game shows, without watching an advert.</summary>
internal sealed class Menus(TestGame game)
{
    private const string Start = "Start screen/Start";
    private const float Glance = 0.5f;
    private const float StillnessGlance = 0.25f;

    /// <summary>A camera that glides to a control starts a moment after it is shown, and takes a second.</summary>
    private const float Stillness = 1.5f;

    /// <summary>Longer than any control that leads on is held back.</summary>
    private const float Patience = 6;

    private const float StuckSeconds = 300;
    private const float HandReach = 200;
    private const int FramesBetweenChecks = 30;

    /// <summary>The controls that lead on, the most wanted first.</summary>
    private static readonly string[] WaysOn =
    [
        "Close advert", "Claim Building", "Build", "Claim", "Hooray!", "Let's go!", "Continue", "Retry",
        "No thanks", "Not now", "Close", "Back to the map", "Close the map",
    ];

    private readonly Dictionary<Control, int> tries = [];
    private int frames;

    /// <summary>Raised before each tap, with the point of the canvas that it is on.</summary>
    public event Action<Vector2>? Tapping;

    public void ReachStartScreen()
    {
        tries.Clear();
        float waited = 0;
        for (float spent = 0; spent < StuckSeconds; spent += Glance)
        {
            game.Run(Glance);
            if (!GameControl.I.isLevelStarted && game.CanPress(Start))
                return;

            waited = PressOn() ? 0 : waited + Glance;
            if (waited >= Patience)
                TrySomething();
        }

        throw new HarnessException($"""
            Stuck at level {LevelManager.SavedLevelCount}.
              Shown: {string.Join(" | ", game.Texts())}
              Tried: {string.Join(", ", tries.Keys.Select(control => control.Node.Name))}
            """);
    }

    /// <summary>Whether something has come up in the middle of a run. To be asked each frame.</summary>
    public bool HasInterrupted() => ++frames % FramesBetweenChecks == 0 && FindWayOn() is not null;

    /// <summary>Presses a control that is known to lead on, if there is one.</summary>
    public bool PressOn()
    {
        if (FindPointedAt() is var (pointed, tip))
            Press(pointed, tip);
        else if (FindWayOn() is { } way)
            Press(way);
        else
            return false;

        return true;
    }

    private static bool IsAdvert(Control control) =>
        control.Node.Get<RewardedAdButtonBase>() is not null
        || control.Node.GetAllInChildren<Image>().Any(image => image.Sprite == Sprite.Icon("video"));

    private IEnumerable<Control> Choices() =>
        game.Pressable().Where(control => !IsAdvert(control)).Reverse().OrderBy(tries.GetValueOrDefault);

    /// <summary>What a tutorial's hand points at, and the point of the hand's tip.</summary>
    private (Control Control, Vector2 Tip)? FindPointedAt()
    {
        var hand = game.Host.Ui.ShownWidgets().OfType<Image>()
            .LastOrDefault(image => image.Sprite == Sprite.Icon("hand") && image.Node.Parent != UIManager.I.dragGesture);
        if (hand is null)
            return null;

        var tip = hand.ScreenPosition - hand.Size / 2;
        float DistanceTo(Control control) => Vector2.Distance(control.ScreenPosition, tip);
        return Choices().Where(control => DistanceTo(control) < HandReach).MinBy(DistanceTo) is { } pointed
            ? (pointed, tip)
            : null;
    }

    private Control? FindWayOn() => Choices().Where(control => WaysOn.Contains(control.Node.Name))
        .OrderBy(tries.GetValueOrDefault).ThenBy(control => WaysOn.IndexOf(control.Node.Name)).FirstOrDefault();

    /// <summary>On a screen that it does not know, it tries the controls in turn, from the front.</summary>
    private void TrySomething()
    {
        if (Choices().FirstOrDefault() is { } control)
            Press(control);
    }

    /// <param name="tip">Where a tutorial's hand points, which is tapped if it meets the control, as a player would.</param>
    private void Press(Control control, Vector2? tip = null)
    {
        tries[control] = tries.GetValueOrDefault(control) + 1;
        if (Tapping is not null)
            AwaitStillness(control);
        if (!game.CanPress(control))
            return;

        if (tip is { } point && game.Host.Ui.ControlAt(point) == control)
        {
            Tapping?.Invoke(point);
            game.Tap(point);
            return;
        }

        Tapping?.Invoke(control.ScreenPosition);
        game.Press(control);
    }

    /// <summary>
    /// Lets a control that the camera carries, as a building on the map, come to rest, so that a tap given later at the
    /// same point, in a window that runs behind, still meets it.
    /// </summary>
    public void AwaitStillness(Control control)
    {
        var was = control.ScreenPosition;
        for (float waited = 0, still = 0; waited < Patience && still < Stillness; waited += StillnessGlance)
        {
            game.Run(StillnessGlance);
            still = Vector2.Distance(control.ScreenPosition, was) < 1 ? still + StillnessGlance : 0;
            was = control.ScreenPosition;
        }
    }
}
