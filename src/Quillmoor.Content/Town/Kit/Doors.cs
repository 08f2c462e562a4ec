/*
 * Builds the meshes of doors and hangs them as objects that can be tapped. The Draw methods make
 * the geometry, Leaf and HingedLeaf wrap it in a mesh per colour, and Hang adds renderer, collider
 * and layer. Sliding and elevator doors reuse one static mesh each, shared by every door of that
 * kind. DrawLeaf can also draw straight into scenery, for doors that never open.
 */
using Quillmoor.Game;

namespace Quillmoor.Content.Town.Kit;

/// <summary>The doors that can be tapped.</summary>
internal static class Doors
{
    public const float Width = 1.4f;
    public const float Height = 2.35f;
    public const float SlidingWidth = 2.2f;

    private const float Thickness = 0.08f;
    private const float DrawDistance = 48;

    private static readonly Mesh SlidingLeaf = MeshBuilder.Make(DrawSlidingLeaf);
    private static readonly Mesh ElevatorLeaves = MeshBuilder.Make(DrawElevator);

    public static Mesh Leaf(Color color) => MeshBuilder.Make(mesh => DrawLeaf(mesh, color));

    /// <summary>A leaf that hangs from its right edge.</summary>
    public static Mesh HingedLeaf(Color color) => MeshBuilder.Make(mesh =>
    {
        // Shifts the leaf left by half its width, so its right edge lies on the origin and a yaw
        // of the object swings it there.
        using (mesh.At(new Vector3(-Width / 2, 0, 0)))
            DrawLeaf(mesh, color);
    });

    public static void DrawLeaf(MeshBuilder mesh, Color color)
    {
        const float Face = Thickness / 2 + 0.005f;
        mesh.Block(Vector3.Zero, new(Width, Height, Thickness), color);
        foreach (var side in Spread.BothSides)
        {
            // Mirrors the depth instead of turning the leaf round, so the knob on the back stays
            // at the same edge as the one on the front, away from the hinge.
            using var face = mesh.Scaled(new Vector3(1, 1, side));
            foreach (var x in Spread.Across(1.1f, 2))
            {
                mesh.Panel(new(x, 0.22f, Face), 0.4f, 0.68f, color.Darker(0.22f));
                mesh.Panel(new(x, 1.25f, Face), 0.4f, 0.88f, color.Darker(0.22f));
            }

            mesh.Panel(new(0, 1.03f, Face), 0.34f, 0.09f, Palette.Brass);
            mesh.Sphere(new(-0.56f, 1.07f, Face + 0.04f), 0.06f, Palette.Brass, 4);
        }
    }

    /// <summary>A door, or one leaf of it, as an object of its own.</summary>
    public static SceneObject Hang(SceneObject parent, string name, Pose pose, Mesh leaf)
    {
        var door = parent.AddChild(new SceneObject(name) { LocalPose = pose, Layer = Layers.Interactable });
        door.Add(new MeshRenderer(leaf) { DrawDistance = DrawDistance });
        // The depth is fixed at 0.12 so that knobs and trim don't decide it. Width, height and
        // middle follow the mesh, which also fits a leaf whose origin is at its hinge.
        door.Add(new BoxCollider(leaf.Bounds.Size with { Z = 0.12f }, leaf.Bounds.Center));
        return door;
    }

    public static SlidingDoorSite HangSliding(SceneObject parent, Pose threshold)
    {
        // These are x positions of the left leaf: closed at -0.55, open at -1.5, which leaves 0.15
        // of it showing in the opening. The right leaf uses the same numbers negated.
        const float Closed = -SlidingWidth / 4, Open = Closed - SlidingWidth / 2 + 0.15f;
        var frame = parent.AddChild(new SceneObject("Sliding door") { LocalPose = threshold, Layer = Layers.Interactable });
        var left = Hang(frame, "Left leaf", new Pose(Closed, 0, 0), SlidingLeaf);
        // Turned by 180 so that its handle, too, is next to the middle.
        var right = Hang(frame, "Right leaf", new Pose(-Closed, 0, 0, yaw: 180), SlidingLeaf);
        return new SlidingDoorSite(frame, left, right, Closed, Open);
    }

    public static ElevatorSite HangElevator(SceneObject parent, Pose threshold, Pose arrival) =>
        new(Hang(parent, "Elevator", threshold, ElevatorLeaves), arrival);

    private static void DrawSlidingLeaf(MeshBuilder mesh)
    {
        const float Leaf = SlidingWidth / 2;
        using var gloss = mesh.With(Finish.Glossy);
        // Rails and glass are exactly as wide as the space between the two upright stiles of 0.08.
        mesh.Block(Vector3.Zero, new(Leaf - 0.16f, 0.3f, 0.06f), Palette.Steel);
        mesh.Block(new(0, 0.3f, 0), new(Leaf - 0.16f, Height - 0.4f, 0.02f), Palette.Glass.Lighter(0.2f));
        mesh.Block(new(0, 1.1f, 0), new(Leaf - 0.16f, 0.14f, 0.04f), Palette.Chalk);
        mesh.Block(new(0, Height - 0.1f, 0), new(Leaf - 0.16f, 0.1f, 0.06f), Palette.Steel);
        mesh.Block(new(Leaf / 2 - 0.16f, 0.85f, 0), new(0.04f, 0.65f, 0.14f), Palette.Iron);
        foreach (var side in Spread.BothSides)
            mesh.Block(new(side * (Leaf / 2 - 0.04f), 0, 0), new(0.08f, Height, Thickness), Palette.Steel);
    }

    private static void DrawElevator(MeshBuilder mesh)
    {
        using var gloss = mesh.With(Finish.Glossy);
        mesh.Block(Vector3.Zero, new(SlidingWidth, Height, 0.04f), Palette.Ink);
        foreach (var side in Spread.BothSides)
        {
            // Each leaf is centred at 0.55 but only 1.07 wide, so a dark seam of 0.03 from the
            // backing shows between them.
            mesh.Block(new(side * 0.55f, 0, 0.03f), new(1.07f, Height, 0.05f), Palette.Brass);
            mesh.Panel(new(side * 0.55f, 0.25f, 0.06f), 0.7f, 1.85f, Palette.Brass.Darker(0.2f));
            // Four sides give a diamond standing on its point.
            mesh.Disc(new(side * 0.55f, 1.5f, 0.068f), 0.24f, Palette.Cream, 4);
        }
    }
}
