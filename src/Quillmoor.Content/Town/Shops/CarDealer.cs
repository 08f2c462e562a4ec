/*
 * Describes the car showroom as a ShopDesign whose Furnish method fills the room. Much of it is
 * mirrored by loops over both sides, which multiply x and yaw by side. This relies on a floor
 * centred on x 0, as the west wall is reached as minus floor.East.
 */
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
            // The platform is 0.06 high and the car's y is the same, so that its wheels rest on
            // top. The yaw of -side * 35 mirrors the two cars, and side also picks the vehicle.
            plan.Detail.Cylinder(new(side * 5.2f, 0, -4.6f), 2.8f, 0.06f, Palette.Mist, 16);
            plan.ParkedCar(side * 5.2f, -4.6f, -side * 35, vehicleID: side < 0 ? 1 : 3, y: 0.06f);
            plan.PottedPlant(side * 2.8f, floor.South + 0.6f);
            plan.Picture(side * floor.East, -5, -side * 90, y: 1.3f, width: 2);
        }

        plan.Cabinet(0, floor.South, 0, new(2.6f, 1.1f), 3, Palette.Oak);
        plan.Picture(0, floor.South, 0, y: 1.3f, width: 1.3f);
        plan.Sofa(-6, floor.South + 0.55f, 0, 3, Palette.Navy);
        plan.StandardLamp(floor.West + 0.6f, floor.South + 0.6f);
        plan.Desk(4.4f, -9, 330, Palette.Denim);
        plan.Display(-6, floor.South + 2.1f, 0, 1.4f, Wares.Books);
        plan.Rug(new Plot(-1.1f, 1.1f, floor.South + 3.3f, -2.4f), Palette.Signal.Darker(0.15f));
        plan.Poster("See the coast", 4.6f, floor.South, 0, Palette.Teal);
        plan.Poster("Room for more", -5.2f, floor.South, 0, Palette.Ochre);
        plan.Poster("Born to hurry", -6.8f, floor.South, 0, Palette.Signal);
        // Both strings start high in the north corners and draw in to x ±2.2 at the south wall.
        foreach (var side in Spread.BothSides)
            plan.Bunting(new(side * floor.East, 3.15f, floor.North), new(side * 2.2f, 3.15f, floor.South));
    }
}
