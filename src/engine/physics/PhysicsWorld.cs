namespace Yearmarch.Engine.Physics;

/// <summary>
/// All colliders that are switched on: finds their contacts at each physics step and answers rays and overlaps.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> colliders = [];
    private readonly LayerIndex[] layers = [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new LayerIndex())];
    private readonly LayerMask[] matrix = [.. Enumerable.Repeat(LayerMask.All, LayerMask.LayerCount)];
    private readonly ContactTracker contacts = new();
    private int lastSerial;

    public static PhysicsWorld Current => GameHost.Current.Physics;

    internal CrowdSolver Crowd { get; } = new();

    /// <summary>Sets whether colliders on the two layers make contacts. At first all do.</summary>
    public void SetLayersTouch(int layer, int otherLayer, bool touch)
    {
        matrix[layer] = matrix[layer].With(otherLayer, touch);
        matrix[otherLayer] = matrix[otherLayer].With(layer, touch);
    }

    public bool LayersTouch(int layer, int otherLayer) => matrix[layer].Contains(otherLayer);

    /// <summary>Finds the first collider on a ray, leaving out those that hold its origin.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, out RayHit hit)
    {
        hit = default;
        if (direction == Vector3.Zero)
            return false;

        direction = Vector3.Normalize(direction);
        var found = false;
        foreach (var collider in colliders)
        {
            if (mask.Contains(collider.Node.Layer)
                && collider.Measure().IsEnteredBy(origin, direction, out var distance)
                && distance <= maxDistance)
            {
                hit = new RayHit(collider, origin + direction * distance, distance);
                maxDistance = distance;
                found = true;
            }
        }

        return found;
    }

    /// <summary>Fills <paramref name="results"/> with the colliders that reach into a sphere, in place of what it held.</summary>
    public void OverlapSphere(Vector3 center, float radius, LayerMask mask, List<Collider> results)
    {
        results.Clear();
        var sphere = Solid.Sphere(center, radius);
        var reach = sphere.Bounds;
        foreach (var collider in colliders)
        {
            if (!mask.Contains(collider.Node.Layer))
                continue;

            var shape = collider.Measure();
            if (shape.Bounds.Intersects(reach) && shape.Touches(sphere))
                results.Add(collider);
        }
    }

    internal void Add(Collider collider)
    {
        collider.Serial = ++lastSerial;
        collider.Index = colliders.Count;
        colliders.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        var last = colliders[^1];
        last.Index = collider.Index;
        colliders[last.Index] = last;
        colliders.RemoveAt(colliders.Count - 1);
        collider.Serial = 0;
        collider.Proxy.Leave();
    }

    /// <summary>Runs before the components' physics step.</summary>
    internal void BeginStep()
    {
        foreach (var collider in colliders)
        {
            if (collider.IsSwept)
                collider.MarkStepStart();
        }
    }

    /// <summary>Runs after the components' physics step.</summary>
    internal void EndStep()
    {
        Crowd.Solve();
        SortIntoLayers();
        for (var a = 0; a < layers.Length; a++)
        {
            for (var b = a; b < layers.Length && layers[a].Colliders.Count > 0; b++)
            {
                if (layers[b].Colliders.Count > 0 && LayersTouch(a, b))
                    FindContacts(a, b);
            }
        }

        contacts.Deliver();
    }

    private void SortIntoLayers()
    {
        foreach (var layer in layers)
            layer.Clear();
        foreach (var collider in colliders)
        {
            collider.Capture();
            layers[collider.Layer].Add(collider);
        }
    }

    private void FindContacts(int seeking, int sought)
    {
        // The many search the tree of the few, so that shots and crowds, which never stand still, need no tree of their own.
        if (layers[seeking].Colliders.Count < layers[sought].Colliders.Count)
            (seeking, sought) = (sought, seeking);

        var index = layers[sought];
        foreach (var collider in layers[seeking].Colliders)
        {
            if (!collider.Reach.Intersects(index.Reach))
                continue;

            foreach (var entry in index.Near(collider.Reach))
            {
                var other = ((TreeProxy)entry).Collider;
                var isNewPair = other.Layer == sought && (seeking != sought || collider.Serial < other.Serial);
                if (isNewPair && Touch(collider, other))
                    contacts.Report(collider, other);
            }
        }
    }

    private static bool Touch(Collider a, Collider b) =>
        a.Reach.Intersects(b.Reach) && a.Node != b.Node && a.Shape.Touches(b.Shape);
}
