using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Rendering;

/// <summary>A mesh corner, laid out for the graphics card.</summary>
/// <param name="Color">See <see cref="Rendering.Color.Packed"/>.</param>
/// <param name="SecondBoneShare">How much of a skinned corner follows <paramref name="SecondBone"/>, from 0 to 255.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, uint Color, Finish Finish, byte Bone = 0, byte SecondBone = 0, byte SecondBoneShare = 0);
