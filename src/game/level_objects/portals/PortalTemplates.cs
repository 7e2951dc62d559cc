/*
 * Builds the four stations that Portal runs. In and Exit have a box collider, since they act on
 * contact; Enter and Out have none and act on events. The two whirls of an entry share one place,
 * and Portal shows one of them according to vfxType.
 */
using Yearmarch.Game.LevelGeneration.Layers;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.Run.Roads;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Portals;

/// <summary>The four portals. An entry is half a road wide, like a gate; an exit leaves no way round it.</summary>
public static class PortalTemplates
{
    private const float SmallWhirl = 0.65f;

    /// <summary>
    /// Centre of the opening. Boxes centred on it with a height of 2 * 2.2 = 4.4 reach from the
    /// root's own level up to 4.4.
    /// </summary>
    private static readonly Vector3 Eye = new(0, 2.2f, 0);
    private static readonly Sky Beyond = new(Color.Hex(0x120D3D), Color.Hex(0x3F2594));

    public static readonly Template<Portal> In = new("portal_in", root =>
    {
        root.AddModel("portal_ring");
        root.Add(new BoxCollider { Center = Eye, Size = new(GateTemplates.Width, 2 * Eye.Y, 0.3f) });
        var sign = root.Child("Sign", new Vector3(0, 5.3f, 0));
        // Portal finds this text by searching its children and writes the year into it.
        sign.Child("Year", Vector3.Back * 0.3f).Add(new WorldText { Size = 1.15f, MaxWidth = 4 });
        return root.Add(new Portal
        {
            _portalGateType = PortalGateType.In,
            levelLayer = LevelLayer.Layer1,
            textBackground = sign.AddModel("portal_sign"),
            bigVfx = AddWhirl(root, 1),
            smallVfx = AddWhirl(root, SmallWhirl).Hidden(),
            padlock = root.Child("Padlock", Eye).AddModel("portal_padlock").Node,
            skyboxMat = Beyond,
            passage = Cue.Under(root, "portal", "portal_burst"),
        });
    });

    /// <summary>
    /// The layer must match that of In, or the portal switches itself off instead of receiving the
    /// crowd.
    /// </summary>
    public static readonly Template<Portal> Enter = new("portal_enter", root =>
    {
        root.AddModel("portal_landing");
        root.Add(new ParticleEffect { Effect = Effect.Named("portal_stars"), PlayOnEnable = true });
        return root.Add(new Portal { _portalGateType = PortalGateType.Enter, levelLayer = LevelLayer.Layer1 });
    });

    public static readonly Template<Portal> Exit = new("portal_exit", root =>
    {
        // The ring is a child, so that its scale leaves the collider on the root as it is. The
        // whirl in it ends up at a height of 2.2 * 2.4 - 1.6 = 3.68.
        var ring = root.Child("Ring", Vector3.Down * 1.6f).AddModel("portal_ring").Node;
        ring.LocalScale = new Vector3(2.4f);
        AddWhirl(ring, 1);
        root.Add(new BoxCollider { Center = Eye, Size = new(2 * RoadTemplates.HalfWidth, 2 * Eye.Y, 0.3f) });
        return root.Add(new Portal { _portalGateType = PortalGateType.Exit, passage = Cue.Under(root, "portal") });
    });

    public static readonly Template<Portal> Out =
        new("portal_out", root => root.Add(new Portal { _portalGateType = PortalGateType.Out }));

    public static IEnumerable<Template> All => [In, Enter, Exit, Out];

    private static Node AddWhirl(Node ring, float size)
    {
        var whirl = ring.Child("Whirl", Eye);
        whirl.LocalScale = new Vector3(size);
        whirl.AddModel("portal_whirl");
        whirl.AddAnimator("portal_whirl");
        whirl.Add(new ParticleEffect { Effect = Effect.Named("portal_motes"), Scale = size, PlayOnEnable = true });
        return whirl;
    }
}
