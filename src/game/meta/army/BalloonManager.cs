/*
 * Counts the soldiers sent to one island's balloon and carries them off when the map turns to the
 * attack. ArmySentToBalloon either puts a soldier on the list of those walking, which the
 * BoardArrivals routine checks for arrivals, or takes him on board at once. Both ways end in
 * ShowFill, which rewrites the sign and, at full capacity, calls BalloonFullActions. The state
 * Attack starts the flight, whose end opens the attack and empties the balloon for the next load.
 */
using MetaProgression;
using Yearmarch.Game.Meta.Attack;
using Yearmarch.Game.Meta.Islands;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.Meta.Army;

/// <summary>One island's balloon: takes soldiers on board until it is full, then flies them to the attack.</summary>
public sealed class BalloonManager : MetaStateListener
{
    public const float FrameScale = 0.9f;
    private const float BoardingDistance = 3.6f;
    private const float ArrivalCheckSeconds = 0.5f;
    private const float FlightSeconds = 3;
    private const float IntroAfterSeconds = 1.75f;
    private const float IntroDelay = 0.25f;

    public required Node armyDestinationTarget;
    public Action? onBalloonFull;
    public readonly List<Node> comingSoldierList = [];

    /// <summary>A soldier who boarded without walking is an empty entry.</summary>
    public readonly List<Node?> onBalloonSoldierList = [];

    public int balloonCapacity;

    /// <summary>Soldiers sent since the last flight, walking or on board.</summary>
    public int currentCapacity;

    public required EnemyCanvasAnimations enemyCanvasAnimations;
    public required Node capacityFrame;
    public required Label capacityText;
    public required List<Node> soldiersOnBalloonForAppereance;
    public required Node balloonTopMesh, balloonMeshModel, balloonFlyTarget;
    public int capacityAddPerWarWin;
    public required Node attackIcon;
    public required Button attackButton;
    public Color greenTextColor, redTextColor;

    private int baseBalloonCapacity;
    private Vector3 balloonTopMeshStartScale, balloonStartPosition;
    private Tween? balloonPopupAnim, frameAnim;

    public event Action? onSoldierSentToBalloon;

    /// <summary>
    /// Besides computing the capacity, this runs BalloonFullActions if the balloon is full by the
    /// capacity held so far. The result starts from the base each time, so repeated calls don't add
    /// up: a base of 10 with 3 wins at 2 each gives 16.
    /// </summary>
    public int GetBalloonCapacity()
    {
        if (IsBalloonFull())
            BalloonFullActions();
        return balloonCapacity = baseBalloonCapacity + Meta.metaSaveManager.metaWarWinCount * capacityAddPerWarWin;
    }

    public void UpdateBalloonCapacity()
    {
        balloonCapacity = GetBalloonCapacity();
        UpdateBalloonCapacityText();
    }

    public void UpdateBalloonCapacityAfterVictory()
    {
        Meta.metaSaveManager.metaWarWinCount++;
        Meta.metaSaveManager.SaveProgress();
        UpdateBalloonCapacity();
    }

    public bool IsBalloonFull() => onBalloonSoldierList.Count >= balloonCapacity;

    /// <summary>
    /// Counts those still walking too: with a capacity of 10, 7 on board and 3 on their way make
    /// this true while IsBalloonFull is still false.
    /// </summary>
    public bool IsCapacityFull() => currentCapacity >= balloonCapacity;

    public void ArmySentToBalloon(Node soldier, bool isSpawnSoldier)
    {
        // Raised before the event, so that listeners already see this soldier counted.
        currentCapacity++;
        onSoldierSentToBalloon?.Invoke();
        if (isSpawnSoldier && !comingSoldierList.Contains(soldier))
            comingSoldierList.Add(soldier);
        else
            AddSoldierOnBalloon();
    }

    public void AddSoldierOnBalloon()
    {
        onBalloonSoldierList.Add(null);
        ShowFill();
    }

    public void AddSoldierOnBalloon(Node soldier)
    {
        if (onBalloonSoldierList.Contains(soldier))
            return;

        // The destroyed soldier stays in the list, since its length is the number on board.
        onBalloonSoldierList.Add(soldier);
        soldier.Destroy();
        // Once all the figures are shown, further soldiers count without a figure or a vibration.
        if (soldiersOnBalloonForAppereance.Find(figure => !figure.IsActiveSelf) is { } passenger)
        {
            passenger.SetActive(true);
            Device.Current.Vibrate(Haptic.Soft);
        }

        balloonPopupAnim?.Kill();
        // The killed animation may have stopped half-way, so the size is put back before a new one
        // starts from it.
        balloonTopMesh.LocalScale = balloonTopMeshStartScale;
        balloonPopupAnim = Tween.Sequence(this)
            .Append(balloonTopMesh.ScaleTo(balloonTopMeshStartScale * 1.1f, 0.15f))
            .Append(balloonTopMesh.ScaleTo(balloonTopMeshStartScale, 0.2f));
        ShowFill();
    }

