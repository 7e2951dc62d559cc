using Game.Scripts.Utils;
using StudioKorvid.Coroutines;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.LevelObjects.Gates;

namespace Game.Scripts.Behaviours;

/// <summary>Lets carriers lift a gate out of the crowd's reach and walk off with it, until they are dead or tired.</summary>
public sealed class CarriedGateBehaviour : Component
{
    private const float DefaultSpeed = 5;
    private const float DefaultTimeout = 6;
    private const float LiftHeight = 1.8f;
    private const float LiftSeconds = 0.2f;

    /// <summary>How far inside its post an outer carrier stands.</summary>
    private const float PostInset = 0.8f;

    /// <summary>Units a second, along the gate's own forward axis.</summary>
    public float speed = DefaultSpeed;

    /// <summary>The seconds for which it is carried.</summary>
    public float timeoutDuration = DefaultTimeout;

    private readonly List<CarrierEnemy> _carrierEnemies = [];
    private readonly List<CarrierEnemy> _remainingCarrierWaitingForHolding = [];
    private readonly Dictionary<CarrierEnemy, Vector3> _holdingPositionsDictionary = [];
    private bool _isInitialized;
    private Tween? motion;

    /// <summary>It has risen and is on its way.</summary>
    public bool IsStarted { get; private set; }

    private Gate Gate => Node.Require<Gate>();

    private string RoutineKey => $"carried_gate_movement_routine_{Id}";

    /// <param name="blending">Picks the carrier's pose: 0 for the first, 1 for the second, 0.5 for those between them.</param>
    public void AddCarrier(CarrierEnemy carrier, out float blending)
    {
        blending = _carrierEnemies.Count < 2 ? _carrierEnemies.Count : 0.5f;
        _carrierEnemies.Add(carrier);
        carrier.DiedEvent += OnCarrierDied;
        carrier.ReadyForHolding += OnCarrierReadyForHolding;
    }

    /// <summary>Gives each place under the gate to the nearest carrier that has none yet. Only the first call counts.</summary>
    public void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        var (left, right, inset) = (Gate.Left.Position, Gate.Right.Position, Gate.Left.Right * PostInset);
        var between = VectorHelper.GetPointsBetweenPoints(left, right, _carrierEnemies.Count - 2);
        Vector3[] places = [left + inset, right - inset, .. between];
        foreach (var place in places)
        {
            var unassigned = _carrierEnemies.Except(_remainingCarrierWaitingForHolding);
            if (unassigned.MinBy(carrier => Vector3.Distance(carrier.Node.Position, place)) is not { } nearest)
                return;

            _holdingPositionsDictionary[nearest] = place;
            _remainingCarrierWaitingForHolding.Add(nearest);
        }
    }

    public Vector3 GetHoldingPosition(CarrierEnemy carrier) => _holdingPositionsDictionary.GetValueOrDefault(carrier);

    public void StartMovement()
    {
        if (!IsStarted)
            CoroutineController.ToggleRoutine(true, RoutineKey, MovementRoutine());
    }

    public void Drop()
    {
        Gate.RevealGateValue();
        motion?.Kill();
        motion = Node.JumpTo(Node.Position.WithY(0), 2, 1, 0.5f);
    }

    /// <summary>Forgets its carriers, so that the gate can be carried again in another level.</summary>
    public void Dispose()
    {
        IsStarted = _isInitialized = false;
        (speed, timeoutDuration) = (DefaultSpeed, DefaultTimeout);
        CoroutineController.StopCoroutine(RoutineKey);
        motion?.Kill();
        _carrierEnemies.ForEach(Unsubscribe);
        _carrierEnemies.Clear();
        _holdingPositionsDictionary.Clear();
        _remainingCarrierWaitingForHolding.Clear();
    }

    protected override void OnDestroy() => Dispose();

    private void OnCarrierReadyForHolding(CarrierEnemy carrier)
    {
        if (_remainingCarrierWaitingForHolding.Remove(carrier) && _remainingCarrierWaitingForHolding.Count == 0)
            StartMovement();
    }

    private void OnCarrierDied(EnemyBase enemy)
    {
        if (enemy is not CarrierEnemy carrier)
            return;

        _carrierEnemies.Remove(carrier);
        Unsubscribe(carrier);
        if (_carrierEnemies.Count > 0)
        {
            // One that was shot before it set off has never reported, and the others would wait for ever.
            OnCarrierReadyForHolding(carrier);
            return;
        }

        CoroutineController.StopCoroutine(RoutineKey);
        Drop();
    }

    private void Unsubscribe(CarrierEnemy carrier)
    {
        carrier.DiedEvent -= OnCarrierDied;
        carrier.ReadyForHolding -= OnCarrierReadyForHolding;
    }

    private IEnumerator<Wait> MovementRoutine()
    {
        motion = Node.MoveY(Node.Position.Y + LiftHeight, LiftSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(LiftSeconds);

        IsStarted = true;
        for (float timer = 0; timer < timeoutDuration; timer += Time.Delta)
        {
            Node.Position += Node.Forward * (speed * Time.Delta);
            yield return Wait.NextFrame;
        }

        foreach (var carrier in _carrierEnemies)
            carrier.StopEnemy();

        Drop();
    }
}
