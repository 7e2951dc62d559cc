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
    private const int FramesBetweenChecks = 30;

    /// <summary>The controls that lead on, the most wanted first.</summary>
    private static readonly string[] WaysOn =
        ["Close advert", "Claim Building", "Claim", "Hooray!", "Continue", "Retry", "No thanks", "Not now", "Close"];

    private readonly Dictionary<Control, int> tries = [];
    private int frames;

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

        throw new HarnessException($"Stuck at level {LevelManager.SavedLevelCount}, before \"{string.Join("\", \"", game.Texts())}\" "
            + $"with the controls {string.Join(", ", game.Pressable().Select(control => control.Node.Name))}.");
    }

    /// <summary>Whether something has come up in the middle of a run. To be asked each frame.</summary>
    public bool HasInterrupted() => ++frames % FramesBetweenChecks == 0 && FindWayOn() is not null;

    /// <summary>Presses a control that is known to lead on, if there is one.</summary>
    public bool PressOn()
    {
        if (FindWayOn() is not { } way)
            return false;

        Press(way);
        return true;
    }

    private static bool IsAdvert(Control control) =>
        control.Node.Get<RewardedAdButtonBase>() is not null
        || control.Node.GetAllInChildren<Image>().Any(image => image.Sprite == Sprite.Icon("video"));

    private IEnumerable<Control> Choices() =>
        game.Pressable().Where(control => !IsAdvert(control)).Reverse().OrderBy(tries.GetValueOrDefault);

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
        game.Press(control);
    }
}
