using Quillmoor.Content.Items;
using Quillmoor.Tools.Playing;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>Each car parked, from the driving camera, and in a handbrake turn.</summary>
public sealed class CarsChapter : IChapter
{
    public void Show(Photographer tour)
    {
        foreach (var model in Catalogue.Shipped.Vehicles)
        {
            using var stage = Stage.InTown();
            var car = stage.PutCar(model.ID, stage.Sites.CarSpawn);
            stage.Wait(8);
            tour.TakeModel($"{model.ID}-front", car.Object, car.Object.Forward.Yaw + 215, pitch: 14);
            tour.TakeModel($"{model.ID}-back", car.Object, car.Object.Forward.Yaw + 40, pitch: 14);

            stage.Teleport(car.ExitTransform.Position);
            stage.EnterCar(car);
            stage.SetControls(throttle: true);
            stage.Wait(2.5f);
            tour.Take($"{model.ID}-driving");
            stage.SetControls(handbrake: true, steer: 1);
            stage.Wait(0.9f);
            tour.Take($"{model.ID}-sliding");
        }
    }
}
