/*
 * Uploads a pass's quads into one vertex buffer and draws ranges of them as indexed triangles.
 * WorldRenderer calls BeginPass once for a draw list and then Draw for each batch without a mesh,
 * whose First and Count pick quads out of that upload. The vertex array remembers the attribute
 * layout and the index buffer, so a draw only has to bind it. The atlas is painted and sent once,
 * at construction.
 */
using Silk.NET.OpenGL;

namespace Yearmarch.Desktop.Rendering;

/// <summary>Draws the quads of text, particles, lines and shadows, all from one atlas.</summary>
internal sealed unsafe class QuadPainter
{
    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2, so a quad takes four
    /// vertices and six indices.
    /// </summary>
    private static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint atlas;
    private int indexedQuads;

    public QuadPainter(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "quad");
        layout = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        atlas = gl.GenTexture();
        DescribeVertices();
        SendAtlas();
    }

    public void BeginPass(ReadOnlySpan<Quad> quads)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, quads, BufferUsageARB.StreamDraw);
        // Room for twice the need spares a slowly rising count from rebuilding the indices each
        // pass: 5000 quads make room for 10000. The layout must be bound by now, since it decides
        // which index buffer is filled.
        if (quads.Length > indexedQuads)
            SendIndices(Math.Max(4096, quads.Length * 2));

        gl.ActiveTexture(TextureUnit.Texture0);
        // A sampler object left on the unit would override the atlas's own filter settings.
        gl.BindSampler(0, 0);
        gl.BindTexture(TextureTarget.Texture2D, atlas);
    }

    public void Draw(in Batch batch)
    {
        program.Use();
        gl.BindVertexArray(layout);
        // With an index buffer bound, this pointer is an offset in bytes: quad 10 starts at 10 * 6
        // * 4 = 240.
        void* first = (void*)(batch.First * CornerOrder.Length * sizeof(int));
        gl.DrawElements(GLEnum.Triangles, (uint)(batch.Count * CornerOrder.Length), GLEnum.UnsignedInt, first);
    }

    private void DescribeVertices()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The bound vertex array holds on to this buffer, so its name needs no field.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        (int Size, GLEnum Type, nint Offset)[] attributes =
            [(3, GLEnum.Float, 0), (2, GLEnum.Float, 12), (4, GLEnum.UnsignedByte, 20), (4, GLEnum.UnsignedByte, 24)];
        foreach (var (index, (size, type, offset)) in attributes.Index())
        {
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer((uint)index, size, type, normalized: true, (uint)sizeof(QuadVertex), offset);
        }
    }

    private void SendAtlas()
    {
        using var picture = AtlasPicture.Paint();
        gl.BindTexture(TextureTarget.Texture2D, atlas);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height, 0, GLEnum.Rgba,
            GLEnum.UnsignedByte, (void*)picture.GetPixels());

        // Smaller levels than these would bleed one cell into the next.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, 3);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, -0.4f);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private void SendIndices(int quads)
    {
        indexedQuads = quads;
        var indices = new int[quads * CornerOrder.Length];
        // Index 8, for example, is in the second quad: 8 / 6 * 4 + CornerOrder[2] = 6.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / CornerOrder.Length * 4 + CornerOrder[i % CornerOrder.Length];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
