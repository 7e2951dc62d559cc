using Managers;
using Save;
using Tessmark.Onboarding;
using Yearmarch.Game.Meta.Config;

namespace MetaProgression.Onboarding.States;

/// <summary>A step that points at the start screen's map button.</summary>
public abstract class MapButtonState(MetaOnboarding owner) : PointingState(owner)
{
    protected static bool IsMapDue => LevelManager.levelCount >= MetaRemoteConfigData.I.metaRemoteConfig?.metaStartLevel;

    protected override OnboardingHand Hand => mo.metaMapOnboardingHand;

    public override void Start()
    {
        base.Start();
        SetWaitSeconds(0.05f);
    }

    public override void Exit()
    {
        base.Exit();
        Hand.targetButton.SetActive(true);
        UIManager.I.mapButtonNeedLevel.SetActive(false);
    }

    /// <summary>Starts the hand a moment after the start screen is up, and never over another screen.</summary>
    protected void PointFromStartScreen()
    {
        if (IsPointing || !UIManager.I.beforeStartUI.IsActive || Wait())
            return;

        UIManager.I.SetState(UIState.META_MAP_ONBOARDING);
        Point();
    }

    protected override void OnHandFinished()
    {
        SaveManager.I.SaveMapButtonEnabled(true);
        base.OnHandFinished();
    }
}
