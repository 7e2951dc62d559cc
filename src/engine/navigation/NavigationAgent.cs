namespace Yearmarch.Engine.Navigation;

/// <summary>
/// Walks its node to a destination over the walkable areas, at the height it has. Switching it off ends the walk.
/// </summary>
public sealed class NavigationAgent : Component
{
    /// <summary>How far beside an area an agent still counts as on it.</summary>
    private const float Foothold = 1;

    /// <summary>The share of the way to its heading that an agent turns in a step.</summary>
    private const float TurnShare = 0.2f;

    private Vector2 lastPosition;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Walking agents step aside to keep this much room about them.</summary>
    public float Radius { get; init; } = 0.4f;

    public float StoppingDistance { get; init; } = 0.1f;

    /// <summary>Where it is walking to; none once it has arrived.</summary>
    public Vector3? Destination { get; private set; }

    public bool IsOnArea => Enabled && Footing() is not null;

    private Vector2 GroundPosition => Flat(Node.Position);

    /// <summary>Sends it to the walkable point nearest to the destination.</summary>
    public void SetDestination(Vector3 destination) => Destination = destination;

    protected override void OnEnable()
    {
        lastPosition = GroundPosition;
        NavigationMap.Current.Agents.Add(this);
    }

    protected override void OnDisable()
    {
        Destination = null;
        NavigationMap.Current.Agents.Remove(this);
    }

    protected override void OnPhysicsStep()
    {
        var ground = NavigationMap.Current.Ground;
        if (Destination is not { } destination || Footing() is not { } here || ground.Nearest(Flat(destination)) is not { } goal)
            return;

        if (Vector2.Distance(here.Point, goal.Point) <= StoppingDistance)
        {
            Destination = null;
            return;
        }

        var stride = Speed * Time.PhysicsStep;
        var way = ground.NextWaypoint(here, goal) - here.Point;
        var step = Limited(Limited(way, stride) + Limited(Crowding(here.Point), stride / 2), stride);
        lastPosition = here.Point + step;
        Node.Position = new Vector3(lastPosition.X, Node.Position.Y, lastPosition.Y);
        if (way.LengthSquared() > 1e-4f)
            TurnTowards(way);
    }

    private (int Patch, Vector2 Point)? Footing()
    {
        var position = GroundPosition;
        var nearest = NavigationMap.Current.Ground.Nearest(position);
        return nearest is { } found && Vector2.Distance(found.Point, position) <= Foothold ? nearest : null;
    }

    /// <summary>The way out of the other walkers' room.</summary>
    private Vector2 Crowding(Vector2 position)
    {
        var push = Vector2.Zero;
        foreach (var other in NavigationMap.Current.Agents)
        {
            var away = position - other.lastPosition;
            var room = Radius + other.Radius;
            if (away.LengthSquared() < room * room && away != Vector2.Zero && other != this && other.Destination is not null)
                push += Vector2.Normalize(away) * (room - away.Length());
        }

        return push * 0.25f;
    }

    private void TurnTowards(Vector2 way)
    {
        var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(way.X, way.Y));
        Node.Rotation = Quaternion.Slerp(Node.Rotation, heading, TurnShare);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static Vector2 Limited(Vector2 way, float length) => way.Length() > length ? Vector2.Normalize(way) * length : way;
}
