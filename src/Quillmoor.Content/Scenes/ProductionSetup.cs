/*
 * Adds the managers for blending, grow tents, soil machines and stations, then one panel with its
 * screen for each tool mode and each of two stations. The panels go on the InteractionController's
 * object, so InteractionSetup must run first.
 */
using Quillmoor.Content.Items;
using Quillmoor.Game;

namespace Quillmoor.Content.Scenes;

/// <summary>Growing, blending and packing: the placed pieces, the tools' modes and the stations' panels.</summary>
internal static class ProductionSetup
{
    public static void Build(Scene scene)
    {
        var managers = scene.Add("Production");
        // The spread gives the manager a collection of its own, apart from the catalogue's default
        // products.
        managers.Add(new BlendManager(Catalogue.Shipped.Items, [.. Catalogue.Shipped.DefaultProducts]));
        managers.Add(new GrowTentManager());
        managers.Add(new AutomaticSoilMachineManager());
        managers.Add(new BlendingStationManager());
        managers.Add(new PackagingStationManager());

        // One reach serves all five growing panels, so a change here affects every growing tool.
        // Its 3.2 equals the distance of the general interaction controller, so tools reach as far
        // as the bare hand.
        var reach = new GrowingReach(
            RaycastDistance: 3.2f, LayerMask.Of(Layers.Default, Layers.Interactable), LayerMask.Of(Layers.Tool));
        GrowingScreen.Build(scene, InteractionSetup.AddPanel(new SoilInteraction(reach)));
        GrowingScreen.Build(scene, InteractionSetup.AddPanel(new WateringCanInteraction(reach)));
        GrowingScreen.Build(scene, InteractionSetup.AddPanel(new PlantSeedInteraction(reach)));
        GrowingScreen.Build(scene, InteractionSetup.AddPanel(new PlantGrowthInteraction(reach)));
        GrowingScreen.Build(scene, InteractionSetup.AddPanel(new PlantCutterInteraction(reach)));
        StationScreen.Build(scene, InteractionSetup.AddPanel(new BlendingStationInteraction()));
        StationScreen.Build(scene, InteractionSetup.AddPanel(new PackagingStationInteraction()));
    }
}
