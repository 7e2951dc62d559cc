using Managers;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Harness;
using Yearmarch.Playtest.Campaign;
using Yearmarch.Services;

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
    private const float SoldiersPatience = 120;

    /// <summary>How often a run's events are looked for, which the window is kept in step by.</summary>
    private const int StepsBetweenMarks = 6;

    /// <summary>Seconds that each tap is held back, so that a window which has fallen behind is ready for it.</summary>
    private const float Slack = 2;

    /// <summary>An offer may come over the start screen a while after it is shown.</summary>
    private const float Settling = 4;

    /// <summary>The controls that close a screen and do nothing else.</summary>
    private static readonly string[] Closers = ["Close", "Close the map", "Back to the map", "No thanks", "Not now"];

    private readonly TestGame game;
    private readonly Menus menus;
    private readonly Steering steering;
    private readonly Script script = new();
    private float clock;

    /// <summary>How far the window's moments are behind the copy's, from the taps held back so far.</summary>
    private float slackSoFar;
    private bool records;

    /// <summary>The last tap in the script, and how many of the copy's events had come before it.</summary>
    private (int Gesture, int Moments) lastTap = (-1, 0);

    /// <param name="stop">Ends what the copy is doing, whatever it is, when the tour ends.</param>
    public Twin(string folder, int seed, CancellationToken stop)
    {
        game = new TestGame(Player.RealGame with { Seed = seed, Date = DateTimeOffset.Now, Folder = new DiskFolder(folder) });
        menus = new Menus(game);
        steering = new Steering(game, isReckless: false);
        game.Stepped += () =>
        {
            clock += Time.PhysicsStep;
            stop.ThrowIfCancellationRequested();
        };
        menus.Tapping += HoldBack;
        steering.Posting += Record;
        AwaitSoldiers();
    }

    public int Level => LevelManager.SavedLevelCount;

    /// <summary>The moment in the window's time.</summary>
    private float Now => clock + slackSoFar;

    private static bool IsAtLevelEnd => CrowdController.I.calendar is { IsActiveSelf: false };

    /// <summary>
    /// From the start screen: the visit, the upgrades that the money buys, one run, and back to the start screen.
    /// </summary>
    /// <param name="fromLaunch">Whether the window is to be given the copy's way past the screens that it opens with.</param>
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
        Settle();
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

    /// <summary>
    /// Where the controls stand that leave the first screen of each visit, and the rating popup, for a window left on one of
    /// them. That popup comes once for an install, so a copy started from a save after it never shows it.
    /// </summary>
    public List<Vector2> WaysHome(IEnumerable<Visit> visits)
    {
        List<Vector2> ways = [];
        void AddClosers()
        {
            if (game.Pressable().LastOrDefault(control => Closers.Contains(control.Node.Name)) is { } way
                && !ways.Contains(way.ScreenPosition))
                ways.Add(way.ScreenPosition);

            menus.ReachStartScreen();
        }

        menus.ReachStartScreen();
        foreach (var visit in visits.Where(visit => game.CanPress(visit.Presses[0])))
        {
            game.Press(game.Pressable(visit.Presses[0]));
            game.Run(visit.Pause);
            AddClosers();
        }

        OutsideServices.Current.Review.LaunchFlow();
        game.Run(Patience);
        AddClosers();
        return ways;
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
        Settle();
        return script;
    }

    /// <summary>
    /// Soldiers are made while the game runs and are not saved, so the copy first makes those that the window, which has
    /// been running for a while, has by now; else a tutorial that waits for them would come in the window alone.
    /// </summary>
    private void AwaitSoldiers()
    {
        var keep = MetaProgression.MetaProgression.I.GetFirstIslandMainBuilding();
        for (float waited = 0; waited < SoldiersPatience && keep is { isArmyProductionStarted: true }; waited += Glance)
        {
            if (keep.armyProduction.IsFull())
                break;

            game.Run(Glance);
        }

        clock = 0;
    }

    private List<string> Moments() => [.. game.Events.Where(type => type.Length > 0 && Analytics.IsMoment(type))];

    private void Settle()
    {
        menus.ReachStartScreen();
        game.Run(Settling);
        menus.ReachStartScreen();
        (script.Seconds, script.LevelAfter) = (Now, Level);
        MarkLastTap();
    }

    private void Run(bool steers)
    {
        // The start is not held back: the window is waited for there.
        var go = game.Pressable("Start screen/Start");
        Tap(go.ScreenPosition);
        game.Press(go);
        float start = Now;
        int known = Moments().Count;
        var control = GameControl.I;
        for (float seconds = 0; !control.isLevelEnded; seconds += Time.PhysicsStep)
        {
            if (MathF.Round(seconds / Time.PhysicsStep) % StepsBetweenMarks == 0)
            {
                var moments = Moments();
                script.Marks.AddRange(moments.Skip(known).Select(type => (Now, type)));
                known = moments.Count;
            }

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
        (script.Run, script.IsWon) = ((start, Now), !control.HasFailed);
    }

    private void Press(Control control)
    {
        menus.AwaitStillness(control);
        if (!game.CanPress(control))
            return;

        HoldBack(control.ScreenPosition);
        game.Press(control);
    }

    private void HoldBack(Vector2 position)
    {
        if (!records)
            return;

        slackSoFar += Slack;
        Tap(position);
    }

    private void Tap(Vector2 position)
    {
        if (!records)
            return;

        lastTap = (script.Gestures.Count, MarkLastTap());
        script.Gestures.Add(new(Now, new InputEvent.PointerDown(position)));
        script.Gestures.Add(new(Now + Time.PhysicsStep, new InputEvent.PointerUp(position)));
    }

    /// <summary>Gives the last tap the first event that came after it, and returns how many have come.</summary>
    private int MarkLastTap()
    {
        var moments = Moments();
        var (gesture, before) = lastTap;
        if (gesture >= 0 && moments.Count > before)
            script.Gestures[gesture] = script.Gestures[gesture] with { Expects = moments[before] };

        return moments.Count;
    }

    private void Record(InputEvent input)
    {
        if (records)
            script.Gestures.Add(new(Now, input));
    }
}