    public void UpdateBalloonCapacityText()
    {
        capacityText.Color = greenTextColor;
        // Soldiers beyond the capacity aren't shown: 12 on board of 10 reads 10/10.
        capacityText.Text = $"{Math.Min(onBalloonSoldierList.Count, balloonCapacity)}/{balloonCapacity}";
        frameAnim?.Kill();
        capacityFrame.LocalScale = new Vector3(FrameScale);
    }

    public void BalloonFullActions()
    {
        attackIcon.SetActive(true);
        capacityText.Text = "ATTACK";
        capacityText.Color = redTextColor;
        // GetBalloonCapacity comes here without passing UpdateBalloonCapacityText, so an old pulse
        // must be stopped here too.
        frameAnim?.Kill();
        frameAnim =
            Tween.Sequence(this).Append(capacityFrame.ScaleTo(1.15f, 1)).Append(capacityFrame.ScaleTo(FrameScale, 1)).Forever();
        onBalloonFull?.Invoke();
    }

    public void FlyBalloonForAttack()
    {
        // Takes those still walking off the list, so that BoardArrivals can't board them on a
        // balloon in flight.
        ClearComingSoldiers();
        capacityFrame.SetActive(false);
        if (Meta.ActiveAttack is MetaAttackDestroyTownManager town)
            town.SetActiveEnemyIslandAndIndex();

        Meta.ActiveAttack.SetRandomFlagName();
        // The clouds start at 1.75 seconds and the opponent pops up at 1.75 + 0.25 = 2, so both
        // are under way when Arrive cuts to the attack after 3.
        After(IntroAfterSeconds, () => enemyCanvasAnimations.SceneTransiton(IntroDelay));
        balloonMeshModel.MoveTo(balloonFlyTarget.Position, FlightSeconds).Eased(Ease.InCubic).OnComplete(Arrive);
    }

    public void ResetBalloon()
    {
        balloonMeshModel.LocalPosition = balloonStartPosition;
        soldiersOnBalloonForAppereance.ForEach(figure => figure.SetActive(false));
        // Cleared before the text is written, which then reads 0 of the capacity.
        onBalloonSoldierList.Clear();
        currentCapacity = 0;
        UpdateBalloonCapacityText();
        attackIcon.SetActive(false);
        capacityFrame.SetActive(true);
    }

    public void ClearComingSoldiers()
    {
        comingSoldierList.ForEach(soldier => soldier.Destroy());
        comingSoldierList.Clear();
    }

    public override void OnMetaStateChange(MetaState state)
    {
        if (Meta.GetBalloonManagerForActiveIsland() != this)
            return;

        if (state == MetaState.Attack)
            FlyBalloonForAttack();
        else if (state == MetaState.MapVisible)
            ShowFill();
    }

    // The base is taken this early because a building may ask for the capacity while its island is set up.
    protected override void OnCreate()
    {
        base.OnCreate();
        baseBalloonCapacity = balloonCapacity;
        (balloonTopMeshStartScale, balloonStartPosition) = (balloonTopMesh.LocalScale, balloonMeshModel.LocalPosition);
    }

    protected override void OnEnable() => StartRoutine(BoardArrivals());

    protected override void OnStart() => UpdateBalloonCapacity();

    private void ShowFill()
    {
        // The order matters: the text restores the plain sign, over which BalloonFullActions then
        // writes its caption.
        UpdateBalloonCapacityText();
        if (IsBalloonFull())
            BalloonFullActions();
    }

    private void Arrive()
    {
        Meta.ActiveAttack.StartAttackActions();
        GameControl.I.BeforeMetaAttackButton();
        ResetBalloon();
    }

    private IEnumerator<Wait> BoardArrivals()
    {
        while (true)
        {
            yield return Wait.Seconds(ArrivalCheckSeconds);
            // Backwards, so that removing an entry doesn't shift those still to be checked.
            for (int i = comingSoldierList.Count - 1; i >= 0; i--)
            {
                var soldier = comingSoldierList[i];
                if (Vector3.Distance(soldier.Position, armyDestinationTarget.Position) > BoardingDistance)
                    continue;

                comingSoldierList.RemoveAt(i);
                AddSoldierOnBalloon(soldier);
            }
        }
    }
}
