/*
 * Closes in on the plot through Step while the map is visible, then shows the tap hint once the
 * camera has arrived. The private state only moves forward, so the glide and the hint are each
 * started once. A purchase, a click on the close button or a building that is out of reach leads
 * to Finish, which takes the hint down and stores the completion that Step then reports.
 */
using Managers;
using Yearmarch.Game.Meta.Buildings;

namespace MetaProgression.Onboarding.States;

/// <summary>Closes in on the first plot and has the player build on it.</summary>
public sealed class MainBuildingBuild(MetaOnboarding owner) : BaseState(owner)
{
    private MainBuildingBuildState state;
    private Tween? fingerAnim;

    private enum MainBuildingBuildState
    {
        Init,
        CamZoomStarted,
        CamZoomFinished,
        PointToMainBuilding,
    }

    private static Button CloseButton => Screens.closeMetaMapButton.Require<Button>();

    /// <summary>The step hides every way out, so it must not wait for a purchase that cannot be made.</summary>
    private static bool IsOutOfReach => !Meta.IsOnFirstIsland || !UIManager.I.CanPayWithGold(MainBuilding.cost);

    public override void Start()
    {
        base.Start();
        CloseButton.Clicked += Finish;
        ShowWaysOut(false);
        Screens.attackButton.SetActive(false);
        Screens.DisableBuildButtons();
    }

    public override void Exit()
    {
        base.Exit();
        CloseButton.Clicked -= Finish;
    }

    public override BaseState GetNextState() => new MainBuildingReturnToLevel(mo);

    protected override bool Step()
    {
        // Finish sets completed, so the check below lets the step move on in the same frame.
        if (!completed && (MainBuilding.BuildingState == BuildingState.Purchased || (IsOnMap && IsOutOfReach)))
            Finish();

        // Completion is reported off the map too; everything further down needs the visible map.
        if (completed || !IsOnMap)
            return completed;

        if (state == MainBuildingBuildState.Init)
        {
            state = MainBuildingBuildState.CamZoomStarted;
            Glide(Meta.metaMapCamera, camTargetPosition, CloseZoom);
            // The delay lasts one second like the glide, so the hint waits for the camera.
            Tween.Delay(mo, 1, () => state = MainBuildingBuildState.CamZoomFinished);
        }
        else if (state == MainBuildingBuildState.CamZoomFinished)
        {
            state = MainBuildingBuildState.PointToMainBuilding;
            PointToMainBuilding();
        }

        return false;
    }

    private void PointToMainBuilding()
    {
        MainBuilding.UnlockForPurchase();
        MapControl.Enabled = false;
        mo.ShowObjectOnOnboardingUI(mo.mainBuildingGround);
        mo.mainBuildingTapAndBuildObjects.SetActive(true);
        fingerAnim = LoopFinger(mo.mainBuildingTapAndBuildFinger);
    }

    private void Finish()
    {
        MapControl.Enabled = true;
        // Null when the step ends before the hint was shown.
        fingerAnim?.Kill();
        mo.DisableShowObjectOnOnboardingUI();
        mo.mainBuildingTapAndBuildObjects.SetActive(false);
        SaveCompleted();
    }
}
