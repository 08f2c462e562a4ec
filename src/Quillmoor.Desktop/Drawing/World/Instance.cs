using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>The place and tint of one copy of a mesh, laid out for Mesh.vert.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Instance(Vector4 ToWorldX, Vector4 ToWorldY, Vector4 ToWorldZ, Color Tint)
{
    public static Instance Of(MeshRenderer renderer)
    {
        var rows = Matrix4x4.Transpose(renderer.Object.WorldMatrix);
        return new Instance(rows.X, rows.Y, rows.Z, renderer.Tint);
    }
}
