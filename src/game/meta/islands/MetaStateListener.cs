using MetaProgression;

namespace Yearmarch.Game.Meta.Islands;

/// <summary>A piece of the island meta that follows its changes of view for as long as it exists.</summary>
public abstract class MetaStateListener : MetaComponent
{
    public abstract void OnMetaStateChange(MetaState state);

    protected override void OnCreate() => MetaProgression.MetaProgression.onMetaStateChange += OnMetaStateChange;

    protected override void OnDestroy() => MetaProgression.MetaProgression.onMetaStateChange -= OnMetaStateChange;
}
