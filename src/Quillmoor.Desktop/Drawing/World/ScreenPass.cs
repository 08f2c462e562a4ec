using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>A shader that runs over the whole target, at the far plane.</summary>
internal sealed class ScreenPass(GL gl, string fragmentFile, params (string Name, int Value)[] constants) : IDisposable
{
    private readonly ShaderProgram program = Shaders.Load(gl, "Screen.vert", fragmentFile, constants);
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Hands back the program, ready for its uniforms.</summary>
    public ShaderProgram Begin()
    {
        program.Use();
        return program;
    }

    public void Draw()
    {
        program.Use();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}
