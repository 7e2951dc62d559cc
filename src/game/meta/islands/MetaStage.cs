using Yearmarch.Game.Core.Contacts;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.Meta.Islands;

/// <summary>What the meta's four scenes are all staged with.</summary>
public static class MetaStage
{
    /// <summary>The angles of every camera that shows an island from above.</summary>
    public static readonly Vector3 LookingDown = new(50, 0, 0);

    /// <summary>With this length, a unit of a sign is about a unit of the screen at the map's usual zoom.</summary>
    private const float SignUnit = 0.048f;

    /// <summary>An orthographic camera that is off until its view is shown.</summary>
    public static Camera AddCamera(Node parent, Vector3 position, float size)
    {
        var node = parent.Child("Camera", position).Hidden();
        node.LocalEuler = LookingDown;
        return node.Add(new Camera { OrthographicSize = size, SeesFog = false });
    }

    public static WorldCanvas Sign(Node parent, Vector3 position, params ReadOnlySpan<Widget> children)
    {
        var sign = WorldSign(parent, position, Vector2.One, children);
        sign.UnitLength = SignUnit;
        return sign;
    }

    /// <summary>A child that shows a model, turned by a yaw and with its tinted parts in a colour.</summary>
    public static ModelRenderer AddProp(
        this Node parent, string model, Vector3 position = default, float yaw = 0, Color? tint = null)
    {
        var node = parent.Child(model, position);
        node.Layer = Layers.Islands;
        node.LocalRotation = Quaternion.Yaw(yaw);
        var renderer = node.AddModel(model);
        renderer.Tint = tint ?? Color.White;
        return renderer;
    }
}
