using Managers;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Harness;
using Yearmarch.Playtest.Campaign;

namespace Yearmarch.Playtest.Tour;

/// <summary>
/// A copy of the game without a window, started from the window's own save, which plays a stretch first so that the
/// window can be given the same taps and drags at the same moments.
/// </summary>
internal sealed class Twin : IDisposable
{
    private const float LongestRun = 180;
    private const float Patience = 3;
    private const float Glance = 0.1f;

    private readonly TestGame game;
    private readonly Menus menus;
    private readonly Steering steering;
    private readonly Script script = new();
    private float clock;
    private bool records;

    public Twin(string folder, int seed)
    {
        game = new TestGame(Player.RealGame with { Seed = seed, Date = DateTimeOffset.Now, Folder = new DiskFolder(folder) });
        menus = new Menus(game);
        steering = new Steering(game, isReckless: false);
        game.Stepped += () => clock += Time.PhysicsStep;
        menus.Tapping += Tap;
        steering.Posting += Record;
    }

    public int Level => LevelManager.SavedLevelCount;

    private static bool IsAtLevelEnd => CrowdController.I.calendar is { IsActiveSelf: false };

    /// <summary>From the start screen: the visit, the upgrades that the money buys, one run, and back to the start screen.</summary>
    /// <param name="fromLaunch">Whether the window has just opened too, with the same screens over its start screen.</param>
    /// <param name="steers">Whether the run is steered, or left to itself, as a run that is lost now and then.</param>
    public Script Play(Visit? visit, bool fromLaunch, bool steers)
    {
        records = fromLaunch;
        menus.ReachStartScreen();
        (clock, records) = (fromLaunch ? clock : 0, true);
        script.Doing = $"level {Level}";
        if (visit is not null && game.CanPress(visit.Presses[0]))
        {
            script.Doing = $"{visit.Name}, then level {Level}";
            TakeVisit(visit);
        }

        BuyUpgrades();
        if (!steers)
            script.Doing += ", left to itself";

        Run(steers);
        menus.ReachStartScreen();
        (script.Seconds, script.LevelAfter) = (clock, Level);
        return script;
    }

    public void Dispose()
    {
        game.Log.Errors.Clear();
        game.Dispose();
    }

    private void TakeVisit(Visit visit)
    {
        foreach (string name in visit.Presses)
        {
            for (float waited = 0; !game.CanPress(name) && waited < Patience; waited += Glance)
                game.Run(Glance);

            // What is not there yet, as a quest not yet done, is left out.
            if (game.CanPress(name))
            {
                Press(game.Pressable(name));
                game.Run(visit.Pause);
            }
        }

        menus.ReachStartScreen();
    }

    /// <summary>The cheapest first, for as long as the money lasts.</summary>
    private void BuyUpgrades()
    {
        while (Enum.GetValues<UpgradeType>().Where(UpgradeManager.I.CanBuy).OrderBy(UpgradeManager.I.PriceOf)
            .Select(type => $"{type}/Buy").FirstOrDefault(game.CanPress) is { } button)
        {
            Press(game.Pressable(button));
            game.Run(0.3f);
            menus.ReachStartScreen();
        }
    }

    /// <summary>From the start screen: the end of a run that the window won or lost where this copy did not, and back.</summary>
    public Script Recover(bool isWon)
    {
        menus.ReachStartScreen();
        if (isWon)
            game.Win();
        else
            game.Lose();

        (clock, records) = (0, true);
        script.Doing = $"level {Level}, after a run that went otherwise";
        menus.ReachStartScreen();
        (script.Seconds, script.LevelAfter) = (clock, Level);
        return script;
    }

    private void Run(bool steers)
    {
        Press(game.Pressable("Start screen/Start"));
        float start = clock;
        var control = GameControl.I;
        for (float seconds = 0; !control.isLevelEnded; seconds += Time.PhysicsStep)
        {
            if (seconds > LongestRun)
                throw new HarnessException($"The run of level {Level} does not end.");

            if (menus.HasInterrupted())
            {
                steering.LetGo();
                menus.PressOn();
            }
            else if (steers)
            {
                steering.Steer(holdsTheMiddle: IsAtLevelEnd);
            }

            game.Step();
        }

        steering.LetGo();
        (script.Run, script.IsWon) = ((start, clock), !control.HasFailed);
    }

    private void Press(Control control)
    {
        Tap(control.ScreenPosition);
        game.Press(control);
    }

    private void Tap(Vector2 position)
    {
        if (!records)
            return;

        script.Gestures.Add(new(clock, new InputEvent.PointerDown(position)));
        script.Gestures.Add(new(clock + Time.PhysicsStep, new InputEvent.PointerUp(position)));
    }

    private void Record(InputEvent input)
    {
        if (records)
            script.Gestures.Add(new(clock, input));
    }
}
