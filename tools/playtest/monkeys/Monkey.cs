/*
 * Plays one random game per seed and passes what goes wrong to Findings. Visit makes the game and
 * a Watch that follows every frame, then Play alternates spells of random acts with a check that a
 * new run can be reached. Act chooses what to do next, and the small methods below it carry that
 * out. All of them draw from one Chance, so adding or dropping a single draw changes everything
 * that follows for a given seed.
 */
using Yearmarch.Game.Run.Flow;
using Yearmarch.Harness;
using Yearmarch.Services.Local;

namespace Yearmarch.Playtest.Monkeys;

/// <summary>Does at random all that a player and a device can do to the game, and never waits for an animation.</summary>
internal sealed class Monkey
{
    private static readonly string[] Typings = ["7", "-3", "99999999999", "a m y", ",", "{", "{}", "é×"];

    private readonly TestGame game;
    private readonly Chance chance;
    private readonly Explorer explorer;
    /// <summary>
    /// Holds each act as many times as its weight, so an even pick from it is a weighted one.
    /// </summary>
    private readonly Action[] antics;
    /// <summary>
    /// Drawn anew for each spell: whether the monkey tends to press other things while the start
    /// button is on offer.
    /// </summary>
    private bool browses;

    private Monkey(TestGame game, Chance chance)
    {
        (this.game, this.chance, explorer) = (game, chance, new Explorer(game, chance));
        (int Weight, Action Do)[] weighted =
        [
            (130, Press), (40, PressTwice), (20, PressAndAnother), (30, TapAnywhere), (40, Drag), (80, Pause), (10, Type),
            (6, TurnWheel), (4, ChangeAdverts), (2, LeaveWindow), (2, MoveDate), (1, ResizeWindow), (1, Restart),
        ];
        // The weights add up to 366, so a press comes up in 130 of 366 picks, about 36 percent,
        // and a restart in one.
        antics = [.. weighted.SelectMany(antic => Enumerable.Repeat(antic.Do, antic.Weight))];
    }

    /// <summary>Plays one made-up player's game for about so many seconds of game time, and returns how many it was.</summary>
    public static float Visit(int seed, string? remoteFile, float seconds, Findings findings)
    {
        var chance = new Chance(seed);
        // This stands outside the try, so a StartupException from it reaches the command and ends
        // the whole series instead of being reported as a crash.
        using var game = Progress.StartGame(seed, remoteFile, chance);
        var watch = new Watch(game, seed, findings);
        game.Stepped += watch.AfterFrame;
        try
        {
            if (!new Monkey(game, chance).Play(seconds, watch))
                watch.ReportStuck();
            // The game must also start again from whatever state the visit left, and a failure in
            // that is caught below like any other crash.
            game.Restart();
        }
        catch (Exception error)
        {
            watch.ReportCrash(error);
        }

        // Comes after the catch, so that errors logged before a crash are gathered as well.
        watch.CollectErrors();
        // This can be more than was asked for, since the check after the last spell also takes
        // game time.
        return watch.Seconds;
    }

    /// <summary>Spells of mischief, each followed by the proof that a level can still be reached.</summary>
    private bool Play(float seconds, Watch watch)
    {
        while (watch.Seconds < seconds)
        {
            browses = chance.Value() < 0.6f;
            // A spell lasts 60 to 300 seconds but is cut at the limit: with 550 of 600 seconds
            // gone, a draw of 120 ends at 600.
            for (float end = MathF.Min(seconds, watch.Seconds + chance.Range(60f, 300f)); watch.Seconds < end;)
                Act();

            // Adverts are made to work first, so that one which was set to fail is not taken for a
            // dead end.
            SetAdverts(() => Conduct.Working);
            if (!explorer.ReachNewRun())
                return false;
        }

        return true;
    }

    private void Act()
    {
        // Left to chance, hardly a video would be seen to its end, a run would be spent in the settings, and
        // the first stray touch would end the time on the start screen.
        if (game.Advert is not null && chance.Value() < 0.6f)
            game.WatchAdvert();
        else if (GameControl.I is { isLevelStarted: true, isLevelEnded: false } && chance.Value() < 0.7f)
            Drag();
        else if (browses && game.CanPress("Start screen/Start"))
            Press();
        else
            chance.Pick(antics)();
    }

    private void Press()
    {
        explorer.PressLeastTried(game.Pressable());
        game.Step(chance.Range(0, 20));
    }

    private void PressTwice()
    {
        explorer.PressLeastTried(game.Pressable());
        // Half of the picks are 0, which puts the second tap right after the first, at the place
        // where the pointer was left.
        game.Step(chance.Pick<int>([0, 0, 5, 15]));
        game.Tap(Pointer.Position);
    }

    private void PressAndAnother()
    {
        // No step is taken after this press, so the next one comes before the game has had a frame
        // to react.
        explorer.PressLeastTried(game.Pressable());
        Press();
    }

    private void TapAnywhere() => game.Tap(explorer.AnyPoint());

    private void Drag() => game.Drag(explorer.AnyPoint(), explorer.AnyPoint(), chance.Range(1, 60));

    private void Pause() => game.Run(chance.Pick<float>([0.2f, 0.5f, 1, 3.5f]));

    private void TurnWheel() => game.Send(new InputEvent.WheelTurned(chance.Range(-8, 9)));

    private void Type()
    {
        // Sent whether or not a text field is open, and followed by a random key.
        game.Send(new InputEvent.TextTyped(chance.Pick(Typings)));
        game.Send(new InputEvent.KeyPressed(chance.Pick(Enum.GetValues<Key>())));
    }

    private void ChangeAdverts() =>
        SetAdverts(() => chance.Value() < 0.6f ? Conduct.Working : chance.Pick(Enum.GetValues<Conduct>()));

    private void SetAdverts(Func<Conduct> next)
    {
        // The function is called once for each service, so ChangeAdverts can leave some working
        // while others fail.
        var services = game.Services;
        (services.Mediation, services.Rewarded, services.Interstitial, services.Banner) = (next(), next(), next(), next());
        (services.AudioAdvert, services.Review, services.Privacy) = (next(), next(), next());
    }

    private void LeaveWindow()
    {
        game.Host.SetBackground(true);
        // The clock moves on while the game is in the background, so it finds the time gone when
        // it comes back.
        game.Calendar.Advance(TimeSpan.FromMinutes(chance.Range(0, 90)));
        game.Host.SetBackground(false);
    }

    private void MoveDate() =>
        game.Calendar.AdjustTime(game.Calendar.GetUtcNow().AddDays(chance.Pick<int>([1, 1, 1, 8, -1, -30])));

    private void ResizeWindow() =>
        game.Host.Input.DisplaySize = new Vector2(Display.Width, chance.Range((int)Display.MinHeight, (int)Display.MaxHeight));

    private void Restart() => game.Restart(crash: chance.Value() < 0.5f);
}
