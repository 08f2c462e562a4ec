namespace Quillmoor.Content.Vehicles;

/// <summary>A cut across a car's body or cabin: how far forward it lies, how high its top is, and half its width.</summary>
internal readonly record struct Section(float Z, float Top, float HalfWidth)
{
    /// <summary>The upper corner on the right.</summary>
    public Vector3 Corner => new(HalfWidth, Top, Z);

    /// <summary>The cut at any place along an outline that runs from tail to nose.</summary>
    public static Section Along(Section[] outline, float z)
    {
        var next = Math.Max(1, Array.FindIndex(outline, section => section.Z >= z));
        var (from, to) = (outline[next - 1], outline[next]);
        var t = Maths.InverseLerp(from.Z, to.Z, z);
        return new Section(z, Maths.Lerp(from.Top, to.Top, t), Maths.Lerp(from.HalfWidth, to.HalfWidth, t));
    }
}
