/*
 * Builds the storage panel, then one pallet and one dead drop for each place that the sites offer.
 * Each gets a usable outline and a marker of its own, and the finished components go as lists to
 * two managers that share one object.
 */
using Quillmoor.Content.Items;
using Quillmoor.Content.Items.Models;
using Quillmoor.Content.Town;

namespace Quillmoor.Content.Scenes;

/// <summary>The storage panel, the shops' pallets and the town's dead drops.</summary>
internal static class StorageSetup
{
    public const int DeadDropSlots = 6;

    public static void Build(Scene scene, Sites sites)
    {
        StorageScreen.Build(scene, InteractionSetup.AddPanel(new StorageInteraction()));

        var managers = scene.Add("Pallets and dead drops");
        // Building the list is what adds the pallets to the scene, so they are all there before
        // the manager is constructed.
        managers.Add(new StoragePalletManager([.. sites.Pallets.Select(pose => AddPallet(scene, pose))]));
        managers.Add(new DeadDropStorageManager([.. sites.DeadDrops.Select(place => AddDeadDrop(scene, place.Pose))]));
    }

    private static StoragePallet AddPallet(Scene scene, Pose pose)
    {
        var shelving = StorageModels.Pallet;
        var pallet = scene.Add(new SceneObject("Pallet") { Pose = pose });

        // As tall as a load, so that a click on the goods opens it too.
        var outline = pallet.MakeUsable(shelving.Mesh, shelving.Mesh.Bounds.Size + Vector3.UnitY * Shelving.Headroom);
        // The marker is a scene object of its own and not a child of the pallet, so it starts
        // inactive without hiding the pallet, which keeps a reference to it.
        var marker = scene.Add("Pallet marker", pose.Position);
        marker.Active = false;
        marker.Add(new CompassBarIndicator(Glyphs.Cart, Theme.Text));
        return pallet.Add(new StoragePallet(outline, shelving.SlotCount, FurnitureTemplates.AddShelves(pallet, shelving), marker));
    }

    private static DeadDropStorage AddDeadDrop(Scene scene, Pose pose)
    {
        var chest = scene.Add(new SceneObject("Dead drop") { Pose = pose });
        // One unit above the chest, and turned by the yaw of its pose alone.
        var marker = scene.Add("Dead drop marker", pose.Position + Vector3.UnitY, pose.Forward.Yaw);
        marker.Active = false;
        marker.Add(new MeshRenderer(MarkerModels.DeadDropMarker));
        marker.Add(new CompassBarIndicator(Glyphs.Parcel, Theme.Water));
        return chest.Add(
            new DeadDropStorage(chest.MakeUsable(FixtureModels.DeadDrop, FixtureModels.DeadDropSize), DeadDropSlots, marker));
    }
}
