/*
 * Lets features check and change the player's money and gold through UIManager without holding the
 * Score themselves. Each change is forwarded to Score, and its result is returned unchanged.
 */
using Yearmarch.Game.EconomyUi.Wallet;

namespace Managers;

// The features' way to the wallet.
public sealed partial class UIManager
{
    public required Score score;
    public required Node scoreUI;
    public required Node goldUI;

    /// <summary>Bursts of banknotes and of coins that fly to their counters, over every popup.</summary>
    public required UICurrencyCollectionAnimation moneyBurst, goldBurst;

    /// <summary>
    /// Compares with progressingScore, and a balance equal to the price is enough: 100 pays for
    /// 100.
    /// </summary>
    public bool CanPay(int price) => score.progressingScore >= price;

    public bool CanPayWithGold(float price) => price <= score.gold;

    public float IncreaseScore(int amount, string source = "") => score.IncreaseScore(amount, source);

    public float IncreaseScore(int amount, bool isProgressive, float progressDuration) =>
        score.IncreaseScore(amount, "", isProgressive, progressDuration);

    public float IncreaseScore(int amount, string source, bool isProgressive, float progressDuration) =>
        score.IncreaseScore(amount, source, isProgressive, progressDuration);

    public float DecreaseScore(int amount) => score.DecreaseScore(amount);

    public float IncreaseGold(int amount) => score.IncreaseGold(amount);

    public float DecreaseGold(int amount) => score.DecreaseGold(amount);

    /// <summary>
    /// Switches only the counter's visibility; the gold itself stays as it is.
    /// </summary>
    public void SetGoldUI(bool isShown) => goldUI.SetActive(isShown);
}
