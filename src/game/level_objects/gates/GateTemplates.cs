/*
 * Builds the gates' node trees. Each template's callback receives a node, gives it a wall through
 * AddWall, and adds labels, a trigger and the gate's component. Gates with a value share AddRig,
 * which gathers the pieces into a GateRig and puts its trigger on a child node. The upgrade, split
 * and merge gates do without a rig and hold trigger and component on the same node. Labels and
 * signs hang under the wall, so they shrink with it once the crowd has passed.
 */
using Game.Scripts.Behaviours;
using Yearmarch.Game.Core.Contacts;

namespace Yearmarch.Game.LevelObjects.Gates;

/// <summary>The gates. Each is half a road wide, so that two stand side by side at x = ±2.4.</summary>
public static class GateTemplates
{
    /// <summary>
    /// At x = 2.4 a gate reaches from 0.1 to 4.7, so a pair leaves a gap of 0.2 between them.
    /// </summary>
    public const float Width = 4.6f;

    private const float Height = 3.3f;
    private const float LabelWidth = 4.1f;

    /// <summary>The trigger starts this far above the foot, so that the crowd passes under a carried gate.</summary>
    private const float Clearance = 0.3f;

    private static readonly Vector3 ValuePlace = new(0, 1.65f, -0.1f);
    private static readonly Vector3 KindPlace = new(0, 3.42f, -0.32f);

    public static readonly Template<Gate> Gate = new("gate", AddGate);

    /// <summary>A gate on a litter. It travels along its forward axis, so it is read from the front.</summary>
    public static readonly Template<Gate> Carried = new("gate_carried", node =>
    {
        var gate = AddGate(node);
        // Turning the places as well as the facings swings the children around the gate's foot:
        // Left goes from x = -2.3 to 2.3. The rotation is replaced, not combined, so a child with
        // a rotation of its own would lose it. The litter is added after the loop and keeps its
        // direction.
        var aboutFace = Quaternion.Yaw(180);
        foreach (var part in node.Children)
            (part.LocalPosition, part.LocalRotation) = (aboutFace * part.LocalPosition, aboutFace);

        node.AddModel("gate_litter");
        node.Add(new CarriedGateBehaviour());
        return gate;
    });

    public static readonly Template<EvolutionGate> Evolution = new("gate_evolution", node =>
    {
        // This gate gets two boxes: the rig's on the Trigger child, and another on its own node,
        // beside the EvolutionGate that takes the hits.
        var rig = AddRig(node);
        var wall = rig.Wall.Node;

        // Shots look for their target on the node that they touch, and stop at this layer.
        AddTrigger(node).Layer = Layers.Obstacle;
        return node.Add(new EvolutionGate(rig)
        {
            animator = wall.AddAnimator("gate"),
            clockRendererList = [wall.Child("Sights").AddModel("gate_sights")],
            rippleParticle = AddLoop(rig.Wall.motes.Node, "gate_ripple"),
            healingParticle = wall.Child("Healing").Add(new ParticleEffect { Effect = Effect.Named("heal") }),
        });
    });

    public static readonly Template<UpgradeGate> Upgrade = new("gate_upgrade", node =>
    {
        var wall = AddWall(node, Palette.Advert, GateWall.Bolt);
        return AddTrigger(node).Add(new UpgradeGate { multiplierText = AddValue(wall), upgradeText = AddKind(wall) });
    });

    public static readonly Template<SplitShootGate> SplitShoot = new("gate_split", node =>
        AddSigned(node, Palette.Advert, GateWall.Bolt, "SPLIT SHOT", "gate_sign_split").Add(new SplitShootGate()));

    public static readonly Template<MergeUnmergeGate> Merge = new("gate_merge", node =>
        AddSigned(node, Palette.Rare, GateWall.People, "MERGE", "gate_sign_merge").Add(new MergeUnmergeGate()));

    public static readonly Template<MergeUnmergeGate> Unmerge = new("gate_unmerge", node =>
        AddSigned(node, Palette.Rare, GateWall.People, "UNMERGE", "gate_sign_unmerge")
            .Add(new MergeUnmergeGate { type = MergeUnmergeGate.MergeTypes.Unmerge }));

    public static IEnumerable<Template> All => [Gate, Carried, Evolution, Upgrade, SplitShoot, Merge, Unmerge];

    private static Gate AddGate(Node node) => node.Add(new Gate(AddRig(node)));

    private static GateRig AddRig(Node gate)
    {
        var wall = AddWall(gate, Palette.Good, GateWall.People);
        AddTrigger(gate.Child("Trigger"));
        // The question marks share the value's place, so they start hidden, and Gate.SetGateText
        // shows one or the other.
        return new GateRig(
            wall,
            AddValue(wall),
            AddKind(wall),
            AddValue(wall, "???").Node.Hidden(),
            gate.Child("Left", Vector3.Left * Width / 2),
            gate.Child("Right", Vector3.Right * Width / 2));
    }

    private static GateWall AddWall(Node gate, Color color, string emblem)
    {
        var node = gate.Child("Wall");
        // The order of this initializer matters: setting Color writes to frame, glass and motes,
        // and setting Emblem writes to frame, so both must come after them.
        return node.Add(new GateWall
        {
            frame = node.AddModel("gate_frame"),
            glass = node.Add(new MeshRenderer { Mesh = Assets.Cached("gate_glass", MakeGlass), Material = Material.Transparent }),
            motes = AddLoop(node, "gate_motes"),
            Color = color,
            Emblem = emblem,
        });
    }

    /// <summary>A gate that shows a picture in place of a value.</summary>
    private static Node AddSigned(Node gate, Color color, string emblem, string kind, string sign)
    {
        var wall = AddWall(gate, color, emblem);
        AddKind(wall, kind);
        wall.Node.Child("Sign", ValuePlace).AddModel(sign);
        return AddTrigger(gate);
    }

    /// <summary>
    /// The box is centred at half the height, so the clearance comes off twice, at the foot and at
    /// the top: 3.3 - 0.6 leaves 2.7, from 0.3 to 3.0.
    /// </summary>
    private static Node AddTrigger(Node node) =>
        node.Add(new BoxCollider { Center = Vector3.Up * Height / 2, Size = new(Width, Height - 2 * Clearance, 0.3f) }).Node;

    private static WorldText AddValue(GateWall wall, string text = "") =>
        wall.Node.Child("Value", ValuePlace).Add(new WorldText { Text = text, Size = 2.1f, MaxWidth = LabelWidth });

    private static WorldText AddKind(GateWall wall, string text = "") =>
        wall.Node.Child("Kind", KindPlace).Add(new WorldText { Text = text, Size = 0.8f, MaxWidth = LabelWidth });

    private static ParticleEffect AddLoop(Node parent, string effect) =>
        parent.Child(effect).Add(new ParticleEffect { Effect = Effect.Named(effect), PlayOnEnable = true });

    private static Mesh MakeGlass(string name)
    {
        var glass = new MeshBuilder();
        // The glass fades from 0.9 opaque at the foot to 0.4 at the top. Its corners are white, so
        // the colour comes from the tint that GateWall sets, and gates of different colours can
        // use the one cached mesh.
        glass.Face(Corner(-1, 0, 0.9f), Corner(1, 0, 0.9f), Corner(1, 1, 0.4f), Corner(-1, 1, 0.4f));
        return glass.ToMesh();

        int Corner(float side, float up, float alpha) =>
            glass.Corner(new Vertex(new(side * Width / 2, up * Height, 0), Vector3.Back, Color.White.WithAlpha(alpha), Tint: 1));
    }
}
