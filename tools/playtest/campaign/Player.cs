using Managers;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelObjects.Blockers;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Campaign;

/// <summary>A scripted player. It reads the game as a person reads the screen, and acts only through the pointer.</summary>
internal sealed class Player(TestGame game, PlayerKind kind)
{
    private const float LongestRun = 180;

    private readonly Menus menus = new(game);
    private readonly Steering steering = new(game, isReckless: kind == PlayerKind.Reckless);

    /// <summary>Raised after each frame of a run, with the seconds since its start.</summary>
    public event Action<float>? Ran;

    /// <summary>The game as it is shipped, with the popups and the tutorial that tests leave out.</summary>
    public static GameSetup RealGame => new() { OpensPopups = true, OffersIslands = true };

    private static bool IsAtLevelEnd => CrowdController.I.calendar is { IsActiveSelf: false };

    /// <summary>Plays the level that is due until it is won or has taken so many attempts.</summary>
    public LevelReport PlayLevel(int attemptLimit)
    {
        menus.ReachStartScreen();
        var report = new LevelReport(LevelManager.SavedLevelCount) { Name = LevelGenerationManager.I.CurrentLevelID };
        while (!report.IsWon && report.Attempts < attemptLimit)
        {
            BuyUpgrades();
            report.Upgrades = [.. Enum.GetValues<UpgradeType>().Select(UpgradeManager.I.LevelOf)];
            float before = UIManager.I.score.progressingScore;
            Run(report);
            menus.ReachStartScreen();
            report.Money = UIManager.I.score.progressingScore;
            report.Earned = report.Money - before;
        }

        return report;
    }

    private static void Observe(LevelReport report, float seconds)
    {
        report.LargestCrowd = Math.Max(report.LargestCrowd, Spawner.I.Strength);
        if (!IsAtLevelEnd)
            (report.Crowd, report.Year, report.Age, report.Seconds) =
                (Spawner.I.Strength, YearManager.I.year, YearManager.I.currentAge, seconds);
    }

    /// <summary>The cheapest first, for as long as the money lasts.</summary>
    private void BuyUpgrades()
    {
        while (Enum.GetValues<UpgradeType>().Where(UpgradeManager.I.CanBuy).OrderBy(UpgradeManager.I.PriceOf)
            .Select(type => $"{type}/Buy").FirstOrDefault(game.CanPress) is { } button)
        {
            game.Press(button);
            game.Run(0.3f);
            menus.ReachStartScreen();
        }
    }

    private void Run(LevelReport report)
    {
        void CountRow(int row) => report.TowerRows = Math.Max(report.TowerRows, row + 1);

        report.Attempts++;
        report.TowerRows = 0;
        AllyPlatform.TowerDestroyedWithIndex += CountRow;
        game.PressStart();
        var control = GameControl.I;
        for (float seconds = 0; !control.isLevelEnded; seconds += Time.PhysicsStep)
        {
            if (seconds > LongestRun)
                throw new HarnessException($"The run of {report.Name} does not end; the crowd is at {game.CrowdPosition}.");

            Observe(report, seconds);
            Act();
            game.Step();
            Ran?.Invoke(seconds);
        }

        steering.LetGo();
        AllyPlatform.TowerDestroyedWithIndex -= CountRow;
        report.IsWon = !control.HasFailed;
    }

    private void Act()
    {
        if (menus.HasInterrupted())
        {
            steering.LetGo();
            menus.PressOn();
        }
        else if (kind != PlayerKind.Idle)
        {
            steering.Steer(holdsTheMiddle: IsAtLevelEnd);
        }
    }
}
