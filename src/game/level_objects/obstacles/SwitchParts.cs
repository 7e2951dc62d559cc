using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>The buttons and the lever, as parts of the templates that they work.</summary>
internal static class SwitchParts
{
    /// <summary>Off the centre line, so that a small crowd has to steer for it.</summary>
    private static readonly Vector3 ButtonPlace = new(-2.8f, 0, 0);

    private static readonly Vector3 LeverPost = new(4.9f, 0, 12);

    /// <summary>Gives a trap the button that opens it, at its origin.</summary>
    public static T WithButton<T>(this T trap, ButtonType type = ButtonType.Green)
        where T : ObstacleBase
    {
        var node = AddWiredButton(trap.Node, type == ButtonType.Red ? Palette.Red : Palette.Go);
        node.Add(new ObstacleButton
        {
            buttonType = type,
            obstacle = trap as Obstacle,
            ObstacleBase = trap,
            redButton = AddCap(node, "button_red"),
            greenButton = AddCap(node, "button_green"),
        });
        return trap;
    }

    public static ThrowerObstacleManager WithButton(this ThrowerObstacleManager throwers)
    {
        var node = AddWiredButton(throwers.Node, Palette.Go);
        node.Add(new ThrowerButton
        {
            obstacle = throwers,
            redButton = AddCap(node, "button_red"),
            greenButton = AddCap(node, "button_green"),
        });
        return throwers;
    }

    /// <summary>Gives a trap a lever, which the crowd wakes as it passes the trap's origin.</summary>
    public static Obstacle WithLever(this Obstacle trap)
    {
        var node = trap.Node.Child("Lever");
        var target = LeverPost + new Vector3(-2.6f, 1.3f, 0);
        node.Child("Post", LeverPost).AddModel("lever_post");
        node.Add(new ObstacleLever
        {
            obstacle = trap,
            leverMovingPart = node.Child("Arm", LeverPost).AddModel("lever_arm").Node,
            playerCollider = node.Add(new BoxCollider { Center = Vector3.Up, Size = new(TrapTemplates.RoadWidth, 2, 0.5f) }),
            projectileCollider = node.Add(new BoxCollider { Center = target, Size = new(3, 2.6f, 0.5f) }),
            waking = Cue.Under(node, "lever_swing"),
            struck = Cue.Under(node, "obstacle_button", "spark", target),
        });
        return trap;
    }

    /// <summary>Adds a button's socket, and returns the collider that feels the crowd.</summary>
    public static Collider AddSocket(Node button)
    {
        button.AddModel("button_socket");
        return button.Add(new BoxCollider { Center = Vector3.Up * 0.2f, Size = new(2.4f, 0.4f, 2.2f) });
    }

    /// <summary>A cap is pressed a short way along its own z, so its mount points that axis up and magnifies it.</summary>
    public static Node AddCap(Node button, string model)
    {
        var mount = button.Child("Mount");
        (mount.LocalEuler, mount.LocalScale) = (new Vector3(-90, 0, 0), new Vector3(4));
        return mount.Child("Cap").AddModel(model).Node;
    }

    private static Node AddWiredButton(Node root, Color color)
    {
        var node = AddSocket(root.Child("Button", ButtonPlace)).Node;
        node.Child("Wire").AddModel("button_wire").Tint = color;
        return node;
    }
}
