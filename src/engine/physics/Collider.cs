namespace Yearmarch.Engine.Physics;

/// <summary>A shape that moves with its node and reports what it touches to the components of that node.</summary>
public abstract class Collider : Component
{
    private Vector3? stepStart;

    private protected Collider() => Proxy = new TreeProxy(this);

    /// <summary>The shape's middle in the node's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>For shots: it touches all that lies on the way that it is moved during a physics step.</summary>
    public bool IsSwept { get; init; }

    public Bounds WorldBounds => Measure().Bounds;

    /// <summary>New at each switching on and 0 while off, so that a reused collider is a stranger to its old contacts.</summary>
    internal int Serial { get; set; }

    internal int Index { get; set; }

    internal TreeProxy Proxy { get; }

    internal Solid Shape;
    internal Bounds Reach;
    internal int Layer;

    internal Solid Measure()
    {
        var world = Node.WorldMatrix;
        return Place(
            Vector3.Transform(Center, world),
            new Vector3(world.M11, world.M12, world.M13),
            new Vector3(world.M21, world.M22, world.M23),
            new Vector3(world.M31, world.M32, world.M33));
    }

    internal void MarkStepStart() => stepStart = Vector3.Transform(Center, Node.WorldMatrix);

    /// <summary>Takes the shape, reach and layer that count for this step's contacts.</summary>
    internal void Capture()
    {
        Shape = Measure();
        if (stepStart is { } start)
            Shape = Shape with { Travel = Shape.Center - start };
        Reach = Shape.Bounds;
        Layer = Node.Layer;
    }

    protected sealed override void OnEnable()
    {
        stepStart = null;
        PhysicsWorld.Current.Add(this);
    }

    protected sealed override void OnDisable() => PhysicsWorld.Current.Remove(this);

    /// <summary>The shape in the world, given its middle and the node's scaled axes.</summary>
    private protected abstract Solid Place(Vector3 center, Vector3 right, Vector3 up, Vector3 forward);
}
