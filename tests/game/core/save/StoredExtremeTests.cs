/*
 * Feeds out-of-range numbers to the save and checks them at two depths. One test reads a single
 * key back through Store and expects it brought into range with a warning; the other fills the
 * listed keys with the same extreme and plays the first level to its end. The two key lists split
 * by stored type, as whole numbers and reals are written differently.
 */
using Managers;
using Yearmarch.Game.EconomyUi.Screens;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.Tests.Core;

// A save file edited by hand, or by a tool that writes what it likes: whatever it holds, the first level draws and ends.
public sealed class StoredExtremeTests
{
    /// <summary>
    /// These keys are written as int, so an extreme is first brought into int range.
    /// </summary>
    private static readonly string[] Wholes =
    [
        "levelCount", "yearUpgradeLevel", "countUpgradeLevel", "rateUpgradeLevel", "damageUpgradeLevel", "incomeUpgradeLevel",
        "bossLevelCount", "themeIndex", "SPIN_INDEX", "rewardIndex", "claimedDailyQuestRewardCount",
        "levelGenerationLastLevelIndex", "bonusLevelLastIndex", "claimedBestChestPrizeCount", "chestStartCount",
        "collectedKeyCount", "fourthOfJulyPopupShowCount", "levelCountAfterShopClick", "watchedRewardedCountSaveKey",
        "watchedInterCountSaveKey", "CurrentLevelAttemptCount", "LevelSuccessStreak", "TowerLevelEndHighScore",
        "metaAttackLevel", "metaIslandIndex", "metaWarWinCount", "attackingIslandIndexSaveKey", "opponentIndex",
        "totalDestroyedEnemyIslandSaveKey",
    ];

    private static readonly string[] Reals = ["Money", "Gold", "rareCharOfferPercentage", "lifeTimeElapsedTimeSaveKey"];

    public static TheoryData<double> Extremes =>
        [-1, int.MaxValue, int.MinValue, double.NaN, double.PositiveInfinity, double.NegativeInfinity];

    /// <summary>
    /// A value past a bound becomes that bound, a fraction is rounded (2.6 gives 3), and NaN, which
    /// has no nearest number, becomes 0. Values beyond int, such as 3,000,000,000, still end at the
    /// key's own limit of 100,000.
    /// </summary>
    [Theory]
    [InlineData("levelCount", -5, 1)]
    [InlineData("levelCount", 0, 1)]
    [InlineData("levelCount", int.MaxValue, 100_000)]
    [InlineData("levelCount", 37, 37)]
    [InlineData("levelCount", 3_000_000_000L, 100_000)]
    [InlineData("levelCount", -3_000_000_000L, 1)]
    [InlineData("levelCount", 2.6, 3)]
    [InlineData("countUpgradeLevel", int.MaxValue, 500)]
    [InlineData("damageUpgradeLevel", -3, 0)]
    [InlineData("LevelSuccessStreak", int.MinValue, 0)]
    [InlineData("Money", -1000f, 0f)]
    [InlineData("Money", float.PositiveInfinity, 1e9f)]
    [InlineData("Money", float.NaN, 0f)]
    [InlineData("Money", 1234.5f, 1234.5f)]
    [InlineData("Gold", float.NegativeInfinity, 0f)]
    [InlineData("rareCharOfferPercentage", 3f, 1f)]
    public void ASavedNumberOutsideItsRangeIsReadAsTheNearestSoundOne(string key, object stored, object read)
    {
        using var game = new TestGame(new GameSetup { Save = { [key] = stored } });

        // The type of the stored value picks the float or int read. The fallback of -1 is no
        // expected result, so a read that fell back would fail here.
        Assert.Equal(read, stored is float ? Store.Save.Get(key, -1f) : (object)Store.Save.Get(key, -1));
        string warning = $"The saved value \"{key}\" is ";
        // A warning is due exactly when the value was changed: 37 stays 37 and must log none.
        Assert.Equal(!read.Equals(stored), game.Log.Entries.Exists(entry =>
            entry.Level == LogLevel.Warning && entry.Message.StartsWith(warning, StringComparison.Ordinal)));
    }

    [Theory]
    [MemberData(nameof(Extremes))]
    public void TheFirstLevelDrawsAndEndsWhateverTheSaveHolds(double value)
    {
        var setup = new GameSetup();
        // NaN is replaced by 0 before the clamp, which would pass it through; the infinities end
        // at the int limits.
        foreach (var key in Wholes)
            setup.Save[key] = (int)Math.Clamp(double.IsNaN(value) ? 0 : value, int.MinValue, int.MaxValue);
        foreach (var key in Reals)
            setup.Save[key] = (float)value;

        using var game = new TestGame(setup);
        // No text may open with a negative level or a negative, infinite or NaN amount, nor show
        // an exponent such as 2E+09 anywhere.
        Assert.All(game.Texts(), text => Assert.DoesNotMatch(@"^(LEVEL -|\$-|\$Infinity|\$NaN|Lv -)|E\+", text));
        Assert.InRange(LevelManager.levelCount, 1, 100_000);
        Assert.InRange(UIManager.I.score.progressingScore, 0, 1e9f);

        game.PressStart();
        game.RunUntil(() => GameControl.I.isLevelEnded, seconds: 120);
        game.RunUntil(() => UIManager.I.state is UIState.WON or UIState.LOST or UIState.MULTIPLIERWIN, seconds: 20);
    }
}
