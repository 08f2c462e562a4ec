/*
 * Builds the scene objects of the bed, the lamp and the shelves. Each starts with
 * FurnitureFrame.Build, which returns the root and its FurnitureParts, then gets its own children
 * and last the component that takes those parts. AddShelves is kept apart from Storage so that a
 * container built elsewhere can have a shelf display too.
 */
using Quillmoor.Content.Items.Models;
using Quillmoor.Game;

namespace Quillmoor.Content.Items;

/// <summary>The bed, the lamp and the shelves.</summary>
internal static class FurnitureTemplates
{
    public static SceneObject Bed(int itemID)
    {
        var (bed, parts) = FurnitureFrame.Build(itemID, "Bed", HomeModels.Bed, HomeModels.BedSize);
        var head = HomeModels.Headboard;
        bed.AddChild(new SceneObject("Headboard") { Layer = Layers.Interactable }).Add(new BoxCollider(head.Size, head.Center));
        // The camera sits on an inactive child, so it has no effect until that child is activated;
        // Bed receives the child for this.
        var pillowView = bed.AddChild(new SceneObject("Pillow view")
        {
            Active = false,
            LocalPose = Pose.Looking(new(0, 0.95f, -0.6f), new(0, 1.5f, 2)),
        });
        pillowView.Add(new VirtualCamera { Priority = 10, BlendTime = 0.8f });
        bed.Add(new Bed(parts, pillowView));
        return bed;
    }

    public static SceneObject Lamp(int itemID)
    {
        var (lamp, parts) = FurnitureFrame.Build(itemID, "Lamp", HomeModels.Lamp, HomeModels.LampSize);

        // The lit lamp is a hair larger, and so covers the unlit one.
        var light = lamp.AddModel("Lit", HomeModels.LitLamp).Object;
        light.LocalScale = new Vector3(1.02f, 1.002f, 1.02f);
        // The bulb and its light are children of the lit model, so they go on and off with it.
        light.AddChild("Bulb", HomeModels.LampBulb).Add(new PointLight(Palette.Lamplight, range: 5));
        lamp.Add(new Lamp(parts, light));
        return lamp;
    }

    public static SceneObject Storage(int itemID, Shelving shelving)
    {
        var (storage, parts) = FurnitureFrame.Build(itemID, "Shelves", shelving.Mesh, shelving.Mesh.Bounds.Size);
        // The argument is evaluated first, so the ShelfDisplay is on the object before Storage is
        // added. Slot count and anchors come from the same Shelving and must agree.
        storage.Add(new Storage(parts, shelving.SlotCount, AddShelves(storage, shelving)));
        return storage;
    }

    public static ShelfDisplay AddShelves(SceneObject container, Shelving shelving) =>
        container.Add(new ShelfDisplay(shelving.Width, shelving.Length, [.. shelving.Anchors]));
}
