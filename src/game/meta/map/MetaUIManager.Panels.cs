/*
 * Opens and closes the panels that end an attack. OnMetaAttackStateChange shows the defeat panel
 * or the attack-again panel, and declining the latter leads to the victory panel. Giving up ends
 * the battle as a restart and returns to the map. VictoryPanelClaimButtonClick expects the gold to
 * be paid before it is called.
 */
using Managers;
using MetaProgression;
using Tracking;
using Yearmarch.Game.LevelObjects.MultiplierBar;
using Yearmarch.Game.Meta.Attack;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.Meta.Map;

// The panels that end an attack.
public sealed partial class MetaUIManager
{
    private const float DefeatSkipDelay = 3;
    private const float DeclineDelay = 2;

    public required Node victoryPanel;
    public required MultiplierBarMeta multiplierBarMeta;
    public required Label metaAttackGoldText;
    public required Node defeatPanel, defeatSkipButton;
    public required Node attackAgainPanel, attackAgainNoThanksButton;

    /// <summary>
    /// The pending reveal of a decline button. Both panels share it, so a new panel cancels the
    /// wait of the one before.
    /// </summary>
    private Tween? lateControl;

    public static void ShowWallet()
    {
        UIManager.I.scoreUI.SetActive(true);
        UIManager.I.goldUI.SetActive(true);
    }

    public void ShowVictoryPanel()
    {
        victoryPanel.SetActive(true);
        multiplierBarMeta.PlayCursorAnim();
    }

    /// <summary>Leaves a won attack whose gold has been paid.</summary>
    public void VictoryPanelClaimButtonClick()
    {
        Tracker.I.Track("meta_hit_victory_button_clicked");
        SoundManager.onchangeAge?.Invoke(true);
        Meta.ActiveAttack.EndBattle(isRestart: false);
        if (Meta.IsActiveMetaAttackTypeShoot())
            Meta.ChangeView(MetaState.NotVisible);

        victoryPanel.SetActive(false);
        Meta.GetBalloonManagerForActiveIsland().UpdateBalloonCapacityAfterVictory();
    }

    /// <summary>
    /// Pays the plain yield first, because the shared exit below pays nothing.
    /// </summary>
    public void VictoryPanelNoThanksButtonClick()
    {
        UIManager.I.IncreaseGold(Meta.metaAttackGoldYield);
        VictoryPanelClaimButtonClick();
    }

    public void DefeatPanelClaimButtonClick()
    {
        Tracker.I.Track("meta_hit_defeat_button_clicked");
        SoundManager.onButtonClick?.Invoke();

        // An opponent who has not been beaten stays for the next battle, as at a restart.
        Meta.ActiveAttack.EndBattle(isRestart: true);
        Meta.ChangeView(MetaState.MapVisible);
        defeatPanel.SetActive(false);
    }

    public void AttackAgainNoThanksButton()
    {
        attackAgainPanel.SetActive(false);
        ShowVictoryPanel();
        ShowWallet();
    }

    /// <summary>
    /// A state other than Defeat takes the attack-again branch, so a new state needs its own case
    /// here.
    /// </summary>
    public void OnMetaAttackStateChange(MetaAttackState metaAttackState)
    {
        var (panel, control, delay) = metaAttackState == MetaAttackState.Defeat
            ? (defeatPanel, defeatSkipButton, DefeatSkipDelay)
            : (attackAgainPanel, attackAgainNoThanksButton, DeclineDelay);

        control.SetActive(false);
        panel.SetActive(true);
        // Without this, a panel reopened 1 second into a 2 second wait would get its button after
        // 1 second more.
        lateControl?.Kill();
        lateControl = Tween.Delay(this, delay, () => control.SetActive(true)).InRealTime();
    }
}
