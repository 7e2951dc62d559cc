/*
 * Applies gates to the crowd. An arithmetic or time gate goes through TryPass, which stores it and
 * raises OnGateTriggered; this controller listens to its own event, and GetTypeAndCalculate then
 * changes the head count or the year from the stored gate. That also starts a cool-down, during
 * which TryPass turns further gates away. Upgrade and merge gates take their own paths, which
 * neither read nor start the cool-down.
 */
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.Run.Crowd;

// What each kind of gate does to the crowd.
public sealed partial class CrowdController
{
    /// <summary>Long enough that only one gate of a pair applies.</summary>
    private const float GateCoolDown = 0.75f;

    /// <summary>The arithmetic or time gate touched last.</summary>
    public Gate? gate;

    /// <summary>
    /// False during the cool-down after an arithmetic or time gate.
    /// </summary>
    public bool canPass = true;
    public bool isFireRateBoosted;
    public bool isDamageBoosted;
    public float currentFireRateBoostAmount;
    public float currentDamageRateBoostAmount;

    public delegate void GateTriggered();

    /// <summary>Raised for each arithmetic or time gate that applies.</summary>
    public static event GateTriggered? OnGateTriggered;

    public void ResetBoosts()
    {
        isFireRateBoosted = isDamageBoosted = false;
        currentFireRateBoostAmount = currentDamageRateBoostAmount = 0;
    }

    /// <summary>
    /// Works on the stored gate, so that must be set before the event is raised. Without a gate it
    /// falls through to CalculateYear, which returns at once.
    /// </summary>
    public void GetTypeAndCalculate()
    {
        canPass = false;
        After(GateCoolDown, () => canPass = true);
        if (gate?.currentGateType == Gate.GateType.Math)
            CalculatePopulation();
        else
            CalculateYear();
    }

    public void CalculatePopulation()
    {
        // Kept as a float so that a division keeps its fraction until Add or Subtract cuts it off.
        float count = spawner.GetCount();
        switch (gate?.mathOperation)
        {
            case Gate.MathOperation.Add:
                Add(gate.value);
                break;
            case Gate.MathOperation.Subtract:
                Subtract(gate.value);
                break;
            case Gate.MathOperation.Multiply:
                // Only the difference is spawned: 10 members at a gate of 3 give 30 - 10 = 20 new
                // ones.
                Add(gate.value * count - count);
                break;
            case Gate.MathOperation.Divide:
                // The loss is cut to a whole number, which favours the crowd: 10 members at a gate
                // of 4 lose 7.5, cut to 7, and 3 remain.
                Subtract(count - count / gate.value);
                break;
        }
    }

    public void CalculateYear()
    {
        if (gate is null)
            return;

        var calendarYear = YearManager.I;
        // Year gates follow yearOperation and the shorter units dayOperation, for which only
        // adding and subtracting have an effect; other pairs give null and leave the year alone.
        Action<int>? apply = (gate.currentTimeGateType, gate.yearOperation, gate.dayOperation) switch
        {
            (Gate.TimeGateType.Year, Gate.YearOperation.Add, _) => calendarYear.IncreaseYear,
            (Gate.TimeGateType.Year, Gate.YearOperation.Subtract, _) => calendarYear.DecreaseYear,
            (Gate.TimeGateType.Year, Gate.YearOperation.Multiply, _) => calendarYear.MultiplyYear,
            (Gate.TimeGateType.Year, Gate.YearOperation.Divide, _) => calendarYear.DivideYear,
            (Gate.TimeGateType.Year, Gate.YearOperation.Percentage, _) => calendarYear.PercentageYear,
            (not Gate.TimeGateType.Year, _, Gate.DayOperation.Add) => calendarYear.IncreaseYear,
            (not Gate.TimeGateType.Year, _, Gate.DayOperation.Subtract) => calendarYear.DecreaseYear,
            _ => null,
        };
        // Converts the gate's unit to whole years and drops the rest: 96 weeks / 48 = 2 years,
        // while 30 months / 12 = 2.5 counts as 2.
        apply?.Invoke((int)(gate.value / UnitsInAYear(gate.currentTimeGateType)));
    }

    public void Add(float value) => spawner.AddNewStack((int)value, Vector3.Zero, false);

    public void Subtract(float value)
    {
        spawner.RemoveObjects((int)value);
        // Follows the removal, so that the check sees the reduced crowd.
        CheckTotalCount();
    }

    public void Vibrate() => Device.Current.Vibrate(Haptic.Soft);

    protected override void OnEnable()
    {
        // The event is static and would keep calling a disabled controller, so OnDisable must
        // remove exactly what is added here.
        OnGateTriggered += GetTypeAndCalculate;
        OnGateTriggered += Vibrate;
    }

    protected override void OnDisable()
    {
        OnGateTriggered -= GetTypeAndCalculate;
        OnGateTriggered -= Vibrate;
    }

    /// <summary>On the road a month has four weeks.</summary>
    private static int UnitsInAYear(Gate.TimeGateType unit) => unit switch
    {
        Gate.TimeGateType.Day => 365,
        Gate.TimeGateType.Week => 48,
        Gate.TimeGateType.Month => 12,
        _ => 1,
    };

    private bool TryPass(Gate entered)
    {
        // Stored even when the gate is then refused, so the field can name a gate that had no
        // effect.
        gate = entered;
        if (!canPass)
            return false;

        entered.GateEntered();
        // The handler closes canPass within this call, so the second gate of a pair is refused
        // even if touched in the same frame.
        OnGateTriggered?.Invoke();
        SoundManager.onGate?.Invoke();
        return true;
    }

    private void PassUpgradeGate(UpgradeGate entered)
    {
        // A later gate of the same kind replaces the amount and does not add to it. The boost is
        // stored before SetAnims and OnEnter run, and an unknown upgrade throws before either.
        if (entered.currentUpgrade == UpgradeGate.Upgrades.FireRate)
            (isFireRateBoosted, currentFireRateBoostAmount) = (true, entered.multiplier);
        else if (entered.currentUpgrade == UpgradeGate.Upgrades.Damage)
            (isDamageBoosted, currentDamageRateBoostAmount) = (true, entered.multiplier);
        else
            throw new ArgumentOutOfRangeException(nameof(entered));

        BodyManager.I.SetAnims();
        entered.OnEnter();
        Vibrate();
    }

    private void PassMergeGate(MergeUnmergeGate entered)
    {
        if (entered.type == MergeUnmergeGate.MergeTypes.Merge)
            Merge();
        else if (entered.type == MergeUnmergeGate.MergeTypes.Unmerge)
            spawner.Unmerge(true);
        else
            throw new ArgumentOutOfRangeException(nameof(entered));

        // Reached only after a known type was applied, since an unknown one throws and leaves the
        // wall standing.
        GateWall.Shatter(entered.Node);
        Vibrate();
    }
}
