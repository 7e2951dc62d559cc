using Managers;
using Yearmarch.Game.Meta.Config;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.LevelObjects.LevelEnd;

/// <summary>The panel that offers a beaten boss's gold, or a multiple of it for a video.</summary>
public sealed class BossLevelUIManager : Component
{
    public required Node bossLevelUIChild;
    public required Label rewardedButtonText;
    public required Label defaultGoldClaimText;
    public required Node noThanksButton;
    public int earnedGold;
    public int earnedGoldMultipleAmount = 3;
    public float noThanksAppearDelay = 3;

    /// <summary>What the advert pays, held at the most a whole number holds, which a remote boss prize may pass.</summary>
    private int RewardedGold => (int)Math.Clamp((long)earnedGold * earnedGoldMultipleAmount, int.MinValue, int.MaxValue);

    public void SetUIs()
    {
        rewardedButtonText.Text = $"+{RewardedGold}";
        defaultGoldClaimText.Text = $"+{earnedGold}";
    }

    public void ShowBossLevelWinUI()
    {
        bossLevelUIChild.SetActive(true);
        noThanksButton.SetActive(false);
        Tween.Delay(this, noThanksAppearDelay, () => noThanksButton.SetActive(true));
        if (MetaRemoteConfigData.I.isMetaEnabled)
            UIManager.I.SetGoldUI(true);
    }

    public void CloseBossLevelWinUI() => CloseAndPay(earnedGold);

    public void ClaimWithRewardedButton()
    {
        CloseAndPay(RewardedGold);
        GameControl.I.Win();
    }

    protected override void OnEnable() => SetUIs();

    private void CloseAndPay(int gold)
    {
        // A video that was slow to load may end after the offer has been declined.
        if (!bossLevelUIChild.IsActiveSelf)
            return;

        bossLevelUIChild.SetActive(false);
        UIManager.I.IncreaseGold(gold);
    }
}
