using System.Runtime.InteropServices;

namespace Yearmarch.Engine.Graphics;

/// <summary>What one camera sees in one frame, culled and gathered into as few draw calls as the right order allows.</summary>
/// <param name="glyphAdvances">The width of each of <see cref="Atlas.Characters"/>, in font sizes.</param>
public sealed class DrawList(IReadOnlyList<float> glyphAdvances)
{
    /// <summary>Blended things this close in depth count as level, which lets like ones share a call.</summary>
    private const float DepthSlice = 0.5f;

    private const int QuadGroup = 0xFFFF;

    private readonly Dictionary<(Mesh, Surface), int> groupNumbers = [];
    private readonly List<Group> groups = [];
    private readonly List<Quad> shadows = [];
    private readonly List<Quad> unsortedQuads = [];
    private readonly List<long> blendOrder = [];
    private readonly List<MeshInstance> instances = [];
    private readonly List<Quad> quads = [];
    private readonly List<Batch> batches = [];
    private Viewpoint view;

    public ref readonly Viewpoint View => ref view;

    /// <summary>The draw calls in order: solids, shadows, blended things from back to front, then additive meshes.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>How many of the first batches are solid.</summary>
    public int SolidBatches { get; private set; }

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Begin(in Viewpoint viewpoint)
    {
        view = viewpoint;
        groupNumbers.Clear();
        shadows.Clear();
        unsortedQuads.Clear();
        blendOrder.Clear();
    }

    public bool Sees(Vector3 center, float radius) => view.Sees(center, radius);

    public float AdvanceOf(int glyph) => glyphAdvances[glyph];

    public void Add(Mesh mesh, Material material, in Matrix4x4 world) => Add(mesh, material, world, Shading.Plain);

    public void Add(Mesh mesh, Material material, in Matrix4x4 world, in Shading shading)
    {
        var center = Vector3.Transform(mesh.Bounds.Center, world);
        var size = mesh.Bounds.Size;
        var span = Vector4.Abs(world.X) * size.X + Vector4.Abs(world.Y) * size.Y + Vector4.Abs(world.Z) * size.Z;
        float radius = span.Length() / 2;
        if (shading.Alpha <= 0 || radius == 0 || !view.Sees(center, radius))
            return;

        var surface = Surface.Of(material, shading.Alpha);

        // Mirroring turns the winding inside out, so neither side may be culled.
        if (Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0)
            surface = surface with { TwoSided = true };

        int number = GroupNumber(mesh, surface);
        var members = groups[number].Instances;
        if (surface.Blend == Blend.Transparent)
            blendOrder.Add(SortKey(view.DepthOf(center), number, members.Count));
        members.Add(MeshInstance.Of(material, world, shading));
    }

    /// <summary>Adds a quad that is blended in the order of the given depth.</summary>
    public void Add(in Quad quad, float depth)
    {
        blendOrder.Add(SortKey(depth, QuadGroup, unsortedQuads.Count));
        unsortedQuads.Add(quad);
    }

    /// <summary>Adds a soft round shadow on level ground.</summary>
    public void AddShadow(Vector3 center, float radius, float strength)
    {
        if (!view.Sees(center, radius))
            return;

        uint shade = QuadVertex.Pack(new Color(0.08f, 0.12f, 0.3f, strength));
        shadows.Add(Quad.OfCell((int)Stamp.Shadow, center, Vector3.UnitX * radius, Vector3.UnitZ * radius, shade, 0));
    }

    /// <summary>Puts all that was added into <see cref="Batches"/>.</summary>
    public void End()
    {
        instances.Clear();
        quads.Clear();
        batches.Clear();
        BatchWholeGroups(Blend.Opaque);
        SolidBatches = batches.Count;
        foreach (ref readonly var shadow in CollectionsMarshal.AsSpan(shadows))
            Append(shadow);
        BatchBackToFront();
        BatchWholeGroups(Blend.Additive);
    }

    /// <summary>Sorts the farthest first, then by group, and carries the index within the group in its low bits.</summary>
    private static long SortKey(float depth, int group, int index) =>
        (long)(-depth / DepthSlice) << 40 | (long)group << 24 | (uint)index;

    private int GroupNumber(Mesh mesh, Surface surface)
    {
        ref int number = ref CollectionsMarshal.GetValueRefOrAddDefault(groupNumbers, (mesh, surface), out bool known);
        if (known)
            return number;

        number = groupNumbers.Count - 1;
        if (number == groups.Count)
            groups.Add(new Group(mesh, surface, []));
        groups[number] = groups[number] with { Mesh = mesh, Surface = surface };
        groups[number].Instances.Clear();
        return number;
    }

    private void BatchWholeGroups(Blend blend)
    {
        foreach (var (mesh, surface, members) in CollectionsMarshal.AsSpan(groups)[..groupNumbers.Count])
        {
            if (surface.Blend != blend)
                continue;

            batches.Add(new Batch(mesh, surface, instances.Count, members.Count));
            instances.AddRange(CollectionsMarshal.AsSpan(members));
        }
    }

    private void BatchBackToFront()
    {
        blendOrder.Sort();
        foreach (long key in blendOrder)
        {
            int number = (int)(key >> 24 & 0xFFFF), index = (int)(key & 0xFFFFFF);
            if (number == QuadGroup)
            {
                Append(unsortedQuads[index]);
                continue;
            }

            var (mesh, surface, members) = groups[number];
            Extend(mesh, surface, instances.Count);
            instances.Add(members[index]);
        }
    }

    private void Append(in Quad quad)
    {
        Extend(null, default, quads.Count);
        quads.Add(quad);
    }

    private void Extend(Mesh? mesh, Surface surface, int next)
    {
        if (batches is [.., var last] && last.Mesh == mesh && last.Surface == surface)
            batches[^1] = last with { Count = last.Count + 1 };
        else
            batches.Add(new Batch(mesh, surface, next, 1));
    }

    private readonly record struct Group(Mesh Mesh, Surface Surface, List<MeshInstance> Instances);
}
