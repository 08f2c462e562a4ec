using System.Runtime.InteropServices;

namespace Quillmoor.Content.Modelling;

/// <summary>Collects flat-shaded faces into a mesh. The solids are in <see cref="Solids"/>.</summary>
/// <example><code>using (mesh.At(new(0, 1, 0), yaw: 45)) mesh.Box(default, new(1, 0.1f, 1), Palette.Oak);</code></example>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Pen pen = new(Matrix4x4.Identity, Finish.Matte, 0);

    /// <summary>Builds a mesh in one expression.</summary>
    public static Mesh Make(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Until the scope ends, coordinates count from this place.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0) =>
        At(new Pose(position, Maths.Euler(pitch, yaw, roll)));

    /// <inheritdoc cref="At(Vector3, float, float, float)"/>
    public Scope At(Pose pose) =>
        Within(Matrix4x4.CreateFromQuaternion(pose.Rotation) * Matrix4x4.CreateTranslation(pose.Position));

    /// <summary>Until the scope ends, everything is stretched; a negative factor mirrors it.</summary>
    public Scope Scaled(Vector3 scale) => Within(Matrix4x4.CreateScale(scale));

    public Scope Scaled(float scale) => Scaled(new Vector3(scale));

    public Scope With(Finish finish) => Use(pen with { Finish = finish });

    /// <summary>Until the scope ends, faces follow this bone of a <see cref="Skin"/>.</summary>
    public Scope OnBone(int bone) => Use(pen with { Bone = (byte)bone });

    /// <summary>A flat, convex face whose corners run clockwise seen from its front.</summary>
    public void Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], pen.Transform);
        if (pen.Mirrors)
            placed.Reverse();

        var normal = Vector3.Zero;
        for (var i = 2; i < placed.Length; i++)
            normal += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        if (normal.LengthSquared() < 1e-20f)
            return;

        normal = Vector3.Normalize(normal);
        var first = vertices.Count;
        var packed = color.Packed;
        foreach (var corner in placed)
            vertices.Add(new Vertex(corner, normal, packed, pen.Finish, pen.Bone));
        for (var i = 2; i < placed.Length; i++)
            indices.AddRange(first, first + i - 1, first + i);
    }

    /// <summary>A face that is seen from both sides: a leaf, a flag.</summary>
    public void Sheet(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> reversed = stackalloc Vector3[corners.Length];
        corners.CopyTo(reversed);
        reversed.Reverse();
        Face(color, corners);
        Face(color, reversed);
    }

    /// <summary>Copies a finished mesh in, with its own colours and finishes.</summary>
    public void Add(Mesh mesh)
    {
        Matrix4x4.Invert(pen.Transform, out var inverse);
        var normalTransform = Matrix4x4.Transpose(inverse);
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, pen.Transform),
                Normal = Vector3.TransformNormal(vertex.Normal, normalTransform).Normalized,
                Bone = pen.Bone,
            });
        }

        foreach (var index in mesh.Indices)
            indices.Add(first + index);
        if (pen.Mirrors)
            CollectionsMarshal.AsSpan(indices)[^mesh.Indices.Length..].Reverse();
    }

    private Scope Within(Matrix4x4 local)
    {
        var transform = local * pen.Transform;
        return Use(pen with { Transform = transform, Mirrors = transform.GetDeterminant() < 0 });
    }

    private Scope Use(Pen next)
    {
        var scope = new Scope(this);
        pen = next;
        return scope;
    }

    /// <summary>Puts the builder back as it was when the scope began.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly Pen former = builder.pen;

        public void Dispose() => builder.pen = former;
    }

    private readonly record struct Pen(Matrix4x4 Transform, Finish Finish, byte Bone, bool Mirrors = false);
}
