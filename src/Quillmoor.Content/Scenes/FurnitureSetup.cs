/*
 * Adds the furniture placing panel, covers each house and shelter floor with a grid of trigger
 * boxes to set furniture on, and registers the beds, shelves and shelter markers. The placing
 * panel aims at the Placeable layer, which is the layer the grid points are put on.
 * InteractionSetup must run first, because the panel is added to its controller's object.
 */
using Quillmoor.Content.Items;
using Quillmoor.Content.Town;
using Quillmoor.Game;

namespace Quillmoor.Content.Scenes;

/// <summary>The placing mode, the floors that furniture can stand on, and the pieces that come with the houses.</summary>
internal static class FurnitureSetup
{
    private const int SmallShelfID = 63;
    private const float PointThickness = 0.02f;

    public static void Build(Scene scene, Sites sites)
    {
        PlacingScreen.Build(scene, InteractionSetup.AddPanel(new FurnitureInteraction
        {
            RaycastDistance = 5,
            FurniturePlaceableLayer = LayerMask.Of(Layers.Default, Layers.Interactable, Layers.Placeable),
            HouseLayer = LayerMask.Of(Layers.House),
        }));

        // House floors and shelter floors get the same grid, so furniture can be set down on
        // either.
        foreach (var floor in sites.Houses.SelectMany(house => house.Floors).Concat(sites.ShelterFloors))
            AddSetDownPoints(scene.Add("Set-down points"), floor);

        var registries = scene.Add("Furniture");
        registries.Add(new FurnitureManager { DefaultPieces = PiecesOf(ItemIDs.Bed, sites.Houses.Select(house => house.Bed)) });
        registries.Add(new StorageManager { DefaultPieces = PiecesOf(SmallShelfID, sites.Houses.Select(house => house.Shelf)) });
        registries.Add(new ShelterGuide([.. sites.ShelterFloors.Select(floor => AddShelterMarker(scene, floor))]));
    }

    /// <summary>
    /// The marker starts inactive and is handed to ShelterGuide, which holds one for each shelter
    /// floor, in the same order.
    /// </summary>
    private static SceneObject AddShelterMarker(Scene scene, Bounds floor)
    {
        var marker = scene.Add("Shelter marker", floor.Center);
        marker.Active = false;
        marker.Add(new CompassBarIndicator(Glyphs.Moon, Theme.Text));
        return marker;
    }

    /// <summary>
    /// OfType drops the null poses, so a house without a bed or shelf adds no entry.
    /// </summary>
    private static (int, Pose)[] PiecesOf(int itemID, IEnumerable<Pose?> poses) =>
        [.. poses.OfType<Pose>().Select(pose => (itemID, pose))];

    private static void AddSetDownPoints(SceneObject parent, Bounds floor)
    {
        const float cell = FurnitureFrame.GridCell;
        // The 0.01 keeps a rounding error from costing a row: 2.9999 cells counts as 3, while 3.6
        // also counts as 3. A floor narrower than a cell gets no points.
        var (across, along) = ((int)(floor.Size.X / cell + 0.01f), (int)(floor.Size.Z / cell + 0.01f));
        // Centre of the corner cell. With 4 cells across it lies 1.5 cells from the floor's
        // centre, so any leftover width is split evenly between both edges.
        var first = floor.Center - new Vector3(across - 1, 0, along - 1) * cell / 2;
        for (var index = 0; index < across * along; index++)
        {
            // Counts row by row: with 4 across, index 6 is column 2 of row 1.
            var point = parent.AddChild("Set-down point", first + new Vector3(index % across, 0, index / across) * cell);
            (point.Tag, point.Layer) = (Tags.Placeable, Layers.Placeable);
            point.Add(new BoxCollider(new Vector3(cell, PointThickness, cell)) { IsTrigger = true });
        }
    }
}
