/*
 * Compiles and links a pair of shaders, then sends values to their uniforms by name. The
 * constructor does all the building and throws with the driver's log if a step fails. It also
 * fills the table of locations through Locate, which every Set overload goes through. OpenGL sends
 * a uniform to the program in use, not to the one that gave the location, so call Use before Set.
 */
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing;

/// <summary>A linked pair of GLSL 3.30 shaders, given without their version line. Set its uniforms while it is in use.</summary>
public sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(Handle)}");

        // Every uniform is looked up now, so that the first frame to set one, however late, finds it.
        var uniforms = (uint)gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms);
        // OpenGL lists an array under its first element: "bones[0]" is stored as "bones", the name
        // a caller passes to Set.
        for (var i = 0u; i < uniforms; i++)
        {
            var name = gl.GetActiveUniform(Handle, i, out _, out _);
            Locate(name.EndsWith("[0]", StringComparison.Ordinal) ? name[..^3] : name);
        }
    }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

    /// <summary>
    /// The overload must suit the type in the shader. A literal 1 lands here, and OpenGL rejects it
    /// for a float uniform; write 1f for that. Samplers take their texture unit through this one.
    /// </summary>
    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>In the shader, <c>matrix * vector</c> then does what <c>Vector4.Transform</c> does here.</summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, transpose: false, (float*)&value);

    /// <summary>
    /// The count is in matrices, not floats. The span is pinned because OpenGL reads it through a
    /// raw pointer during the call; an empty one sends nothing.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
            gl.UniformMatrix4(Locate(name), (uint)values.Length, transpose: false, (float*)first);
    }

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    /// <summary>
    /// An unknown or unused name gives -1, which is stored like any other location. OpenGL ignores
    /// values sent to -1, so a misspelt name has no effect and raises no error.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(Handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // The version must come before all else in a shader. It takes up a line, so the first line
        // of the source is the second one the compiler sees.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(Handle, shader);
        // While attached, the shader is only marked for deletion; it goes when the program does.
        gl.DeleteShader(shader);
    }
}
