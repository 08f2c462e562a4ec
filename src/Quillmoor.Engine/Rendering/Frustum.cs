/*
 * Tests spheres and boxes against six planes whose normals point inward. Only a shape wholly
 * behind one plane is rejected, so one just outside a corner can still pass.
 */
namespace Quillmoor.Engine.Rendering;

/// <summary>The space that a view takes in.</summary>
public readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, near, far;

    /// <summary>From a matrix that takes the world to clip space, with depth from 0 to 1.</summary>
    public Frustum(Matrix4x4 worldToClip)
    {
        // A point multiplies from the left, so these rows yield clip coordinates: x >= -w becomes
        // W + X, and z >= 0 is Z alone.
        var rows = Matrix4x4.Transpose(worldToClip);
        (left, right) = (Unit(rows.W + rows.X), Unit(rows.W - rows.X));
        (bottom, top) = (Unit(rows.W + rows.Y), Unit(rows.W - rows.Y));
        (near, far) = (Unit(rows.Z), Unit(rows.W - rows.Z));
    }

    public bool Touches(Vector3 center, float radius)
    {
        var point = new Vector4(center, 1);
        return Vector4.Dot(near, point) >= -radius && Vector4.Dot(left, point) >= -radius && Vector4.Dot(right, point) >= -radius
            && Vector4.Dot(bottom, point) >= -radius && Vector4.Dot(top, point) >= -radius && Vector4.Dot(far, point) >= -radius;
    }

    public bool Touches(Bounds box) =>
        Reaches(near, box) && Reaches(left, box) && Reaches(right, box)
            && Reaches(bottom, box) && Reaches(top, box) && Reaches(far, box);

    /// <summary>
    /// Adds half the box's extent along the normal: a centre at -1 with size 4 along X gives 1,
    /// which passes.
    /// </summary>
    private static bool Reaches(Vector4 plane, Bounds box) =>
        Vector4.Dot(plane, new Vector4(box.Center, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Size) / 2 >= 0;

    /// <summary>
    /// Dividing by the normal's length makes dot products world distances, comparable with a
    /// radius.
    /// </summary>
    private static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();
}
