namespace Yearmarch.Engine.Navigation;

/// <summary>Patches with the doors between them: finds the way from one point to another.</summary>
internal sealed class PatchGraph(Patch[] patches)
{
    private readonly List<(int Patch, Vector2 Point)>?[] doors = new List<(int, Vector2)>?[patches.Length];
    private readonly (float Cost, int Next, Vector2 Door)[] routes = new (float, int, Vector2)[patches.Length];
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<(float Enter, float Exit)> covered = [];

    /// <summary>The walkable point nearest to a point, with its patch; none when there is no ground.</summary>
    public (int Patch, Vector2 Point)? Nearest(Vector2 point)
    {
        (int, Vector2)? best = null;
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < patches.Length && bestDistance > 0; i++)
        {
            var nearest = patches[i].Nearest(point);
            var distance = Vector2.DistanceSquared(point, nearest);
            if (distance < bestDistance)
                (best, bestDistance) = ((i, nearest), distance);
        }

        return best;
    }

    /// <summary>
    /// The farthest point of the way that can be walked to in a straight line; the edge of the ground if no way leads on.
    /// </summary>
    public Vector2 NextWaypoint((int Patch, Vector2 Point) from, (int Patch, Vector2 Point) to)
    {
        var straight = from.Patch == to.Patch ? 1 : WalkableShare(from.Point, to.Point);
        if (straight >= 1 || !FindRoute(from.Patch, to))
            return Vector2.Lerp(from.Point, to.Point, straight);

        var waypoint = routes[from.Patch].Door;
        for (var patch = routes[from.Patch].Next; patch != to.Patch; patch = routes[patch].Next)
        {
            if (WalkableShare(from.Point, routes[patch].Door) < 1)
                break;
            waypoint = routes[patch].Door;
        }

        return waypoint;
    }

    /// <summary>How much of a straight way can be walked before the ground first ends.</summary>
    private float WalkableShare(Vector2 from, Vector2 to)
    {
        covered.Clear();
        foreach (ref readonly var patch in patches.AsSpan())
        {
            if (patch.Covers(from, to, out var enter, out var exit))
                covered.Add((enter, exit));
        }

        covered.Sort();
        var reached = 0f;
        foreach (var (enter, exit) in covered)
        {
            if (enter <= reached)
                reached = MathF.Max(reached, exit);
        }

        return reached;
    }

    /// <summary>Searches outwards from the goal, so that each patch reached knows the door to leave it by.</summary>
    private bool FindRoute(int start, (int Patch, Vector2 Point) goal)
    {
        Array.Fill(routes, (float.PositiveInfinity, -1, default));
        routes[goal.Patch] = (0, goal.Patch, goal.Point);
        open.Clear();
        open.Enqueue(goal.Patch, 0);
        while (open.TryDequeue(out var patch, out _))
        {
            if (patch == start)
                return true;

            foreach (var (neighbour, door) in DoorsOf(patch))
            {
                var cost = routes[patch].Cost + Vector2.Distance(routes[patch].Door, door);
                if (cost < routes[neighbour].Cost)
                {
                    routes[neighbour] = (cost, patch, door);
                    open.Enqueue(neighbour, cost);
                }
            }
        }

        return false;
    }

    private List<(int Patch, Vector2 Point)> DoorsOf(int patch)
    {
        if (doors[patch] is { } known)
            return known;

        List<(int, Vector2)> found = [];
        for (var other = 0; other < patches.Length; other++)
        {
            if (other != patch && patches[patch].DoorTo(patches[other]) is { } door)
                found.Add((other, door));
        }

        return doors[patch] = found;
    }
}
