using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.Shops;

/// <summary>The car dealer's showroom.</summary>
internal static class CarDealer
{
    public static ShopDesign Design { get; } =
        new(ShopKind.CarDealer, new Decor(Palette.Chalk, Palette.Denim, Palette.Chalk, IsTiled: true), Furnish)
        { HasSlidingDoor = true };

    private static void Furnish(Plan plan, Plot floor)
    {
        plan.Notice("Drive one home today", 0, floor.South, 0, Palette.Denim);
        foreach (var side in Spread.BothSides)
        {
            plan.Detail.Cylinder(new(side * 5.2f, 0, -4.6f), 2.8f, 0.06f, Palette.Slate, 16);
            plan.ParkedCar(side * 5.2f, -4.6f, -side * 35, vehicleID: side < 0 ? 1 : 3, y: 0.06f);
            plan.PottedPlant(side * 2.8f, floor.South + 0.6f);
            plan.Picture(side * floor.East, -5, -side * 90, y: 1.3f, width: 2);
        }

        plan.Cabinet(0, floor.South, 0, new(2.6f, 1.1f), 3, Palette.Steel);
        plan.Sofa(-6, floor.South + 0.55f, 0, 3, Palette.Navy);
        plan.StandardLamp(floor.West + 0.6f, floor.South + 0.6f);
    }
}
