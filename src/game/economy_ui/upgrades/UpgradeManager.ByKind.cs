/*
 * Gives each upgrade its own named entry points, all of which forward to the methods that take an
 * UpgradeType. The plain names go through Buy, which checks and charges; the Events and
 * WithRewardedButton names go straight to Apply, which grants a level for nothing, even past the
 * highest.
 */
namespace Yearmarch.Game.EconomyUi.Upgrades;

// Buying, granting and pricing, by the name of each upgrade.
public sealed partial class UpgradeManager
{
    public void UpgradeYear() => Buy(UpgradeType.Year);

    public void UpgradeCount() => Buy(UpgradeType.Count);

    public void UpgradeFireRate() => Buy(UpgradeType.Rate);

    public void UpgradeDamage() => Buy(UpgradeType.Damage);

    public void UpgradeIncome() => Buy(UpgradeType.Income);

    public void UpgradeYearEvents() => Apply(UpgradeType.Year);

    public void UpgradeCountEvents() => Apply(UpgradeType.Count);

    public void UpgradeFireRateEvents() => Apply(UpgradeType.Rate);

    public void UpgradeDamageEvents() => Apply(UpgradeType.Damage);

    public void UpgradeIncomeEvents() => Apply(UpgradeType.Income);

    public void UpgradeYearWithRewardedButton() => Apply(UpgradeType.Year);

    public void UpgradeCountWithRewardedButton() => Apply(UpgradeType.Count);

    public void UpgradeFireRateWithRewardedButton() => Apply(UpgradeType.Rate);

    public void UpgradeDamageWithRewardedButton() => Apply(UpgradeType.Damage);

    public void UpgradeIncomeWithRewardedButton() => Apply(UpgradeType.Income);

    /// <summary>
    /// The level counts from 0 and must not be negative. The remote list wins unless it is missing
    /// or empty, then the designer's serves; with prices 10, 20 and 30, level 7 still gives 30.
    /// </summary>
    public int GetRemoteYearUpgradeCost(int level) => PriceOf(UpgradeType.Year, level);

    public int GetRemoteCountUpgradeCost(int level) => PriceOf(UpgradeType.Count, level);

    public int GetRemoteRateUpgradeCost(int level) => PriceOf(UpgradeType.Rate, level);

    public int GetRemoteDamageUpgradeCost(int level) => PriceOf(UpgradeType.Damage, level);

    /// <summary>
    /// The price is an int widened to float, exact up to 16,777,216.
    /// </summary>
    public float GetRemoteIncomeUpgradeCost(int level) => PriceOf(UpgradeType.Income, level);
}
