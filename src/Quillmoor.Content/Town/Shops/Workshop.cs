using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.Shops;

/// <summary>The vehicle workshop, with a car up on the lift.</summary>
internal static class Workshop
{
    public static ShopDesign Design { get; } =
        new(ShopKind.Workshop, new Decor(Palette.Mist, Palette.Slate, Palette.Stone.Darker(0.1f), IsTiled: true), Furnish)
        { HasSlidingDoor = true };

    private static void Furnish(Plan plan, Plot floor)
    {
        plan.Notice("Lost cars towed back", 0, floor.South, 0, Palette.Signal);
        Hardware.ToolBoard(plan, 0, floor.South, 0);
        Hardware.ToolBoard(plan, floor.West, -6, 90);
        plan.ParkedCar(-4.6f, -5.6f, 0, vehicleID: 1, y: 1.1f);
        plan.Solid(new(-4.6f, 0, -5.6f), new(2.6f, 1.1f, 4));
        foreach (var side in Spread.BothSides)
        {
            plan.Detail.Block(new(-4.6f + side * 1.2f, 0, -5.6f), new(0.25f, 2.8f, 0.4f), Palette.Signal);
            plan.Detail.Block(new(-4.6f + side * 0.8f, 1, -5.6f), new(0.6f, 0.1f, 4), Palette.Mustard);
        }

        plan.Shelving(floor.East, -6, 270, 5, Palette.Denim, Wares.Carton, Wares.Tin, Wares.Bottle);
        plan.Cabinet(-4.4f, floor.South, 0, new(2, 1.1f), 4, Palette.Signal);
        plan.Display(4, -6, 90, 2.6f, Wares.Tin);
        plan.Tyres(floor.East - 0.7f, -1.2f, 5);
        plan.Tyres(floor.East - 1.6f, -1.1f, 3);
        plan.Barrel(3.2f, floor.South + 0.6f, Palette.Denim);
    }
}
