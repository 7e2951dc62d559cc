/*
 * Shows a pulsing finger from Start to Exit, unless the active attack type is shoot. Either way,
 * Step waits for the destroyed flag to be set during an attack, then stores the completion.
 */
namespace MetaProgression.Onboarding.States;

/// <summary>Points at the first enemy building to strike.</summary>
public sealed class TapToDestroyBuilding(MetaOnboarding owner) : BaseState(owner)
{
    private Tween? fingerAnim;

    public override void Start()
    {
        base.Start();
        if (Meta.IsActiveMetaAttackTypeShoot())
            return;

        var finger = mo.tapToAttackBuildingFinger;
        // Both targets are worked out now, so the finger shrinks to 0.7 of its present size and
        // returns to exactly that size.
        fingerAnim = Tween.Sequence(finger)
            .Append(finger.ScaleTo(finger.LocalScale * 0.7f, 0.5f))
            .Append(finger.ScaleTo(finger.LocalScale, 0.8f))
            .Forever();
        Log.Info("LOG building finger animating");
        finger.SetActive(true);
    }

    public override void Exit()
    {
        base.Exit();
        mo.isEnemyBuildingDestroyed = true;
        fingerAnim?.Kill();
        mo.tapToAttackBuildingFinger.SetActive(false);
    }

    public override BaseState GetNextState() => new FinalState(mo);

    protected override bool Step()
    {
        if (!completed && Meta.state == MetaState.Attack && mo.isEnemyBuildingDestroyed)
            SaveCompleted();
        return completed;
    }
}
