/*
 * Builds a GL program from the embedded vertex and fragment sources of one name, and makes it
 * current for drawing. The constructor does all the compiling and linking, and throws with GL's
 * log if either fails, so the Use methods only set state.
 */
using Silk.NET.OpenGL;

namespace Yearmarch.Desktop.Rendering;

/// <summary>A pair of the shaders in shaders/, compiled with the given definitions.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint program;
    private readonly int surfaceLocation;

    public ShaderProgram(GL gl, string name, params string[] definitions)
    {
        this.gl = gl;
        // GLSL wants the version first, and the definitions precede scene.glsl so that they hold
        // there too.
        string preamble = $"#version 330 core\n{string.Concat(definitions.Select(definition => $"#define {definition}\n"))}"
            + Embedded.Text("scene.glsl");
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, preamble + Embedded.Text($"{name}.vert"));
        Attach(ShaderType.FragmentShader, preamble + Embedded.Text($"{name}.frag"));
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"The {name} shader does not link: {gl.GetProgramInfoLog(program)}");

        // WorldRenderer binds its scene buffer to this same slot, 0.
        gl.UniformBlockBinding(program, gl.GetUniformBlockIndex(program, "Scene"), 0);
        surfaceLocation = gl.GetUniformLocation(program, "surface");
    }

    public void Use() => gl.UseProgram(program);

    public void Use(Surface surface)
    {
        Use();
        // Uniforms go to the current program, hence the Use before it.
        gl.Uniform3(surfaceLocation, surface.IsLit ? 1f : 0, surface.Misted ? 1f : 0, 1 / surface.PatternSize);
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(program, shader);
        // GL keeps the shader until the program lets go of it.
        gl.DeleteShader(shader);
    }
}
