using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.Shops;

/// <summary>The weapons shop: racks, targets and locked cases.</summary>
internal static class Armoury
{
    public static ShopDesign Design { get; } =
        new(ShopKind.Weapons, new Decor(Palette.Stone.Lighter(0.3f), Palette.Fir, Palette.Stone, IsTiled: true), Furnish);

    private static void Furnish(Plan plan, Plot floor)
    {
        plan.Notice("Look, but do not touch", 0, floor.South, 0, Palette.Fir);
        Rack(plan, 0, floor.South, 0);
        Rack(plan, floor.West, -7, 90);
        plan.Shelving(floor.East, -5.5f, 270, 6, Palette.Iron.Lighter(0.15f), Wares.Carton, Wares.Tin);
        plan.Cabinet(-3.8f, floor.South, 0, new(1.4f, 2), 1, Palette.Slate);
        plan.Display(2.8f, -5, 90, 2.6f, Wares.Carton);
        plan.Freight(-3.2f, -5, 90);
        foreach (var z in Spread.From(-3.6f, -1.8f, 2))
        {
            using var wall = plan.At(floor.West, z, 90);
            for (var ring = 0; ring < 5; ring++)
                plan.Detail.Disc(new(0, 1.9f, 0.02f + ring * 0.005f), 0.6f - ring * 0.125f,
                    ring % 2 == 0 ? Palette.Signal : Palette.Chalk, 16);
        }
    }

    private static void Rack(Plan plan, float x, float z, float yaw)
    {
        using var wall = plan.At(x, z, yaw);
        plan.Detail.Block(new(0, 0.98f, 0.03f), new(3.8f, 1.4f, 0.06f), Palette.Wine);
        foreach (var hook in Spread.Across(3.6f, 8))
        {
            plan.Detail.Taper(new(hook, 1.05f, 0.1f), new(0.16f, 0.05f), new(0.06f, 0.05f), 0.5f, Palette.Oak);
            plan.Detail.Block(new(hook, 1.5f, 0.1f), new(0.08f, 0.3f, 0.06f), Palette.Ink);
            plan.Detail.Cylinder(new(hook - 0.015f, 1.8f, 0.1f), 0.02f, 0.5f, Palette.Steel, 4);
        }
    }
}
