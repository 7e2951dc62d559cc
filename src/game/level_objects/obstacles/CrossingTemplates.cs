using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.Run.Roads;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>Bounce pads, and the bridges over gaps that they cut into the road. Each has its origin where it begins.</summary>
public static class CrossingTemplates
{
    private const float PlatformWidth = 6.4f;
    private const float PlatformLength = 5;

    /// <summary>Keeps a member up while the middle of its body is above the road or a platform.</summary>
    private const float Foothold = 0.5f;

    /// <summary>Half a road wide, like a gate.</summary>
    public static readonly Template<LevelObject> JumpPad = new("jump_pad", root =>
        AddPad(root, "jump_pad", GateTemplates.Width).Add(new LevelObject()));

    /// <summary>A pad right across the road, before a gap that the jump clears.</summary>
    public static readonly Template<LevelObject> JumpGap = new("jump_gap", root =>
    {
        AddGap(root, start: 2, length: 6);
        return AddPad(root, "jump_pad_wide", TrapTemplates.RoadWidth).Add(new LevelObject());
    });

    public static readonly Template<LevelObject> Bridge = new("bridge_moving", root =>
    {
        const float Range = 4.4f;
        AddGap(root, start: 0, 2 * PlatformLength);
        var bridge = root.Child("Bridge", Vector3.Left * Range / 2).Add(new MovingBridge { range = Range }).Node;
        AddPlatform(bridge, 0);
        AddPlatform(bridge, 1);
        return root.Add(new LevelObject());
    });

    public static readonly Template<LevelObject> TripleBridge = new("bridge_triple", root =>
    {
        AddGap(root, start: 0, 3 * PlatformLength);
        for (int part = 0; part < 3; part++)
            AddPlatform(root, part).Add(new TripleBridgeParts { delay = part * 0.7f });

        return root.Add(new LevelObject());
    });

    public static IEnumerable<Template> All => [JumpPad, JumpGap, Bridge, TripleBridge];

    /// <summary>Has the road under the node cut away between two of the node's local z.</summary>
    internal static void CutRoad(Node node, float from, float to, bool keepKerbs) => node.Add(new RoadMeshSlicer
    {
        obstacleTransform = node,
        planeStartPos = node.Child("Cut start", Vector3.Forward * from),
        planeEndPos = node.Child("Cut end", Vector3.Forward * to),
        dontSliceRoadSides = keepKerbs,
    });

    private static Node AddPad(Node root, string model, float width)
    {
        root.AddModel($"{model}_base");
        root.Add(new BoxCollider { Center = Vector3.Up * 0.1f, Size = new(width, 0.2f, 0.6f) });
        return root.Add(new JumpArea
        {
            goingUpTime = 0.55f,
            goingUpCurve = Ease.OutQuad,
            goingDownTime = 0.55f,
            goingDownCurve = Ease.InQuad,
            bouncePlane = root.Child("Plane").AddModel(model).Node,
            bounce = Cue.Under(root, "jump", "button_ring"),
        }).Node;
    }

    private static void AddGap(Node root, float start, float length)
    {
        var gap = root.Child("Gap", Vector3.Forward * (start + length / 2));
        CutRoad(gap, -length / 2, length / 2, keepKerbs: false);
        gap.Child("Near brink", Vector3.Back * (length / 2 + 0.3f)).AddModel("brink");
        gap.Child("Far brink", Vector3.Forward * (length / 2 + 0.3f)).AddModel("brink");

        (gap.Tag, gap.Layer) = (Tags.FallArea, Layers.Ground);
        gap.Add(new BoxCollider { Center = Vector3.Down * 2, Size = new(TrapTemplates.RoadWidth, 1, length) });
    }

    /// <summary>A platform carries the empty air on both its sides along with it.</summary>
    private static Node AddPlatform(Node parent, int index)
    {
        var platform = parent.Child("Platform", Vector3.Forward * (index + 0.5f) * PlatformLength);
        platform.AddModel("bridge_platform");
        var size = new Vector3(PlatformWidth, 0.2f, PlatformLength - 2 * Foothold);
        platform.Add(new BoxCollider { Center = Vector3.Left * (PlatformWidth + Foothold), Size = size });
        platform.Add(new BoxCollider { Center = Vector3.Right * (PlatformWidth + Foothold), Size = size });
        return platform.Add(new BridgeTrigger { falling = Cue.Under(platform, "fall") }).Node;
    }
}
