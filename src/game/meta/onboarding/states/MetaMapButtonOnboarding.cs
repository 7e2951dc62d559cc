/*
 * Holds the tutorial until the map is due and the device is reachable; a completion stored earlier
 * still waits for both.
 */
namespace MetaProgression.Onboarding.States;

/// <summary>Offers the map for the first time.</summary>
public sealed class MetaMapButtonOnboarding(MetaOnboarding owner) : MapButtonState(owner)
{
    public override BaseState GetNextState() => new MainBuildingBuild(mo);

    protected override bool Step()
    {
        if (!IsMapDue || !Device.Current.IsReachable)
            return false;

        if (!completed)
            PointFromStartScreen();
        return completed;
    }
}
