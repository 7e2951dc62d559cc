/*
 * Collects the layers among its node's direct children, then switches them on portal events so
 * that only those matching the entered layer are active.
 */
using Yearmarch.Game.LevelObjects.Portals;

namespace Yearmarch.Game.LevelGeneration.Layers;

/// <summary>Shows one layer of the level at a time, following the crowd through portals.</summary>
public sealed class LevelLayerController : Component
{
    public readonly List<LevelLayerDefinition> layers = [];

    public void ChangeLayer(LevelLayer layer)
    {
        // A layer that no definition carries leaves all of them hidden.
        foreach (var definition in layers)
            definition.Node.SetActive(definition.levelLayer == layer);
    }

    public void ExitPortal() => ChangeLayer(LevelLayer.Default);

    protected override void OnCreate()
    {
        // Read once, so layers must be attached before creation; children without a definition are
        // skipped.
        layers.AddRange(Node.Children.Select(child => child.Get<LevelLayerDefinition>()).OfType<LevelLayerDefinition>());
        Portal.PortalEnter += ChangeLayer;
        Portal.PortalExit += ExitPortal;
        ChangeLayer(LevelLayer.Default);
    }

    protected override void OnDestroy()
    {
        // The events are static and would otherwise keep calling this controller after its level
        // is gone.
        Portal.PortalEnter -= ChangeLayer;
        Portal.PortalExit -= ExitPortal;
    }
}
