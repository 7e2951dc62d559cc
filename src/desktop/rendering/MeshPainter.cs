/*
 * A caller starts each pass with BeginPass, which uploads the instances of all its batches to one
 * shared buffer, and then calls Draw for each batch, which picks its range from that buffer.
 * Meshes are sent to the card when first drawn, and shader programs are made when a surface first
 * needs them. The pass counter stamps each mesh on use, and a periodic sweep deletes those with
 * old stamps. All of it needs the GL context to be current.
 */
using Silk.NET.OpenGL;

namespace Yearmarch.Desktop.Rendering;

/// <summary>Keeps meshes on the graphics card and draws batches of their instances.</summary>
internal sealed unsafe class MeshPainter(GL gl)
{
    /// <summary>
    /// Instance attributes take locations 4 to 9, right after the four of the vertex, and each is a
    /// Vector4.
    /// </summary>
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceAttributes = 6;

    /// <summary>Meshes that go unused for this many passes, such as the cut roads of an earlier level, are let go.</summary>
    private const int PassesBetweenSweeps = 1800;

    /// <summary>
    /// Floats per attribute, in the order of Vertex's fields. They must match its memory layout, as
    /// Send adds them up to get the offsets.
    /// </summary>
    private static readonly int[] VertexAttributeSizes = [3, 3, 4, 2];

    private readonly Dictionary<Mesh, Upload> uploads = [];
    private readonly Dictionary<(Pattern, bool Additive), ShaderProgram> programs = [];
    private readonly uint instanceBuffer = gl.GenBuffer();
    private int pass;

    public void BeginPass(ReadOnlySpan<MeshInstance> instances)
    {
        // Sweeping comes before the pass draws anything, so a mesh unused until now may be deleted
        // here and sent again by Draw.
        if (++pass % PassesBetweenSweeps == 0)
            Sweep();

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    public void Draw(Mesh mesh, in Batch batch)
    {
        if (!uploads.TryGetValue(mesh, out var upload))
            uploads[mesh] = upload = Send(mesh);
        upload.LastPass = pass;

        ProgramFor(batch.Surface).Use(batch.Surface);
        gl.BindVertexArray(upload.Layout);
        // An attribute pointer remembers the buffer bound when it is set, and Send leaves the
        // mesh's vertex buffer bound.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);

        // GL 3.3 has no base instance, so the attributes are pointed at the batch's first.
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            // Skips the instances of earlier batches, then i vectors of 16 bytes: the third
            // attribute starts 32 bytes into the instance.
            nint offset = batch.First * sizeof(MeshInstance) + (nint)i * sizeof(Vector4);
            gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, GLEnum.Float, false, (uint)sizeof(MeshInstance), offset);
        }

        gl.DrawElementsInstanced(GLEnum.Triangles, (uint)mesh.Indices.Length, GLEnum.UnsignedInt, null, (uint)batch.Count);
    }

    private ShaderProgram ProgramFor(Surface surface)
    {
        // Surfaces that differ only in other properties share a program and are told apart by Use.
        var key = (surface.Pattern, Additive: surface.Blend == Blend.Additive);
        if (programs.TryGetValue(key, out var program))
            return program;

        List<string> definitions = key.Additive ? ["ADDITIVE"] : [];
        if (key.Pattern != Pattern.None)
            definitions.Add($"PATTERN {key.Pattern}");
        if (key.Pattern == Pattern.Windows)
            definitions.Add("UPRIGHT_ONLY");
        return programs[key] = new ShaderProgram(gl, "mesh", [.. definitions]);
    }

    private Upload Send(Mesh mesh)
    {
        var upload = new Upload(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Must be bound before the index buffer, since the vertex array records that binding and
        // Draw relies on it.
        gl.BindVertexArray(upload.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, upload.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, upload.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        nint offset = 0;
        for (uint i = 0; i < VertexAttributeSizes.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, VertexAttributeSizes[i], GLEnum.Float, false, (uint)sizeof(Vertex), offset);
            offset += VertexAttributeSizes[i] * sizeof(float);
        }

        // A divisor of 1 advances these once per instance instead of once per vertex. Their
        // pointers are left to Draw, as they change with each batch.
        for (uint i = FirstInstanceAttribute; i < FirstInstanceAttribute + InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribDivisor(i, 1);
        }

        return upload;
    }

    private void Sweep()
    {
        foreach (var (mesh, upload) in uploads)
        {
            // Sweeps come every 1800 passes, so a mesh last drawn in pass 1801 survives the one at
            // 3600, being 1799 old, and goes at 5400.
            if (pass - upload.LastPass < PassesBetweenSweeps)
                continue;

            gl.DeleteVertexArray(upload.Layout);
            gl.DeleteBuffers([upload.Vertices, upload.Indices]);
            uploads.Remove(mesh);
        }
    }

    private sealed record Upload(uint Layout, uint Vertices, uint Indices)
    {
        public int LastPass { get; set; }
    }
}
