using Quillmoor.Content.Town;

namespace Quillmoor.Content.Scenes;

/// <summary>Puts the playing scene together. Components are created, and stepped, in this order.</summary>
public static class PlayingScene
{
    public static void Build(Scene scene, Platform platform, Func<Scene, Sites> buildPlace)
    {
        var sites = buildPlace(scene);

        // What everything else stands on.
        CatalogueSetup.Build(scene);
        NavigationSetup.Build(scene, sites);
        var fader = FaderScreen.Build(scene);
        NotificationScreen.Build(scene, fader);
        ClockSetup.Build(scene, fader);
        EconomySetup.Build(scene);
        InteractionSetup.Build(scene);

        // The player.
        CollisionSetup.Build(scene);
        PlayerSetup.Build(scene, sites, fader);
        InventorySetup.Build(scene);
        FurnitureSetup.Build(scene, sites);
        StorageSetup.Build(scene, sites);

        // Production and property.
        ProductionSetup.Build(scene);
        PropertySetup.Build(scene, sites, fader);
        VehicleSetup.Build(scene, sites);
        ObjectivesSetup.Build(scene, sites);
        LitterSetup.Build(scene, sites);

        // The town and its people.
        TownsfolkSetup.Build(scene, sites);
        TradeSetup.Build(scene);
        PhoneSetup.Build(scene, sites);
        DealersSetup.Build(scene, sites);
        PoliceSetup.Build(scene, sites, fader);
        WeaponsSetup.Build(scene);
        WorkersSetup.Build(scene);

        // The shell.
        ServicesSetup.Build(scene, platform);
    }
}
