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
        if ((FindPointedAt() ?? FindWayOn()) is not { } way)
            return false;

        Press(way);
        return true;
    }

    private static bool IsAdvert(Control control) =>
        control.Node.Get<RewardedAdButtonBase>() is not null
        || control.Node.GetAllInChildren<Image>().Any(image => image.Sprite == Sprite.Icon("video"));

    private IEnumerable<Control> Choices() =>
        game.Pressable().Where(control => !IsAdvert(control)).Reverse().OrderBy(tries.GetValueOrDefault);

    /// <summary>What a tutorial's hand points at.</summary>
    private Control? FindPointedAt()
    {
        var hand = game.Host.Ui.ShownWidgets().OfType<Image>()
            .LastOrDefault(image => image.Sprite == Sprite.Icon("hand") && image.Node.Parent != UIManager.I.dragGesture);
        if (hand is null)
            return null;

        var tip = hand.ScreenPosition - hand.Size / 2;
        float DistanceTo(Control control) => Vector2.Distance(control.ScreenPosition, tip);
        return Choices().Where(control => DistanceTo(control) < HandReach).MinBy(DistanceTo);
    }

    private Control? FindWayOn() => Choices().Where(control => WaysOn.Contains(control.Node.Name))
        .OrderBy(tries.GetValueOrDefault).ThenBy(control => WaysOn.IndexOf(control.Node.Name)).FirstOrDefault();

    /// <summary>On a screen that it does not know, it tries the controls in turn, from the front.</summary>
    private void TrySomething()
    {
        if (Choices().FirstOrDefault() is { } control)
            Press(control);
    }

    private void Press(Control control)
    {
        tries[control] = tries.GetValueOrDefault(control) + 1;
        Tapping?.Invoke(control.ScreenPosition);
        game.Press(control);
    }
}
