/*
 * Describes the hardware shop as a ShopDesign whose Furnish method fills the room, and offers
 * ToolBoard, a wall of hanging tools that can be put on any wall by position and yaw. Furnish
 * hangs that board on the south wall, lines the east and west walls with shelving and sets goods
 * from the item models between them. The models of the stand, tent and packing station come from
 * the item classes, while the tools on the board are simple shapes.
 */
using Quillmoor.Content.Items.Models;
using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.Shops;

/// <summary>The hardware shop: tools on the wall, sacks and pots on the shelves.</summary>
internal static class Hardware
{
    public static ShopDesign Design { get; } =
        new(ShopKind.Hardware, new Decor(Palette.Cream, Palette.Teal, Palette.Oak.Lighter(0.1f)), Furnish)
        { HasSlidingDoor = true, Pallets = 2 };

    /// <summary>Spades, rakes and mallets on a pegboard.</summary>
    public static void ToolBoard(Plan plan, float x, float z, float yaw)
    {
        using var wall = plan.At(x, z, yaw);
        plan.Detail.Block(new(0, 1.05f, 0.02f), new(3.6f, 1.3f, 0.04f), Palette.Pine);
        var hooks = Spread.Across(3.4f, 9);
        for (var i = 0; i < hooks.Length; i++)
        {
            // Heads hang at 1.15, 1.3 and 1.45 in turn, and each handle is as long as it takes to
            // end at 2.25: 1.1, 0.95 or 0.8.
            var head = new Vector3(hooks[i], 1.15f + i % 3 * 0.15f, 0.07f);
            // Handle colours alternate by two and tool shapes by three, so the pairing repeats
            // after six hooks.
            plan.Detail.Block(head, new(0.04f, 2.25f - head.Y, 0.04f), i % 2 == 0 ? Palette.Walnut : Palette.Signal);
            // Size is the head's width at the top and its height, tip its width at the bottom.
            // Equal widths, as in case 1, give a straight bar; a small tip gives a blade.
            var (size, tip) = (i % 3) switch
            {
                0 => (new Vector2(0.24f, 0.32f), 0.08f),
                1 => (new Vector2(0.28f, 0.11f), 0.28f),
                _ => (new Vector2(0.09f, 0.34f), 0.02f),
            };
            plan.Detail.Taper(head - new Vector3(0, 0.03f, 0), new(tip, 0.05f), new(size.X, 0.06f), size.Y, Palette.Slate);
        }
    }

    private static void Furnish(Plan plan, Plot floor)
    {
        ToolBoard(plan, 0, floor.South, 0);
        plan.Notice("Everything for the garden", 0, floor.South, 0, Palette.Teal);
        plan.Shelving(floor.East, -4.6f, 270, 6, Palette.Pine, Wares.Sack, Wares.Tin, Wares.Carton, Wares.Pot);
        plan.Shelving(floor.West, -3.9f, 90, 4.6f, Palette.Pine, Wares.Carton, Wares.Pot, Wares.Bottle, Wares.Tin);
        // Stand puts the first half of the list on its upper step, so the three soil bags stand
        // behind the cans and fertiliser.
        plan.Stand(-2.4f, -4.3f, 50, Palette.Teal, scale: 1.2f, ToolModels.SoilBag, ToolModels.SoilBag, ToolModels.SoilBag,
            ToolModels.WateringCan, ToolModels.Fertiliser, ToolModels.WateringCan);
        plan.Exhibit(GrowTentModel.Body, 3.3f, -5.6f, 325);
        plan.Exhibit(StationModels.PackagingStation, -3.6f, -0.85f, 180);
        plan.Display(3.6f, -0.95f, 0, 2, Wares.Pot);
        plan.Wheelbarrow(2.3f, -3.4f, 230);
        plan.Rug(new Plot(-1, 1, floor.South + 3.3f, -2.4f), Palette.Teal);
        plan.Poster("Dig in!", -3.9f, floor.South, 0, Palette.Leaf);
        plan.Notice("Collect here", floor.West, floor.South + 1.8f, 90, Palette.Ochre);
        // Barrel and crate stand at x ±2.6, clear of the tool board, which ends at ±1.8.
        plan.Barrel(-2.6f, floor.South + 0.5f);
        plan.Crate(2.6f, floor.South + 0.55f, size: 0.8f);
    }
}
