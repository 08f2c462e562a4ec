/*
 * Stages cars in the town and photographs them. Each shipped vehicle gets a stage of its own, as
 * do the dealer's yard and the night drive, so nothing done to one car or to the clock carries
 * over into the next pictures. The helpers build their stage through TownAt and dispose of it on
 * return.
 */
using Quillmoor.Content.Items;
using Quillmoor.Content.Town;
using Quillmoor.Content.Vehicles;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>
/// Each car parked, from the driving camera and in a handbrake turn; the showroom, a trunk, and the bridge by night.
/// </summary>
public sealed class CarsChapter : IChapter
{
    /// <summary>
    /// Minutes since midnight, as the saved clock counts them: noon is 720 and 23:00 is 1380.
    /// </summary>
    private const int Noon = 12 * 60;
    private const int Night = 23 * 60;

    private static readonly Pose Avenue = new(420, 0, 1.7f, yaw: 270);
    private static readonly Pose Bridge = new(170, 0, -1.7f, yaw: 90);

    public void Show(Photographer tour)
    {
        foreach (var model in Catalogue.Shipped.Vehicles)
            ShowCar(tour, model.ID);
        ShowDealer(tour);
        ShowNightDrive(tour);
    }

    private static Stage TownAt(int time)
    {
        var stage = Stage.InTown(saved => saved.Progression.CurrentTime = time);
        stage.Wait(4);
        return stage;
    }

    private static void ShowCar(Photographer tour, int id)
    {
        using var stage = TownAt(Noon);
        var car = stage.PutCar(id, Avenue);
        // Both views stand 25 degrees off the line the car is parked along, at 180 + 25 here and 0
        // - 25 below.
        tour.TakeModel($"{id}-front", car.Object, Avenue.Forward.Yaw + 205, pitch: 14);
        tour.TakeModel($"{id}-back", car.Object, Avenue.Forward.Yaw - 25, pitch: 14);

        stage.Teleport(car.ExitTransform.Position);
        stage.EnterCar(car);
        stage.SetControls(throttle: true);
        // Waits for a speed and not for a time, so that slow and quick cars alike are photographed
        // above 50.
        stage.WaitUntil(() => stage.CarSpeed > 50);
        tour.Take($"{id}-driving");
        stage.SetControls(handbrake: true, steer: -1);
        stage.Wait(0.7f);
        tour.Take($"{id}-sliding");
    }

    private static void ShowDealer(Photographer tour)
    {
        using var stage = TownAt(Noon);
        // Single throws unless the town has exactly one car dealer.
        var showroom = stage.Sites.Shops.Single(shop => shop.Kind == ShopKind.CarDealer);
        tour.TakeView(
            "showroom", showroom.Entrance.ToWorld(new Vector3(0, 1.65f, -2)), showroom.Keeper.Position + Vector3.UnitY, 80);

        var car = stage.PutCar(Cars.VanID, stage.Sites.CarSpawn);
        tour.TakeView("yard", car.Object.ToWorld(new Vector3(4.2f, 1.7f, 5.5f)), car.Object.Position + Vector3.UnitY);
        stage.Teleport(car.ExitTransform.Position);
        stage.Give(ItemIDs.Soil, 3);
        stage.OpenTrunk(car);
        stage.Wait(0.5f);
        // Counts on the soil having landed in the first inventory slot, so give nothing else
        // before it.
        stage.MoveStack(stage.Inventory, 0, StorageInteraction.Instance, 0);
        tour.Take("trunk");
    }

    private static void ShowNightDrive(Photographer tour)
    {
        using var stage = TownAt(Night);
        stage.StartInCar(Cars.CoupeID, Bridge);
        stage.SetControls(throttle: true);
        stage.Wait(2.5f);
        tour.Take("bridge-by-night");
    }
}
