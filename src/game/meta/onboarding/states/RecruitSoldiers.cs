/*
 * Waits on the map for a ready army, then locks the map control, closes in on the main building
 * and loops a finger over it. The first army sent takes the hint down and moves the camera to the
 * balloon. Step stores the completion once the balloon is full and moves on in the next frame.
 */
namespace MetaProgression.Onboarding.States;

/// <summary>Has the player send soldiers until the balloon is full.</summary>
public sealed class RecruitSoldiers(MetaOnboarding owner) : BaseState(owner)
{
    private const float BalloonZoom = 38;
    private const float FrameDrop = 8;

    // The balloon high enough that the signs of the plots below it stay clear of the attack button.
    private static readonly Vector3 balloonCamPosition = new(54, 126, 50);

    private bool isPointing;
    private Tween? fingerAnim, closingIn;

    public override void Start()
    {
        base.Start();
        Screens.DisableBuildButtons();
        if (IsOnMap)
            ShowWaysOut(false);
    }

    public override void Exit()
    {
        base.Exit();
        ClearHint();
        MapControl.Enabled = true;
    }

    public override BaseState GetNextState() => new FlyTheBalloon(mo);

    protected override bool Step()
    {
        if (completed || CheckAttackHappened())
            return true;

        if (!IsOnMap || !IsArmyReady)
            return false;

        if (Balloon.IsBalloonFull())
            SaveCompleted();
        else if (!isPointing)
            PointBuildingForRecruit();
        return false;
    }

    private void PointBuildingForRecruit()
    {
        // Not reset when the hint is cleared, so the hint is shown once per run of this state.
        isPointing = true;
        Screens.DisableBuildButtons();
        ShowWaysOut(false);
        MapControl.Enabled = false;
        closingIn = Glide(Meta.metaMapCamera, camTargetPosition, CloseZoom)
            .OnComplete(() => mo.ShowObjectOnOnboardingUI(mo.mainBuildingMesh));

        mo.mainBuildingSendSoldierObjects.SetActive(true);
        // The drop is relative to the current position; ClearHint puts back the start position, so
        // drops do not add up.
        mo.mainBuildingSendSoldiersFrame.LocalPosition += new Vector3(0, FrameDrop, 0);
        fingerAnim = LoopFinger(mo.mainBuildingSendSoldiersFinger);
        MainBuilding.onArmySent += FollowSoldiers;
    }

    private void FollowSoldiers()
    {
        ClearHint();
        Glide(Meta.metaMapCamera, balloonCamPosition, BalloonZoom);
    }

    private void ClearHint()
    {
        // Runs from Exit even if no hint was shown, which is harmless, and stops later armies from
        // moving the camera again.
        MainBuilding.onArmySent -= FollowSoldiers;
        // Goes before the overlay is taken down, because the end of this glide puts it up.
        closingIn?.Kill();
        fingerAnim?.Kill();
        mo.mainBuildingSendSoldierObjects.SetActive(false);
        mo.mainBuildingSendSoldiersFrame.LocalPosition = mo.mainBuildingSendSoldiersFrameStartPosition;
        mo.DisableShowObjectOnOnboardingUI();
    }
}
