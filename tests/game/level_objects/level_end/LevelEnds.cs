/*
 * Builds the setups that the level-end tests share, for towers, armies and bosses, all on the same
 * short road. Army and Boss start from Towers and add remote settings to it, so a change there
 * reaches every kind of ending. Callers can chain more settings on top, then start the game and
 * use PlaysToAWin for the outcome.
 */
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Tests.Run.Crowd;

namespace Yearmarch.Game.Tests.LevelObjects.LevelEnd;

/// <summary>A short empty road, so that the crowd is soon at the level end.</summary>
internal static class LevelEnds
{
    public const int FinishLine = 25;

    /// <summary>
    /// The saved upgrade level is one less than the crowd, since level 0 already gives one member:
    /// 12 members need level 11.
    /// </summary>
    public static GameSetup Towers(int members = 1, int level = 1) => new()
    {
        Level = TestLevel.Road("", FinishLine),
        RemoteFile = null,
        Save = { ["countUpgradeLevel"] = members - 1, ["levelCount"] = level, ["rate_us_asked"] = true },
    };

    /// <summary>
    /// The list holds a single army, written as columns and rows, such as "3/1".
    /// </summary>
    public static GameSetup Army(int members, string basic, string big = "") =>
        Towers(members).WithRemote("TowerLevelEndEnabled", false).WithRemote(
            "LevelEndEnemies-v2-17", new LevelEndEnemiesConfig { levelEndEnemyMatrix = [new() { basic = basic, boss = big }] });

    public static GameSetup Boss(int level = 10, bool withPanel = true) => Towers(members: 12, level)
        .WithRemote("MetaProgressionOptions-v2", """{ "isEnabled": true, "metaStartLevel": 99 }""")
        .WithRemote("BossLevelOptions", new BossLevelOptions
        {
            firstBossLevel = 10,
            bossLevelInterval = 5,
            isGoldUIEnabled = withPanel,
            bossCoinsByLevel = [40, 70],
        });

    /// <summary>Runs until the level is over, and tells whether it was won.</summary>
    public static bool PlaysToAWin(this TestGame game)
    {
        game.RunUntil(() => GameControl.I.isLevelEnded);
        return !GameControl.I.HasFailed;
    }
}
