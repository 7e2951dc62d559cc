using Managers;
using Yearmarch.Game.Meta.Config;

namespace MetaProgression.Onboarding.States;

/// <summary>Waits until the meta is on and the first level is behind the player.</summary>
public sealed class InitState(MetaOnboarding owner) : BaseState(owner)
{
    public override BaseState GetNextState() => new MetaMapButtonOnboarding(mo);

    protected override bool Step() => MetaRemoteConfigData.I.isMetaEnabled && (completed || LevelManager.levelCount > 1);
}
