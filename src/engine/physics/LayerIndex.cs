using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Yearmarch.Engine.Physics;

/// <summary>The colliders of one layer in this step. Its tree is kept up only while another layer searches it.</summary>
internal sealed class LayerIndex
{
    private readonly List<IDynamicTreeProxy> hits = [];
    private DynamicTree? tree;
    private bool isTreeCurrent;

    public List<Collider> Colliders { get; } = [];

    /// <summary>The box around all its colliders.</summary>
    public Bounds Reach { get; private set; }

    public void Clear()
    {
        Colliders.Clear();
        isTreeCurrent = false;
    }

    public void Add(Collider collider)
    {
        Reach = Colliders.Count == 0 ? collider.Reach : Reach.Including(collider.Reach);
        Colliders.Add(collider);
    }

    /// <summary>
    /// The entries that may reach into a box, until the next search. One may have moved to another layer since.
    /// </summary>
    public List<IDynamicTreeProxy> Near(in Bounds box)
    {
        tree ??= new DynamicTree(static (_, _) => false);
        if (!isTreeCurrent)
        {
            foreach (var collider in Colliders)
                collider.Proxy.KeepIn(tree);
            isTreeCurrent = true;
        }

        hits.Clear();
        tree.Query(hits, new JBoundingBox(box.Min, box.Max));
        return hits;
    }
}
