/*
 * Builds exhibits from catalogue meshes in one studio and photographs them group by group. Show
 * hands each group to Rows, which sets it out, takes its picture and destroys it; the sheet of
 * icons comes last and is not cleared by hand. Shown turns a mesh into an object standing on the
 * floor, and the tent, bench and shelf builders hang further parts on what it returns.
 */
using Quillmoor.Content.Interface;
using Quillmoor.Content.Items;
using Quillmoor.Content.Items.Models;
using Quillmoor.Content.Modelling;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>Every item and fixture by itself, and the pieces of a tent, a bench and a shelf put together.</summary>
public sealed class GoodsChapter : IChapter
{
    private static Catalogue Goods => Catalogue.Shipped;

    public void Show(Photographer tour)
    {
        using var studio = new Studio();
        // The groups share the studio, so a group left undestroyed would stand in the next
        // picture. The objects arrive as lazy sequences in most calls and are built only when
        // PutInRows runs through them.
        void Rows(string name, float spacing, int columns, IEnumerable<SceneObject> objects, float pitch = 24)
        {
            var rows = studio.PutInRows(objects, spacing, columns);
            tour.TakeModel(name, rows, yaw: 192, pitch);
            rows.Destroy();
        }

        Rows("tent", 1.8f, 2, [Tent(ripe: true), TentWithMachines()], pitch: 10);
        // Builds a whole ripe tent for the sake of its last child, which is the plant.
        Rows("plant", 1, 1, [Tent(ripe: true).Children[^1]], pitch: 12);
        Rows("stations", 1.7f, 2, [PackagingBench(), Shown(StationModels.BlendingStation)]);
        Rows("shelves", 1.9f, 3, new[] { StorageModels.Small, StorageModels.Medium, StorageModels.Large }.Select(Stocked));
        Rows("home", 1.3f, 5, Shown(HomeModels.Lamp, HomeModels.LitLamp, HomeModels.Bed, FixtureModels.Sink));
        Rows("street", 1.3f, 6, [
            Stocked(StorageModels.Pallet), Shown(FixtureModels.DeadDrop), Shown(FixtureModels.Bin),
            .. Shown(MarkerModels.ObjectiveArrow, MarkerModels.DeadDropMarker, MarkerModels.DealSpot)]);
        Rows("tools", 0.3f, 8, Shown(
            ToolModels.SoilBag, ToolModels.WateringCan, ToolModels.Fertiliser, ToolModels.Cutter, ToolModels.Grabber,
            WeaponModels.Bat, WeaponModels.Gun, WeaponModels.Ammunition));
        Rows(
            "small-things",
            0.36f,
            4,
            Shown([FixtureModels.LightSwitch, FixtureModels.SaveSwitch, .. LitterModels.All]),
            pitch: 36);
        Rows("supplies", 0.2f, 8, Items(ItemType.Blend, ItemType.Seed, ItemType.Packaging), pitch: 42);
        Rows("products", 0.17f, 13, Items(ItemType.Drug, ItemType.DrugContainer), pitch: 42);
        ShowIcons(studio, tour);
    }

    private static void ShowIcons(Studio studio, Photographer tour)
    {
        const float IconSize = 140;
        var grid = studio.Scene.AddCanvas("Icons", CanvasOrder.Hud).AddBox(Theme.Card, radius: 0)
            .Fill().AddGrid(columns: 12).Fill();
        foreach (var item in Goods.Items)
            grid.AddIcon(item.itemIcon, IconSize);
        studio.Wait(0.1f);
        tour.Take("icons");
    }

    /// <summary>
    /// Items come grouped in the order the types are passed, and in catalogue order within a type:
    /// Blend, Seed, Packaging puts all blends before the first seed. A type passed twice would show
    /// its items twice.
    /// </summary>
    private static IEnumerable<SceneObject> Items(params ItemType[] types) =>
        Shown([.. types.SelectMany(type => Goods.Items.Where(item => item.type == type)).Select(item => Goods.MeshOf(item.ID))]);

    /// <summary>
    /// Deferred: each run through the result builds a new set of objects, so it should be
    /// enumerated once.
    /// </summary>
    private static IEnumerable<SceneObject> Shown(params Mesh[] meshes) => meshes.Select(Shown);

