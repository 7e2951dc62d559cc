using Save;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Monkeys;

/// <summary>Makes up a player, from a newcomer to a rich veteran, so that a short visit can reach any screen.</summary>
internal static class Progress
{
    /// <summary>Plain days, a year's last minutes, and the eves of the dated events.</summary>
    private static readonly DateTime[] Dates =
    [
        new(2027, 3, 12, 10, 0, 0), new(2027, 6, 30, 23, 57, 0), new(2027, 7, 2, 9, 0, 0), new(2027, 7, 7, 23, 57, 0),
        new(2027, 10, 29, 18, 0, 0), new(2027, 12, 31, 23, 57, 0),
    ];

    public static TestGame StartGame(int seed, string? remoteFile, Chance chance)
    {
        int level = chance.Range(1, chance.Pick<int>([2, 12, 25, 25, 60, 130]));
        var setup = new GameSetup
        {
            Seed = seed,
            Date = new DateTimeOffset(chance.Pick(Dates), TimeSpan.Zero),
            OpensPopups = true,
            OffersIslands = true,
        };
        if (level > 1)
        {
            setup.Save["levelCount"] = level;
            setup.Save[SaveKeys.LevelIndex] = level - 1;
            setup.Save[SaveKeys.CollectedKeys] = chance.Range(0, 4);
            setup.Save["Money"] = chance.Pick<float>([0, 400, 5000, 500_000]);
            setup.Save["Gold"] = chance.Pick<float>([0, 300, 50_000]);
        }

        var game = new TestGame(setup with { RemoteFile = remoteFile ?? setup.RemoteFile });
        foreach (var upgrade in Enum.GetValues<UpgradeType>())
        {
            for (int steps = chance.Range(0, 2 * level); steps > 0 && !UpgradeManager.I.IsAtMax(upgrade); steps--)
                UpgradeManager.I.Apply(upgrade);
        }

        return game;
    }
}
