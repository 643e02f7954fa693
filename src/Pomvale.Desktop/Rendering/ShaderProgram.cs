/*
 * Compiles and links a vertex and a fragment shader, and sets uniforms by name. Call Use before
 * Set, because OpenGL writes uniforms to the program in use. A name that the program lacks is
 * ignored silently.
 */
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint program;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        // Attach does not check compilation; a shader that failed to compile makes linking fail
        // and is reported here.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"The graphics driver refuses a shader: {gl.GetProgramInfoLog(program)}");
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, float value) => gl.Uniform1(gl.GetUniformLocation(program, name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(gl.GetUniformLocation(program, name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(gl.GetUniformLocation(program, name), value);

    /// <summary>
    /// Numerics keeps its matrices for row vectors. Read untransposed as columns, they suit the
    /// shaders' matrix * vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(gl.GetUniformLocation(program, name), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(program);

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // The sources must not bring a version line of their own.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
