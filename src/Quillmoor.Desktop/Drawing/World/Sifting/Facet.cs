namespace Quillmoor.Desktop.Drawing.World.Sifting;

/// <summary>One triangle of a mesh.</summary>
/// <param name="Plane">Its product with a point is twice the area times the point's height above the front.</param>
internal readonly record struct Facet(Vector4 Plane, Vector3 A, Vector3 B, Vector3 C)
{
    public Bounds Bounds => new(Vector3.MinNative(A, Vector3.MinNative(B, C)), Vector3.MaxNative(A, Vector3.MaxNative(B, C)));

    public float Area => Plane.AsVector3().Length() / 2;

    public static Facet Of(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        return new Facet(new Vector4(normal, -Vector3.Dot(normal, a)), a, b, c);
    }
}
