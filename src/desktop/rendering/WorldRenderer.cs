using Silk.NET.OpenGL;

namespace Yearmarch.Desktop.Rendering;

/// <summary>Carries out draw lists with GL.</summary>
public sealed class WorldRenderer(GL gl)
{
    private readonly MeshPainter meshes = new(gl);
    private readonly QuadPainter quads = new(gl);
    private readonly ShaderProgram sky = new(gl, "sky");
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly uint sceneBuffer = gl.GenBuffer();

    /// <summary>Draws the list over what the target holds, in front of all of it.</summary>
    /// <param name="hazy">Whether the atmosphere's fog and mist apply.</param>
    public void Draw(DrawList list, RenderTarget target, Atmosphere air, bool hazy, bool withSky)
    {
        target.Bind();
        TakeState();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, sceneBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, [SceneUniforms.Of(list.View, air, hazy, target.Height)], GLEnum.StreamDraw);
        meshes.BeginPass(list.Instances);
        quads.BeginPass(list.Quads);

        DrawBatches(list.Batches[..list.SolidBatches]);
        if (withSky)
            DrawSky();
        gl.Enable(EnableCap.Blend);
        DrawBatches(list.Batches[list.SolidBatches..]);
    }

    /// <summary>The UI painter shares the context and leaves it as it likes.</summary>
    private void TakeState()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>After the solids, so that only the pixels they left are shaded.</summary>
    private void DrawSky()
    {
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        sky.Use();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void DrawBatches(ReadOnlySpan<Batch> batches)
    {
        foreach (ref readonly var batch in batches)
        {
            gl.DepthMask(batch.Surface.WritesDepth);
            if (batch.Mesh is null || batch.Surface.TwoSided)
                gl.Disable(EnableCap.CullFace);
            else
                gl.Enable(EnableCap.CullFace);

            if (batch.Mesh is { } mesh)
                meshes.Draw(mesh, batch);
            else
                quads.Draw(batch);
        }
    }
}
