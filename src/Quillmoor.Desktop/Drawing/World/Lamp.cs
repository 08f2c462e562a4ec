using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>A point light as Surface.frag reads it: four vectors. The default one gives no light.</summary>
/// <param name="Indoors">1 for a lamp whose light comes back from the walls of its room, else 0.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Lamp(
    Vector3 Position, float InverseRangeSquared, Vector3 Light, float Indoors, Vector4 ReachCenter, Vector4 ReachHalfSize)
{
    private const float Strength = 1.25f;

    public static Lamp Of(PointLight light, float fade)
    {
        var reach = ReachOf(light);
        return new Lamp(light.Object.Position, 1 / (light.Range * light.Range), light.Color.Linear * light.Intensity * Strength * fade,
            light.Room is null ? 0 : 1, new Vector4(reach.Center, 0), new Vector4(reach.Size / 2, 0));
    }

    /// <summary>The box outside which it lights nothing.</summary>
    public static Bounds ReachOf(PointLight light) => light.Room ?? Bounds.Around(light.Object.Position, new Vector3(2 * light.Range));

    public static ReadOnlySpan<Vector4> AsVectors(ReadOnlySpan<Lamp> lamps) => MemoryMarshal.Cast<Lamp, Vector4>(lamps);

    public bool Touches(Bounds box)
    {
        var gap = Vector3.Abs(box.Center - ReachCenter.AsVector3()) - box.Size / 2;
        return Vector3.LessThanOrEqualAll(gap, ReachHalfSize.AsVector3());
    }
}
