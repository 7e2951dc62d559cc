using Yearmarch.Game.Meta.Config;

namespace Yearmarch.Game.Meta.Islands;

/// <summary>Registers the ground the meta's figures walk on and readies its models, or switches off a meta not wanted.</summary>
public sealed class MetaProgressionParentManager : Component
{
    public required WalkableArea metaNavMeshData;

    protected override void OnEnable() => NavigationMap.Current.Register(metaNavMeshData);

    protected override void OnStart()
    {
        if (!MetaRemoteConfigData.I.isMetaEnabled)
        {
            Node.SetActive(false);
            return;
        }

        // The islands are large models. Built as the level loads, they cost the frame that opens the map nothing.
        foreach (var renderer in Node.GetAllInChildren<ModelRenderer>())
            renderer.Prepare();
    }

    protected override void OnDisable() => NavigationMap.Current.Remove(metaNavMeshData);
}
