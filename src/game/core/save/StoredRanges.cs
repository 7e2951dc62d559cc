using System.Globalization;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.EconomyUi.Wallet;

namespace Save;

/// <summary>
/// The stored numbers that the game cannot play outside a range, as a file edited by hand or by a faulty tool may hold them.
/// Each is read as the nearest sound value, which is stored in its place, with a warning.
/// </summary>
public static class StoredRanges
{
    private static readonly (string Key, int Least, int Most)[] Wholes =
    [
        ("levelCount", 1, 100_000),
        ("bossLevelCount", 0, 100_000),
        ("metaAttackLevel", 1, 100_000),
        ("yearUpgradeLevel", 0, UpgradeManager.MostLevel),
        ("countUpgradeLevel", 0, UpgradeManager.MostLevel),
        ("rateUpgradeLevel", 0, UpgradeManager.MostLevel),
        ("damageUpgradeLevel", 0, UpgradeManager.MostLevel),
        ("incomeUpgradeLevel", 0, UpgradeManager.MostLevel),
        (SaveKeys.Attempts, 0, 10_000),
        (SaveKeys.SuccessStreak, 0, 10_000),
        (SaveKeys.TowerHighScore, 0, 10_000),
        (SaveKeys.LevelCountAfterShopClick, 0, 100_000),
        (SaveKeys.LevelIndex, 0, 100_000),
        (SaveKeys.BonusLevelIndex, 0, 100_000),
        (SaveKeys.BestChestPrizes, 0, 10_000),
        (SaveKeys.ChestRooms, 0, 10_000),
        (SaveKeys.CollectedKeys, 0, 10_000),
        ("SPIN_INDEX", 0, 10_000),
    ];

    private static readonly (string Key, float Least, float Most)[] Reals =
    [
        ("Money", 0, Score.MostMoney),
        ("Gold", 0, Score.MostGold),
        (SaveKeys.RareOfferPercentage, 0, 1),
        (SaveKeys.LifeTime, 0, 1e10f),
    ];

    /// <summary>Puts every stored number of the table into its range.</summary>
    public static void Mend()
    {
        // Read as a real number, so that a whole number beyond an int's reach, or one with a fraction, is not passed over.
        foreach (var (key, least, most) in Wholes)
        {
            double value = Store.Save.Get<double>(key, least);
            if ((double.IsNaN(value) ? least : Math.Round(Math.Clamp(value, least, most))) is var sound && !sound.Equals(value))
                Replace(key, value, sound);
        }

        foreach (var (key, least, most) in Reals)
        {
            float value = Store.Save.Get(key, least);
            if ((float.IsNaN(value) ? least : Math.Clamp(value, least, most)) is var sound && !sound.Equals(value))
                Replace(key, value, sound);
        }
    }

    // A whole number is set as a real one with no fraction, which is written, and read back, as a whole one.
    private static void Replace<T>(string key, T value, T sound)
        where T : IFormattable
    {
        var stored = value.ToString(null, CultureInfo.InvariantCulture);
        var read = sound.ToString(null, CultureInfo.InvariantCulture);
        Log.Warning($"The saved value \"{key}\" is {stored}, which the game cannot play, so it is read as {read}.");
        Store.Save.Set(key, sound);
    }
}
