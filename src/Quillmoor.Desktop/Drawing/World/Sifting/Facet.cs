namespace Quillmoor.Desktop.Drawing.World.Sifting;

/// <summary>One triangle of a mesh.</summary>
/// <param name="Plane">Its product with a point is twice the area times the point's height above the front.</param>
internal readonly record struct Facet(Vector4 Plane, Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>Allows for the corners' normals: the light reaches no corner where its product with the plane is below minus this.</summary>
    public float Leaning { get; init; } = float.PositiveInfinity;

    public Bounds Bounds => new(Vector3.MinNative(A, Vector3.MinNative(B, C)), Vector3.MaxNative(A, Vector3.MaxNative(B, C)));

    public float Area => Plane.AsVector3().Length() / 2;

    public static Facet Of(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        return new Facet(new Vector4(normal, -Vector3.Dot(normal, a)), a, b, c);
    }

    /// <summary>With the normals at the corners, which a smooth surface bends away from the plane's.</summary>
    public static Facet Of(in Vertex a, in Vertex b, in Vertex c)
    {
        // A direction more than a right angle from the plane's is more than a right angle from every corner's if it is so by
        // the widest angle between a corner's normal and the plane's, plus a little for rounding.
        const float Margin = 0.01f;
        var facet = Of(a.Position, b.Position, c.Position);
        var area = facet.Plane.AsVector3().Length();
        if (area == 0)
            return facet;

        var normal = facet.Plane.AsVector3() / area;
        var closest = MathF.Min(Vector3.Dot(normal, a.Normal), MathF.Min(Vector3.Dot(normal, b.Normal), Vector3.Dot(normal, c.Normal)));
        return closest <= 0 ? facet : facet with { Leaning = (MathF.Sqrt(MathF.Max(0, 1 - closest * closest)) + Margin) * area };
    }
}
