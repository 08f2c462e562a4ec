using Quillmoor.Content.Items.Models;
using Quillmoor.Game;
using Quillmoor.Game.Production.Litter;

namespace Quillmoor.Content.Items;

/// <summary>The pieces of litter, and the grabber that picks them up.</summary>
internal static class LitterTemplates
{
    /// <summary>A piece's collider is at least this large, so that it is easy to aim at.</summary>
    private static readonly Vector3 SmallestTarget = new(0.1f);

    public static IReadOnlyList<Template<Garbage>> All { get; } =
        [.. LitterModels.All.Select(OnEnd).Select(mesh => new Template<Garbage>(() => Piece(mesh)))];

    public static SceneObject Grabber()
    {
        var grabber = new SceneObject("Grabber");
        grabber.AddModel("Model", ToolModels.Grabber, -ToolModels.GrabberGrip);
        grabber.Add(new GarbagePicker(grabber.AddChild("Bin", ToolModels.GrabberBin - ToolModels.GrabberGrip))
        {
            PositionOffset = new Vector3(0.02f, -0.1f, -0.12f),
            RotationOffset = new Vector3(-68, 168, 0),
            ForwardThrowForce = 4.5f,
            UpwardThrowForce = 1,
        });
        return grabber;
    }

    /// <summary>Litter is dropped rolled by a quarter turn, which lays down what stands on end.</summary>
    private static Mesh OnEnd(Mesh lying) => MeshBuilder.Make(mesh =>
    {
        using (mesh.At(default, roll: -90))
            mesh.Add(lying);
    });

    private static Garbage Piece(Mesh mesh)
    {
        var piece = new SceneObject("Litter") { Layer = Layers.Litter };
        return piece.Add(new Garbage(
            piece.Add(new Outline()), positionOffset: new(-0.08f, 0.16f, 0), rotationOffset: new(-10, 70, 15))
        {
            GarbageRenderer = piece.Add(new MeshRenderer(mesh)),
            GarbageCollider = piece.Add(new BoxCollider(Vector3.Max(mesh.Bounds.Size, SmallestTarget), mesh.Bounds.Center)),
            GarbageRb = piece.Add(new RigidBody { Mass = 0.3f, Bounciness = 0.15f, AngularDamping = 0.9f }),
            Culling = piece.Add(
                new CullingSphere(GarbageGenerator.BoundingSphereRadius, GarbageGenerator.RemoveDistance) { Enabled = false }),
        });
    }
}
