/*
 * Turns a pair of shader sources into a linked program, or throws with the driver's message. It
 * also counts the links, and GlRenderer compares that count with an earlier one to tell whether a
 * frame has used the compiler.
 */
using Silk.NET.OpenGL;

namespace Zindar.Desktop.Graphics;

public static class GlProgram
{
    /// <summary>How many programs were linked so far, in any context.</summary>
    public static int Linked { get; private set; }

    /// <summary>Compiles and links GLSL 3.30 sources, which are given without their version line.</summary>
    public static uint Link(GL gl, string name, string vertexSource, string fragmentSource)
    {
        var program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(program)}");
        // Reached only after a successful link, so a failed one isn't counted.
        Linked++;
        return program;

        void Attach(ShaderType type, string source)
        {
            var shader = gl.CreateShader(type);
            // GLSL wants the version line before all other code, so a source that brought its own
            // would not compile.
            gl.ShaderSource(shader, "#version 330 core\n" + source);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"The shader {name} does not compile: {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(program, shader);
            // An attached shader is only marked for deletion; the driver frees it once the program
            // lets go of it.
            gl.DeleteShader(shader);
        }
    }
}
