using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Draws arranged lists of meshes, each batch with the cheapest shader that does it justice.</summary>
internal sealed class MeshPainter(GL gl, QualityProfile quality, MeshCache meshes, DrawCounts counts, Rehearsal? rehearsal = null)
    : IDisposable
{
    private const int FewLamps = 3;

    /// <summary>A software rasteriser is set to work on this many of the nearest triangles while the rest are still being sifted.</summary>
    private const int HeadStart = 2000;

    private readonly SiftingCrew? crew = quality.Sifts ? new() : null;
    private readonly uint instanceBuffer = gl.GenBuffer();
    private readonly uint portionBuffer = gl.GenBuffer();
    private readonly uint stillInstance = gl.GenBuffer();
    private readonly Dictionary<Variant, ShaderProgram> programs = [];
    private readonly Matrix4x4[] bones = new Matrix4x4[Skin.MostBones];
    private readonly Lamp[] lampSlots = new Lamp[quality.Lights];
    private readonly Variant[] ahead =
    [
        .. ((int[])[0, FewLamps, quality.Lights]).SelectMany(slots => (Variant[])
        [
            new(Lit: true, Skinned: false, Water: false, slots),
            new(Lit: true, Skinned: false, Water: true, slots),
            new(Lit: true, Skinned: true, Water: false, slots),
            .. quality.ShadowRadii.Length > 0 ? [new Variant(Lit: true, Skinned: false, Water: false, slots, FacesAway: true)] : (Variant[])[],
        ]),
        new(Lit: false, Skinned: false, Water: false, LampSlots: 0),
        new(Lit: false, Skinned: true, Water: false, LampSlots: 0),
    ];

    private ShaderProgram? current;
    private Mesh? standIn;
    private Matrix4x4 view;
    private bool undarkened;
    private int compiledAhead;

    /// <param name="sieve">Begun on the same view; with one, scenery is drawn only as far as it shows.</param>
    /// <param name="undarkened">Whether the darkening in corners is to leave these solids alone, as it does what is held in front.</param>
    public void DrawLit(DrawList list, Matrix4x4 worldToClip, Lamps lamps, Sieve? sieve = null, bool undarkened = false)
    {
        this.undarkened = undarkened;
        Draw(list, worldToClip, lamps, sieve);
        this.undarkened = false;
    }

    /// <summary>Plain white shapes, for a shadow map or a mask.</summary>
    public void DrawSilhouettes(DrawList list, Matrix4x4 worldToClip, Sieve? sieve = null) => Draw(list, worldToClip, lamps: null, sieve);

    /// <summary>Compiles now what would otherwise stall the first frame to need it.</summary>
    public void CompileAll()
    {
        while (CompileOneAhead())
        {
        }
    }

    /// <summary>Compiles one of the shaders that a scene may come to need, so that the work can be spread over frames.</summary>
    /// <returns>Whether there was one left to compile.</returns>
    public bool CompileOneAhead()
    {
        for (; compiledAhead < ahead.Length; compiledAhead++)
        {
            if (!programs.ContainsKey(ahead[compiledAhead]))
            {
                ProgramFor(ahead[compiledAhead]);
                return true;
            }
        }

        return false;
    }

    public void Dispose()
    {
        crew?.Dispose();
        gl.DeleteBuffer(instanceBuffer);
        gl.DeleteBuffer(portionBuffer);
        gl.DeleteBuffer(stillInstance);
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private void Draw(DrawList list, Matrix4x4 worldToClip, Lamps? lamps, Sieve? sieve)
    {
        if (!list.IsEmpty)
            standIn = list.Batches[0].Mesh;
        if (rehearsal is { IsDue: true })
            Rehearse(lit: lamps is not null);
        if (list.IsEmpty)
            return;

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Instances, BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.CullFace);

        // Any view of this left-handed world has a positive determinant, unless it is flipped.
        var flipped = worldToClip.GetDeterminant() < 0;
        (current, view) = (null, worldToClip.ForOpenGl);
        var flushAt = sieve is null || lamps is null ? int.MaxValue : counts.Triangles + HeadStart;
        var byCrew = crew is not null && sieve is not null;
        if (byCrew)
            crew!.Begin(list.Batches, list.SceneryRoom, sieve!, lamps);

        var scenery = 0;
        foreach (ref readonly var batch in list.Batches)
        {
            if (counts.Triangles > flushAt)
            {
                gl.Flush();
                flushAt = int.MaxValue;
            }

            gl.FrontFace(batch.Mirrored == flipped ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            var mesh = meshes.Get(batch.Mesh);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
            if (sieve is not null && batch.IsScenery)
                DrawPortions(batch, mesh, lamps, byCrew ? crew!.Of(scenery++) : sieve.Sift(batch.Mesh, lamps));
            else
                DrawWhole(batch, mesh, lamps);
        }

        if (byCrew)
            crew!.End();

        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>
    /// Draws a triangle of no size with each shader of the kind that is not yet rehearsed in the states set; see <see cref="Rehearsal"/>.
    /// </summary>
    /// <remarks>
    /// It takes a corner of a mesh of the scene's: a mesh made for the purpose, however alike, leaves a part of the work to the
    /// first true draw.
    /// </remarks>
    private void Rehearse(bool lit)
    {
        if (standIn is null)
            return;

        for (var i = 0; i < ahead.Length; i++)
        {
            if (ahead[i].Lit != lit || !rehearsal!.Takes(this, i))
                continue;

            ProgramFor(ahead[i]).Use();
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, stillInstance);
            gl.BufferData(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<Instance>)[default], BufferUsageARB.StreamDraw);
            meshes.Get(standIn).DrawPortion(instance: 0, (ReadOnlySpan<int>)[0, 0, 0], portionBuffer);
            rehearsal.Took();
        }
    }

    private void DrawWhole(in Batch batch, GpuMesh mesh, Lamps? lamps)
    {
        UseProgram(batch, mesh.HasWater, lamps, lamps?.Touching(batch.Bounds) ?? 0);
        mesh.Draw(batch.FirstInstance, batch.Count);
        counts.Add(mesh.Triangles * batch.Count);
    }

    private void DrawPortions(in Batch batch, GpuMesh mesh, Lamps? lamps, ReadOnlySpan<Portion> sifted)
    {
        var leftOut = mesh.Triangles;
        foreach (var portion in sifted)
        {
            if (portion.Indices.IsEmpty)
                continue;

            UseProgram(batch, portion.IsWater, lamps, portion.Lamps, portion.FacesAway);
            mesh.DrawPortion(batch.FirstInstance, portion.Indices, portionBuffer);
            counts.Add(portion.Indices.Length / 3);
            leftOut -= portion.Indices.Length / 3;
        }

        counts.SiftOut(leftOut);
    }

    private void UseProgram(in Batch batch, bool hasWater, Lamps? lamps, uint shining, bool facesAway = false)
    {
        var slots = lampSlots.AsSpan(0, SlotsFor(BitOperations.PopCount(shining)));
        var program = ProgramFor(new Variant(lamps is not null, batch.Skin is not null, lamps is not null && hasWater, slots.Length, facesAway));
        if (program != current)
        {
            (current = program).Use();
            program.Set("worldToClip", view);
            if (lamps is not null)
                program.Set("undarkened", undarkened ? 1f : 0f);
        }

        // A silhouette is plain white, and its program lacks the uniform: the first look for a name that a program lacks takes
        // memory, in the frame that first outlines something.
        if (lamps is not null)
            program.Set("unlit", batch.Unlit ? 1f : 0f);
        if (!slots.IsEmpty)
        {
            lamps!.Fill(slots, shining);
            program.Set("lamps", Lamp.AsVectors(slots));
        }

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

        counts.Compiled();
        return programs[variant] = Shaders.Load(gl, "Mesh.vert", variant.Lit ? "Surface.frag" : "Silhouette.frag",
            ("BONES", variant.Skinned ? Skin.MostBones : 0), ("WATER", variant.Water ? 1 : 0), ("LAMPS", variant.LampSlots),
            ("SHADOW_MAPS", quality.ShadowRadii.Length), ("SHADOW_SIZE", quality.ShadowSize), ("SHADOW_TAPS", quality.ShadowTaps),
            ("FACES_AWAY", variant.FacesAway ? 1 : 0));
    }

    private readonly record struct Variant(bool Lit, bool Skinned, bool Water, int LampSlots, bool FacesAway = false);
}
