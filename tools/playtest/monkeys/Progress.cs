/*
 * Starts a test game for a made-up player whose level, date, wealth and progress are drawn from
 * one Chance. StartGame builds the game first, because Enrich works through the running game's
 * managers, and only then sets the level, reloads and restarts. A player at level 1 skips all that
 * and keeps the bare start. Draws are taken in order, so adding or moving one changes what the
 * later ones decide.
 */
using Managers;
using MetaProgression;
using Save;
using Yearmarch.Game.Core.Debug;
using Yearmarch.Game.EconomyUi.CustomEvents;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.Meta.Village;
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
        // The inner draw picks a ceiling and the outer a level up to it, so low levels come up
        // more often than high ones; 25 is listed twice to double its weight.
        int level = chance.Range(1, chance.Pick<int>([2, 12, 25, 25, 60, 130]));
        bool knowsIslands = level > 8 && chance.Value() < 0.6f;
        var setup = new GameSetup
        {
            Seed = seed,
            Date = new DateTimeOffset(chance.Pick(Dates), TimeSpan.Zero),
            RemoteFile = remoteFile ?? "default.json",
            OpensPopups = true,
            OffersIslands = true,
            Save = knowsIslands ? Islander.Veteran().Save : [],
        };

        // Everyone begins at level 1, since the event counts its levels from where it first met the player.
        setup.Save.Remove("levelCount");
        var game = new TestGame(setup);
        if (level > 1)
        {
            Enrich(level, chance);
            DebugOptions.Current.CurrentLevel = level;
            DebugOptions.Current.Reload();
            game.Restart();
        }

        return game;
    }

    private static void Enrich(int level, Chance chance)
    {
        UIManager.I.IncreaseScore(chance.Pick<int>([0, 400, 5000, 500_000]), "");
        UIManager.I.IncreaseGold(chance.Pick<int>([0, 300, 50_000]));
        SaveManager.I.SaveCollectedKeyCount(chance.Range(0, 4));
        Store.Save.Set(MetaAttackShootManager.LevelKey, chance.Range(1, 1 + level));
        CustomEventManager.ReachedCustomEventLevelNumber = chance.Range(0, CustomEventManager.GetNumberOfEventLevels());
        // The division drops the remainder, so level 2 gives no constructions and level 60 about
        // 20 at most, taken from the front of the list.
        PlayerData.ConstructionDataStates =
        [
            .. ConstructionDataAsset.All.Take(chance.Range(0, level / 3))
                .Select(construction => new ConstructionDataState(construction.id, chance.Range(0, 2))),
        ];

        foreach (var item in ShopCatalog.Current.Items.Where(_ => chance.Range(0, 300) < level))
            item.Grant();

        // One ceiling is shared by all upgrades, so a multiplier of 0 leaves every one untouched.
        int mostSteps = level * chance.Range(0, 3);
        foreach (var upgrade in Enum.GetValues<UpgradeType>())
        {
            for (int steps = chance.Range(0, mostSteps); steps > 0 && !UpgradeManager.I.IsAtMax(upgrade); steps--)
                UpgradeManager.I.Apply(upgrade);
        }
    }
}
