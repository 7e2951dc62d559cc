using Yearmarch.Game.Meta.Config;

namespace Yearmarch.Game.Meta.Islands;

/// <summary>Registers the ground that the meta's figures walk on, and switches off a meta that is not wanted.</summary>
public sealed class MetaProgressionParentManager : Component
{
    public required WalkableArea metaNavMeshData;

    protected override void OnEnable() => NavigationMap.Current.Register(metaNavMeshData);

    protected override void OnStart()
    {
        if (!MetaRemoteConfigData.I.isMetaEnabled)
            Node.SetActive(false);
    }

    protected override void OnDisable() => NavigationMap.Current.Remove(metaNavMeshData);
}
