using Tessmark.CameraTransition;
using Yearmarch.Game.Meta.Attack;
using Yearmarch.Game.Meta.Islands;
using Yearmarch.Game.Run.Flow;

namespace MetaProgression;

/// <summary>What the two attack modes share.</summary>
public abstract class MetaAttackManager : MetaStateListener
{
    /// <summary>The mode's own screen, with the opponent's header.</summary>
    public required Node aimCanvas;

    public required OpponentHeader header;

    protected bool isBattleStarted;

    /// <summary>The id of the camera that shows the attack.</summary>
    protected abstract string CameraId { get; }

    /// <summary>Fills the header, as the balloon takes off.</summary>
    public abstract void SetRandomFlagName();

    /// <summary>Cuts to the attack, as the balloon arrives.</summary>
    public virtual void StartAttackActions()
    {
        CameraTransition.I.TransitionTo(CameraId);
        Node.SetActive(true);
        GameControl.I.gameState = GameControl.GameState.MetaAttack;
        aimCanvas.SetActive(true);
    }

    public abstract void StartBattle();

    public abstract void EndBattle(bool isRestart);

    public override void OnMetaStateChange(MetaState state)
    {
    }

    protected static void SetGoldYield(int gold)
    {
        Meta.metaAttackGoldYield = gold;
        Meta.metaUIManager.metaAttackGoldText.Text = $"{gold}";
    }
}
