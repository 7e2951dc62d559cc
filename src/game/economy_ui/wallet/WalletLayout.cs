/*
 * Builds the wallet's canvas with its money and gold counters, the hidden payout line and one
 * burst for each currency, then attaches a Score wired to them. The bursts go back to the caller
 * through out parameters, while the level label comes from the caller and is only handed on.
 */
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.Wallet;

/// <summary>The two counters and what flies to them, over every screen and popup.</summary>
public static class WalletLayout
{
    public static Score Build(
        Node root, Label levelText, out UICurrencyCollectionAnimation moneyBurst, out UICurrencyCollectionAnimation goldBurst)
    {
        Canvas canvas = Screen(root, "Wallet", order: 30,
            Counter("cash", out Label money, 290).Named("Money").At(Anchor.TopRight, -24, 40).As(out Image moneyPanel),
            Counter("gold", out Label gold, 290).Named("Gold").At(Anchor.TopRight, -24, 134).As(out Image goldPanel),
            Group("Payout", Price("", 84, "gold").At(0, -260).Hidden().As(out Label earned)).As(out Widget centre));

        // The icon is found by position: it must stay the last child of the counter's panel, and
        // be an Image, or both the burst and the Score lose their target.
        Image moneyIcon = moneyPanel.Node.Children[^1].Require<Image>();
        Image goldIcon = goldPanel.Node.Children[^1].Require<Image>();
        moneyBurst = AddBurst(canvas, moneyIcon);
        goldBurst = AddBurst(canvas, goldIcon);
        // Score comes last because its required members need the labels and icons made above.
        return moneyPanel.Node.Add(new Score
        {
            scoreText = money,
            goldText = gold,
            levelText = levelText,
            goldUI = goldPanel.Node,
            scoreImgTr = moneyIcon,
            goldImgTr = goldIcon,
            goldCenterPos = centre,
            youEarnedTmp = earned,
        });
    }

    /// <summary>
    /// The burst's images copy the counter's own icon and end their flight on it.
    /// </summary>
    private static UICurrencyCollectionAnimation AddBurst(Canvas canvas, Image counterIcon) => Group("Burst").In(canvas.Node).Node
        .Add(new UICurrencyCollectionAnimation { particleImage = counterIcon.Sprite, targetTransform = counterIcon });
}