    private static SceneObject Shown(Mesh mesh)
    {
        var shown = new SceneObject("Exhibit");
        // Lifts the mesh by as much as it reaches below its origin, so that its lowest point rests
        // at height 0. A lowest point of -0.2 gives an offset of +0.2.
        shown.AddModel("Model", mesh, -Vector3.UnitY * mesh.Bounds.Min.Y);
        return shown;
    }

    private static SceneObject Tent(bool ripe)
    {
        var tent = Shown(GrowTentModel.Body);
        tent.AddModel("Dirt", GrowTentModel.Dirt, GrowTentModel.SoilSurface).Tint = Palette.Earth;
        tent.AddModel("Fertiliser", GrowTentModel.Fertiliser, GrowTentModel.SoilSurface);
        tent.AddModel("Water track", GrowTentModel.WaterTrack, GrowTentModel.WaterBarPosition);
        tent.AddModel("Growth track", GrowTentModel.GrowthTrack, GrowTentModel.GrowthBarPosition);
        // One number scales both the growth bar, along x only, and the plant, in all directions:
        // full size when ripe, 0.4 otherwise.
        var growth = ripe ? 1 : 0.4f;
        tent.AddModel("Growth", GrowTentModel.GrowthBar, GrowTentModel.GrowthBarPosition).Object.LocalScale = new(growth, 1, 1);
        if (ripe)
            tent.AddModel("Water", GrowTentModel.WaterBar, GrowTentModel.WaterBarPosition);
        else
            tent.AddModel("Sign", GrowTentModel.WaterEmptySign, GrowTentModel.WaterEmptySignPosition);

        // The plant has to stay the last part added to the tent itself, since Show fetches it as
        // the last child. The buds do not disturb this, being children of the plant.
        var plant = tent.AddModel("Plant", PlantModel.Plant, GrowTentModel.SoilSurface).Object;
        plant.LocalScale = new Vector3(growth);
        // Only a ripe plant bears buds. They take the colour of the first look in the catalogue
        // files, or white where that gives none.
        foreach (var position in ripe ? PlantModel.BudPositions : [])
            plant.AddModel("Bud", PlantModel.Bud, position).Tint = Goods.Files.Looks[0].ToColor() ?? Color.White;
        return tent;
    }

    private static SceneObject TentWithMachines()
    {
        var tent = Tent(ripe: false);
        // The load hangs on the machine and not on the tent, so it moves with the machine if the
        // offset changes.
        tent.AddModel("Soil machine", MachineModels.SoilMachine, new(0.5f, 0, 1)).Object.AddModel("Load", MachineModels.SoilLoad);
        tent.AddModel("Water machine", MachineModels.WaterMachine, new(-0.5f, 0, 1));
        return tent;
    }

    private static SceneObject PackagingBench()
    {
        var bench = Shown(StationModels.PackagingStation);
        bench.AddModel("Packaging", StationModels.PackagingPile, StationModels.PackagingPosition);
        foreach (var pose in StationModels.ProductPoses)
        {
            var piece = bench.AddModel("Product", PlantModel.Bud);
            (piece.Tint, piece.Object.LocalPose, piece.Object.LocalScale) = (Palette.Coral, pose, new(StationModels.ProductScale));
        }

        return bench;
    }

    private static SceneObject Stocked(Shelving shelving)
    {
        // Steps through the goods seven at a time so that neighbouring cells differ: with 10
        // goods, cells 0 to 3 get goods 0, 7, 4 and 1. A count divisible by 7 repeats early, as 14
        // goods would give only 0 and 7 in turn.
        const int Stride = 7;
        var storage = Shown(shelving.Mesh);
        // Keeps goods that take up a single cell, because each anchor receives one item. At least
        // one must exist, as the count is the divisor below.
        var smallGoods = Goods.Items.Where(item => item.width * item.length == 1).ToList();
        foreach (var (cell, anchor) in shelving.Anchors.Index())
            storage.AddChild(smallGoods[cell * Stride % smallGoods.Count].storageDisplayItem.Build()).LocalPosition = anchor;
        return storage;
    }
}
