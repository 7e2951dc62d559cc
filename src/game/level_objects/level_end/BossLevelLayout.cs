/*
 * Builds the boss reward popup, hidden, and hands its labels and nodes to a BossLevelUIManager,
 * which fills, shows and closes it. The decline link runs the caller's action, while the claim
 * button reaches the manager through BossWinClaimRewardedButton.
 */
using AdIntegration;
using static AdIntegration.RewardedKit;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.LevelObjects.LevelEnd;

/// <summary>The panel with the boss's gold.</summary>
public static class BossLevelLayout
{
    public static BossLevelUIManager Build(Node root, Action decline)
    {
        // "Triple" is fixed text here, while the payout follows earnedGoldMultipleAmount, which is
        // 3 by default; change them together. Both prices start blank until SetUIs writes them:
        // 100 gold gives "+100" and "+300".
        Screen(root, "BossReward", order: 20,
            Popup("Boss defeated!", Palette.Rare, height: 1130,
                Column(20,
                    Group("Prize", Sunburst(640), Icon("chest_open", 380)).Sized(0, 440),
                    Well(520, 140, Price("", 92, "gold").As(out Label baseGold)),
                    Body("Watch a video to triple your gold."),
                    ChunkyButton("Triple", Palette.Advert,
                        Icon("video", 96).At(Anchor.Left, 36),
                        Price("", 68, "gold").Wide(-170).At(56, 0).As(out Label tripled))
                        .Wide(560).Moving(Motion.Pulse).As(out Button claim),
                    Group("Later", LinkButton("No thanks", Palette.SoftInk).OnClick(decline).Hidden().AsNode(out Node noThanks))
                        .Sized(0, 110)))
                .Hidden().AsNode(out Node panel));

        var manager = root.Add(new BossLevelUIManager
        {
            bossLevelUIChild = panel,
            rewardedButtonText = tripled,
            defaultGoldClaimText = baseGold,
            noThanksButton = noThanks,
        });
        claim.Granting(new BossWinClaimRewardedButton { bossLevelUIManager = manager });
        return manager;
    }
}
