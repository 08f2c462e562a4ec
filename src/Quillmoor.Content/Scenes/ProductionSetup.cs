using Quillmoor.Content.Items;

namespace Quillmoor.Content.Scenes;

/// <summary>Growing, blending and packing: the placed pieces, the tools' modes and the stations' panels.</summary>
internal static class ProductionSetup
{
    public static void Build(Scene scene)
    {
        var managers = scene.Add("Production");
        managers.Add(new BlendManager(Catalogue.Shipped.Items, [.. Catalogue.Shipped.DefaultProducts]));
        managers.Add(new GrowTentManager());
        managers.Add(new AutomaticSoilMachineManager());
        managers.Add(new BlendingStationManager());
        managers.Add(new PackagingStationManager());

        StationScreen.Build(scene, InteractionSetup.AddPanel(new BlendingStationInteraction()));
        StationScreen.Build(scene, InteractionSetup.AddPanel(new PackagingStationInteraction()));
    }
}
