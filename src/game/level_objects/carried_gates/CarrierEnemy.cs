/*
 * Ties a runner to the gate that is its first target. OnLevelObjectReady signs it up with the
 * behaviour that the gate's carriers share, and StartRunning later sends it to the place it is
 * given there. Once in place it raises ReadyForHolding and waits for IsStarted, so it sets off
 * only after the gate has risen. From then on carrier and gate move separately, each along its own
 * forward axis at the same speed.
 */
using StudioKorvid.Coroutines;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.LevelObjects.Gates;

namespace Game.Scripts.Behaviours;

/// <summary>Runs to its place under a gate and carries it off with the others. With no gate it is a plain runner.</summary>
public sealed class CarrierEnemy(EnemyRig rig) : EnemyBase(rig), IHasTarget, ILevelObjectReadyCallbackReceiver
{
    private const float StartleSeconds = 0.2f;
    private const float RunToHoldSeconds = 0.8f;

    private CarriedGateBehaviour? _carriedGateBehaviour;
    private bool _isRunningToHold;
    private Tween? runToHold;

    /// <summary>The gate need not wait for this carrier any longer.</summary>
    public event Action<CarrierEnemy>? ReadyForHolding;

    public List<string> TargetGuidList { get; set; } = [];

    public List<LevelObjectBase> TargetLevelObjects { get; set; } = [];

    public override string type => EnemyTypes.Basic;

    protected override string PoolKey => EnemyTemplates.Carrier.Name;

    public override void OnSpawned()
    {
        base.OnSpawned();
        isRunning = true;
    }

    public void OnLevelObjectReady()
    {
        if (TargetLevelObjects is not [Gate gate, ..])
            return;

        // The first carrier to get here adds the behaviour, and later ones find it on the gate's
        // node.
        _carriedGateBehaviour = gate.Node.Get<CarriedGateBehaviour>() ?? gate.Node.Add(new CarriedGateBehaviour());
        _carriedGateBehaviour.AddCarrier(this, out float blending);
        animator.SetFloat("Blend", blending);
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        (TargetGuidList, TargetLevelObjects) = ([], []);
        (_carriedGateBehaviour, _isRunningToHold) = (null, false);
    }

    public override void StartRunning()
    {
        if (_carriedGateBehaviour is not { } gate)
            base.StartRunning();
        else if (isRunning)
            CoroutineController.ToggleRoutine(true, runRoutineKey, RunRoutine(gate));
    }

    public override void ToggleRunAnimation(bool state)
    {
        base.ToggleRunAnimation(state);
        // Every change of run state ends the carrying pose, so RunRoutine must set it after its
        // own call to this.
        animator.SetBool("IsCarrying", false);
    }

    public override void Die()
    {
        // The tween runs apart from the routine and would carry the dead body on to its place.
        runToHold?.Kill();
        if (_isRunningToHold)
            ReportReady();

        base.Die();
    }

    public override void OnDied() => _carriedGateBehaviour = null;

    private IEnumerator<Wait> RunRoutine(CarriedGateBehaviour gate)
    {
        _isRunningToHold = true;
        yield return Wait.Seconds(StartleSeconds);

        ToggleRunAnimation(true);
        // Here the speed is multiplied by the frame time, so it counts units a second, not units a
        // physics step as in the base run.
        runSpeed = gate.speed;
        gate.Initialize();
        runToHold = Node.MoveTo(gate.GetHoldingPosition(this), RunToHoldSeconds);
        yield return Wait.Seconds(RunToHoldSeconds);

        animator.SetBool("IsCarrying", true);
        ReportReady();
        yield return Wait.Until(() => gate.IsStarted);

        // Ends only when the routine is stopped by its key, through StopEnemy or on death.
        while (true)
        {
            Node.Position += Node.Forward * (runSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    private void ReportReady()
    {
        _isRunningToHold = false;
        ReadyForHolding?.Invoke(this);
    }
}
