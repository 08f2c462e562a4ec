/*
 * Describes the weapons shop as a ShopDesign whose Furnish method fills the room. The glass cases
 * and the barrel show meshes from WeaponModels, while the wall racks are built by Rack out of
 * plain blocks and are decoration. Rack works in a frame on the wall it is given, so the same code
 * serves the south and the west wall.
 */
using Quillmoor.Content.Items.Models;
using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.Shops;

/// <summary>The weapons shop: racks, targets and locked cases.</summary>
internal static class Armoury
{
    public static ShopDesign Design { get; } =
        new(ShopKind.Weapons, new Decor(Palette.Cream, Palette.Fir, Palette.Oak), Furnish);

    private static void Furnish(Plan plan, Plot floor)
    {
        plan.Notice("Look, but do not touch", 0, floor.South, 0, Palette.Fir);
        Rack(plan, 0, floor.South, 0);
        Rack(plan, floor.West, -7, 90);
        plan.Shelving(floor.East, -5.5f, 270, 6, Palette.Iron.Lighter(0.15f), Wares.Carton, Wares.Tin);
        plan.Cabinet(-3.8f, floor.South, 0, new(1.4f, 2), 1, Palette.Slate);
        // The two cases are turned by 270 and 90 degrees, so they face each other across the rug.
        // Their lengths follow from the number of models: 2.4 for four, 1.8 for three.
        plan.GlassCase(2.1f, -5.4f, 270, Palette.Fir, scale: 1.7f,
            WeaponModels.Gun, WeaponModels.Ammunition, WeaponModels.Gun, WeaponModels.Ammunition);
        plan.GlassCase(-2.1f, -6.4f, 90, Palette.Wine, scale: 1.7f, WeaponModels.Ammunition, WeaponModels.Gun, WeaponModels.Gun);
        plan.Freight(floor.West + 0.6f, -10.6f, 90);
        plan.Rug(new Plot(-1, 1, floor.South + 3.3f, -2.4f), Palette.Wine);
        plan.Poster("Aim high", 2.75f, floor.South, 0, Palette.Fir);
        plan.Poster("Safety first", floor.East, -10, 270, Palette.Ochre);
        plan.Barrel(-2.1f, -4.7f);
        // Four bats stand at the corners of a small square inside the barrel, so both have to move
        // together.
        foreach (var bat in Solids.Rectangle(new(-2.1f, 0.7f, -4.7f), new(0.26f, 0.26f)))
            plan.Sample(WeaponModels.Bat, bat);
        foreach (var z in Spread.From(-3.6f, -1.8f, 2))
        {
            using var wall = plan.At(floor.West, z, 90);
            // Radii shrink from 0.6 to 0.1 in steps of 0.125, and each disc lies 0.005 in front of
            // the last; at equal depth the smaller ones would not show reliably. Even rings take
            // the Signal colour, the centre included.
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
            // The three parts stack upwards: the stock ends at 1.55, just inside the block that
            // starts at 1.5, and the barrel starts where that block ends, at 1.8.
            plan.Detail.Taper(new(hook, 1.05f, 0.1f), new(0.16f, 0.05f), new(0.06f, 0.05f), 0.5f, Palette.Oak);
            plan.Detail.Block(new(hook, 1.5f, 0.1f), new(0.08f, 0.3f, 0.06f), Palette.Ink);
            plan.Detail.Cylinder(new(hook - 0.015f, 1.8f, 0.1f), 0.02f, 0.5f, Palette.Steel, 4);
        }
    }
}
