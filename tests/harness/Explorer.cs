using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Run.Movement;

namespace Yearmarch.Harness;

/// <summary>Finds a way from wherever the game is to a new run, knowing no screen: it tries what it has tried least.</summary>
public sealed class Explorer(TestGame game, Chance chance)
{
    private const float Patience = 600;
    private const float Glance = 0.5f;
    private const string Start = "Start screen/Start";

    /// <summary>An offer stands alone for a while before the way past it is shown.</summary>
    private const float LongestHoldBack = 4;

    private readonly Dictionary<string, int> tries = [];

    private static GameControl? Run => GameControl.I is { isLevelStarted: true } run ? run : null;

    /// <summary>Plays on until the crowd moves in a run other than the present one. False when no input leads there.</summary>
    public bool ReachNewRun()
    {
        tries.Clear();
        var oldRun = Run;
        for (float waited = 0; waited < Patience; waited += Glance)
        {
            var before = MovementController.I.Node.Position;
            var run = Run;
            game.Run(Glance);
            if (run is { IsAlive: true, isLevelEnded: false } && run != oldRun && MovementController.I.Node.Position != before)
                return true;

            TrySomething();
        }

        return false;
    }

    /// <summary>Presses the control that has been pressed least. False when there is none.</summary>
    public bool PressLeastTried(IEnumerable<Control> controls)
    {
        if (controls.MinBy(control => tries.GetValueOrDefault($"{control.Node}") + chance.Range(0, 1.5f)) is not { } chosen)
            return false;

        tries[$"{chosen.Node}"] = tries.GetValueOrDefault($"{chosen.Node}") + 1;
        game.Tap(chosen.ScreenPosition);
        return true;
    }

    public Vector2 AnyPoint() => Display.Size * new Vector2(chance.Value(), chance.Value());

    private void TrySomething()
    {
        if (game.Advert is not null)
            game.WatchAdvert();
        else if (game.CanPress(Start))
            game.Press(Start);
        else if (chance.Value() < 0.5f && game.Pressable() is [Button])
            game.Run(LongestHoldBack);
        else if (chance.Value() < 0.2f || !PressLeastTried(game.Pressable()))
            TouchTheWorld();
    }

    private void TouchTheWorld()
    {
        if (chance.Value() < 0.5f)
            game.Tap(AnyPoint());
        else
            game.Drag(AnyPoint(), AnyPoint());
    }
}
