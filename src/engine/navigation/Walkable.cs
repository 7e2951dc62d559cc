namespace Yearmarch.Engine.Navigation;

/// <summary>Marks a rectangle of floor, such as a piece of road, for a <see cref="NavigationSurface"/> to bake.</summary>
public sealed class Walkable : Component
{
    /// <summary>In the node's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>The width along the node's x and the length along its z.</summary>
    public required Vector2 Size { get; init; }

    internal Patch ToPatch()
    {
        var world = Node.WorldMatrix;
        var scale = new Vector2(new Vector2(world.M11, world.M13).Length(), new Vector2(world.M31, world.M33).Length());
        var yaw = float.RadiansToDegrees(MathF.Atan2(world.M31, world.M33));
        return new Patch(Node.ToWorld(Center), Size * scale, yaw);
    }

    protected override void OnEnable() => NavigationMap.Current.AddFloor(this);

    protected override void OnDisable() => NavigationMap.Current.RemoveFloor(this);
}
