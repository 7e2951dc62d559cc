/*
 * Shows how many soldiers wait at a building and sends them to the balloon. The list of soldiers
 * lives in ArmyProduction; SendSoldiers reports each one to the BalloonManager, empties the list
 * and restarts production. Nothing here watches the list, so UpdateSoldierSprite has to be called
 * after its count or the capacity changes. The send buttons depend on the balloon's room as well,
 * and are refreshed by its event from OnCreate until OnDestroy.
 */
using MetaProgression;
using MetaProgression.AdIntegration;
using Tracking;
using Yearmarch.Game.Meta.Army;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.Meta.Buildings;

// The soldiers that wait at the building: their counter, and sending them to the balloon.
public abstract partial class BaseBuilding
{
    public const float FrameScale = 0.75f;
    public const float CircleScale = 0.78f;
    private const float PulseScale = 0.9f;

    /// <summary>So many soldiers of one send walk; the rest board at once.</summary>
    private const int MostWalkers = 20;

    public required Node soldierCountFrame, characterFullGreenImage, soldierCountFrameBackgroundCircle;
    public required Button sendArmyButton, sendArmyButtonOnBuilding;
    public required Node soldierSpawnPoint;
    public required Image soldierCircleFill;
    public required Label armyCapacityText;
    public bool isArmyProductionStarted;
    public required BalloonManager balloonManager;
    public bool isArmyWaitingInFrontOfBuilding = true;

    private Tween? maxButtonAnim;

    public event Action? onArmySent;

    /// <summary>
    /// Looked up on the building's own node at first use and then kept, so the component may be
    /// added after the building but must be there before the first read.
    /// </summary>
    public ArmyProduction armyProduction => field ??= Node.Require<ArmyProduction>();

    public void SendSoldiers()
    {
        if (Meta.state != MetaState.MapVisible)
            return;

        onArmySent?.Invoke();
        SoundManager.onCollectAlly?.Invoke();
        MetaAdManager.I.ShowInterOnSoldierSent();
        Tracker.I.Track("meta_soldiers_sent");
        Device.Current.Vibrate(Haptic.Soft);

        // The balloon is told of each soldier, but of 35 only indexes 0 to 19 walk and the other
        // 15 are destroyed here. The list is cleared after the loop, since changing a list while
        // it is enumerated throws.
        foreach (var (index, soldier) in armyProduction.soldiers.Index())
        {
            balloonManager.ArmySentToBalloon(soldier, index < MostWalkers);
            if (index < MostWalkers)
                MarchToBalloon(soldier);
            else
                soldier.Destroy();
        }

        armyProduction.soldiers.Clear();
        UpdateSoldierSprite();
        armyProduction.StartProducingArmy();
    }

    public void UpdateSendArmyButtonEnabled() =>
        sendArmyButton.Interactable = sendArmyButtonOnBuilding.Interactable =
            armyProduction.IsAnyReadySoldier() && !balloonManager.IsCapacityFull();

    public void UpdateSoldierSprite()
    {
        bool isFull = armyProduction.IsFull();
        armyCapacityText.Text = isFull ? "Max" : $"{armyProduction.soldiers.Count}/{armyProduction.productionCapacity}";
        characterFullGreenImage.SetActive(isFull);
        UpdateSendArmyButtonEnabled();

        // Each refresh stops the pulse and restores both scales, so a full building restarts it
        // instead of stacking a second one, and a building below capacity is left at rest.
        maxButtonAnim?.Kill();
        soldierCountFrame.LocalScale = new Vector3(FrameScale);
        soldierCountFrameBackgroundCircle.LocalScale = new Vector3(CircleScale);
        if (!isFull)
            return;

        // Only a full building sets the ring here; below capacity its fill is left alone.
        soldierCircleFill.Fill = 1;
        // Join runs alongside the tween appended before it, so frame and circle swell to 0.9
        // together, then shrink to 0.75 and 0.78.
        maxButtonAnim = Tween.Sequence(this)
            .Append(soldierCountFrame.ScaleTo(PulseScale, 1))
            .Join(soldierCountFrameBackgroundCircle.ScaleTo(PulseScale, 1))
            .Append(soldierCountFrame.ScaleTo(FrameScale, 1))
            .Join(soldierCountFrameBackgroundCircle.ScaleTo(CircleScale, 1))
            .Forever();
    }

    protected override void OnCreate() => balloonManager.onSoldierSentToBalloon += UpdateSendArmyButtonEnabled;

    protected override void OnDestroy() => balloonManager.onSoldierSentToBalloon -= UpdateSendArmyButtonEnabled;

    private void MarchToBalloon(Node soldier)
    {
        // Tweens are ended first, so that none goes on moving the soldier while the navigation
        // agent steers it.
        soldier.KillTweens();
        soldier.SetActive(true);
        soldier.Require<NavigationAgent>().SetDestination(balloonManager.armyDestinationTarget.Position);
        soldier.Require<Animator>().SetBool("Run", true);
    }
}
