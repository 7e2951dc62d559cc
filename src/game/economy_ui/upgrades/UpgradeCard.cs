namespace Yearmarch.Game.EconomyUi.Upgrades;

/// <summary>One upgrade on the start screen: its level, its price, and the video that stands in for missing money.</summary>
public sealed class UpgradeCard : Component
{
    private const float PunchSeconds = 0.1f;

    public required UpgradeType type;

    /// <summary>The whole face of the card, which buys just as <see cref="button"/> does.</summary>
    public required Button holder;

    public required Button button;
    public required Button rewardedButton;
    public required Label levelText;
    public required Label priceText;
    public required Node maxText;

    private int shownLevel = -1;

    public void Refresh(UpgradeManager upgrades)
    {
        // Income has no last level as far as videos go.
        bool showsMax = upgrades.IsAtMax(type) && type != UpgradeType.Income;
        bool canBuy = upgrades.CanBuy(type);
        button.Interactable = holder.Interactable = canBuy;
        rewardedButton.SetActive(!canBuy && !showsMax);
        priceText.SetActive(!showsMax);
        maxText.SetActive(showsMax);
        if (shownLevel == upgrades.LevelOf(type))
            return;

        shownLevel = upgrades.LevelOf(type);
        levelText.Text = $"{shownLevel + 1}";
        priceText.Text = $"{upgrades.PriceOf(type)}";
    }

    /// <summary>
    /// Grows by <paramref name="peak"/> over <paramref name="settle"/> and comes back to 1: the scales are those of a card
    /// that rests at <paramref name="settle"/>. This one rests at 1, and left at the larger scale it would lie over its
    /// neighbour and past the edge of the screen.
    /// </summary>
    public void Punch(float peak, float settle) =>
        Tween.Sequence(Node).Append(Node.ScaleTo(peak / settle, PunchSeconds)).Append(Node.ScaleTo(1, PunchSeconds));
}
