/*
 * Adds the generator and manager of the player's vehicles, then a driving camera that the driving
 * screen is built around.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game;
using Quillmoor.Game.Production.Vehicles;

namespace Quillmoor.Content.Scenes;

/// <summary>The player's cars, and the camera and controls for driving them.</summary>
internal static class VehicleSetup
{
    public static void Build(Scene scene, Sites sites)
    {
        var garage = scene.Add("Vehicles");
        garage.Add(new VehicleGenerator());
        garage.Add(new VehicleManager(sites.CarSpawn));

        // The whole object starts inactive, so its virtual camera cannot take the view before
        // driving begins.
        var view = scene.Add(new SceneObject("Driving camera") { Active = false });
        view.Add(new VirtualCamera { FieldOfView = 62, BlendTime = 0.45f });
        DrivingScreen.Build(scene, view.Add(new Tavlo_Camera(walls: Layers.Scenery) { CloserRadius = 0.3f }));
    }
}
