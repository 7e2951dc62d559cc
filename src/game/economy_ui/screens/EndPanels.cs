using AdIntegration;
using Tessmark.CollectableMultiplierBar;
using Yearmarch.Game.EconomyUi.Wallet;
using Yearmarch.Game.LevelObjects.MultiplierBar;
using Yearmarch.Game.Run.Flow;
using static AdIntegration.RewardedKit;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.Screens;

/// <summary>The panels that follow a run: win, then multiplier; or lose.</summary>
public static class EndPanels
{
    private const float Gap = 36;

    public static Widget Win(Score score, out Node slot, out Button next) => Group("Win",
        Backdrop(0.6f),
        Group("Confetti").With(new ConfettiFall()),
        Column(Gap,
            Heading("VICTORY!", Palette.Gold),
            Emblem(Sunburst(820), Icon("trophy", 330).Moving(Motion.Bob), Star(-250, 30, -18), Star(250, 30, 18)),
            Earnings(score),
            Column(Gap).Wide(900).AsNode(out slot),
            MainButton("Continue").Moving(Motion.Pulse).As(out next)).At(0, 50).Moving(Motion.SpringIn));

    public static Widget Multiplier(Score score, out Node slot)
    {
        Button decline = LinkButton("No thanks");
        decline.With(new TessmarkUIButtonNextLevel { button = decline, isMultiplierNoThanksButton = true });
        var parts = MultiplierBarLayout.Build("cash", decline);
        var bar = new ClaimCollectableMultiplierBar { view = parts, score = score };
        parts.ClaimButton.Granting(new MultiplierRewardedButton { claimCollectableMultiplierBar = bar });

        return Group("Multiplier",
            Backdrop(),
            Group("Falling money", MoneyFlow.Build()).Clipping(),
            Column(Gap,
                Heading("BONUS CASH!", Palette.Go),
                Emblem(Sunburst(760, Palette.Go), Banknote(-110, 20, -22), Banknote(110, 20, 22), Banknote(0, -20, 0)),
                Earnings(score),
                Column(Gap).Wide(900).AsNode(out slot),
                parts.Root.With(bar)).At(0, 70).Moving(Motion.SpringIn));
    }

    public static Widget Lose(Score score, out Node slot, out Node retry, out Node retryOrSkip) => Group("Lose",
        Backdrop(),
        Column(Gap,
            Heading("DEFEAT", Palette.Red),
            Emblem(Glow(760, Palette.Red), Sword(1), Sword(-1), Icon("skull", 270).Moving(Motion.Wiggle)),
            Text("Upgrade your crowd and try again!", 46).Wide(900),
            Earnings(score),
            Column(Gap).Wide(900).AsNode(out slot),
            Column(Gap, RetryButton()).Hidden().AsNode(out retry),
            Column(Gap, RetryButton(), RewardedButton("Skip level", new SkipLevelRewardedButton(), 50).Sized(480, 130))
                .Hidden().AsNode(out retryOrSkip)).At(0, 50).Moving(Motion.SpringIn));

    private static Widget Heading(string title, Color color) => Ribbon(Text(title, 92), color, 760).Sized(760, 170);

    private static Widget Emblem(params ReadOnlySpan<Widget> pictures) => Group("Emblem", pictures).Sized(900, 360);

    private static Image Star(float x, float y, float degrees) => Icon("star", 150).At(x, y).Turned(degrees).Moving(Motion.Pulse);

    private static Image Banknote(float x, float y, float degrees) => Icon("cash", 290).At(x, y).Turned(degrees).Moving(Motion.Bob);

    private static Image Sword(int side) => Icon("sword", 380).Turned(side > 0 ? 0 : -90);

    private static Image Earnings(Score score)
    {
        Label amount = Price("", 80).Wide(-60).At(0, 20);
        return Card(560, 220, Body("You earned", 38, color: Palette.SoftInk).At(Anchor.Top, 0, 20), amount)
            .With(new EarningsLabel { score = score, label = amount });
    }

    private static Button MainButton(string caption) => TextButton(caption, Palette.Go, 70).Sized(560, 170);

    private static Button RetryButton() =>
        MainButton("Retry").As(out Button button).With(new TessmarkUIButtonReloadLevel { button = button });
}
