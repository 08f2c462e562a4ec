using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Draws arranged lists of meshes, each batch with the cheapest shader that does it justice.</summary>
internal sealed class MeshPainter(GL gl, QualityProfile quality, MeshCache meshes, DrawCounts counts) : IDisposable
{
    private const int FewLamps = 3;

    private readonly uint instanceBuffer = gl.GenBuffer();
    private readonly Dictionary<Variant, ShaderProgram> programs = [];
    private readonly Matrix4x4[] bones = new Matrix4x4[Skin.MostBones];
    private readonly Lamp[] touching = new Lamp[quality.Lights];

    public void DrawLit(DrawList list, Matrix4x4 worldToClip, Lamps lamps) => Draw(list, worldToClip, lamps);

    /// <summary>Plain white shapes, for a shadow map or a mask.</summary>
    public void DrawSilhouettes(DrawList list, Matrix4x4 worldToClip) => Draw(list, worldToClip, lamps: null);

    public void Dispose()
    {
        gl.DeleteBuffer(instanceBuffer);
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private void Draw(DrawList list, Matrix4x4 worldToClip, Lamps? lamps)
    {
        if (list.IsEmpty)
            return;

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Instances, BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.CullFace);

        // Any view of this left-handed world has a positive determinant, unless it is flipped.
        var flipped = worldToClip.GetDeterminant() < 0;
        ShaderProgram? current = null;
        foreach (ref readonly var batch in list.Batches)
        {
            var mesh = meshes.Get(batch.Mesh);
            var slots = lamps is null ? 0 : SlotsFor(lamps.Touching(batch.Bounds, touching));
            var program = ProgramFor(new Variant(lamps is not null, batch.Skin is not null, lamps is not null && mesh.HasWater, slots));
            if (program != current)
            {
                (current = program).Use();
                program.Set("worldToClip", worldToClip.ForOpenGl);
            }

            SetUniforms(program, batch, slots);
            gl.FrontFace(batch.Mirrored == flipped ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
            mesh.Draw(batch.FirstInstance, batch.Count);
            counts.Add(mesh.Triangles * batch.Count);
        }

        gl.Disable(EnableCap.CullFace);
    }

    private void SetUniforms(ShaderProgram program, in Batch batch, int lampSlots)
    {
        program.Set("unlit", batch.Unlit ? 1f : 0f);
        if (lampSlots > 0)
            program.Set("lamps", Lamp.AsVectors(touching.AsSpan(0, lampSlots)));
        if (batch.Skin is not { } skin)
            return;

        for (var bone = 0; bone < skin.Bones.Count; bone++)
            bones[bone] = skin.MeshToWorld(bone);
        program.Set("bones", bones.AsSpan(0, skin.Bones.Count));
    }

    // A loop of fixed length is far quicker on a software rasteriser, so the lengths come in three sizes.
    private int SlotsFor(int lampCount) => lampCount == 0 ? 0 : lampCount <= FewLamps ? FewLamps : quality.Lights;

    private ShaderProgram ProgramFor(Variant variant)
    {
        if (programs.TryGetValue(variant, out var program))
            return program;

        return programs[variant] = Shaders.Load(gl, "Mesh.vert", variant.Lit ? "Surface.frag" : "Silhouette.frag",
            ("BONES", variant.Skinned ? Skin.MostBones : 0), ("WATER", variant.Water ? 1 : 0), ("LAMPS", variant.LampSlots),
            ("SHADOW_MAPS", quality.ShadowRadii.Length), ("SHADOW_SIZE", quality.ShadowSize), ("SHADOW_TAPS", quality.ShadowTaps));
    }

    private readonly record struct Variant(bool Lit, bool Skinned, bool Water, int LampSlots);
}
