/*
 * Describes the furniture shop as a ShopDesign whose Furnish method fills the room. The west half
 * is set as a sitting room and the east half as a dining room, each on its own rug, with a bed and
 * a storage piece further north. The middle is left to a third rug. Most positions are fixed
 * numbers about x 0, so a different floor size moves the pieces along the walls but not the groups
 * in between.
 */
using Quillmoor.Content.Items.Models;
using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.Shops;

/// <summary>The furniture shop: a sitting room and a dining room on show.</summary>
internal static class FurnitureShop
{
    public static ShopDesign Design { get; } =
        new(ShopKind.Furniture, new Decor(Palette.Sage.Lighter(0.4f), Palette.Chalk, Palette.Pine), Furnish)
        { HasSlidingDoor = true, Pallets = 1 };

    private static void Furnish(Plan plan, Plot floor)
    {
        plan.Notice("Make yourself at home", 0, floor.South, 0, Palette.Wine);
        plan.Picture(0, floor.South, 0, y: 1.3f, width: 1.3f);
        plan.Cabinet(-2.8f, floor.South, 0, new(1.3f, 2), 2, Palette.Oak);
        plan.Cabinet(2.7f, floor.South, 0, new(1.4f, 1.05f), 3, Palette.Walnut);

        // The sofa against the wall is centred on this rug's z range, -6 to -2, and the single
        // seat is turned by 0 to face north, past the low table.
        plan.Rug(new Plot(floor.West + 0.3f, -2, -6, -2), Palette.Coral);
        plan.Sofa(floor.West + 0.55f, -4, 90, 3, Palette.Teal);
        plan.Sofa(-3.6f, -5.7f, 0, 1, Palette.Ochre);
        plan.Display(-3.8f, -3.8f, 90, 1.2f, Wares.Books);
        plan.StandardLamp(floor.West + 0.5f, -5.7f);
        plan.Picture(floor.West, -4, 90, width: 1.5f);

        plan.Rug(new Plot(2.2f, 5.2f, -5.8f, -2), Palette.Denim);
        plan.Table(3.7f, -3.9f, 1.1f, 2.2f, Palette.Oak);
        // Drawn straight into Detail at the table's height, 0.78, the same value as
        // Fittings.TableTop.
        Wares.Vase(plan.Detail, new(3.7f, 0.78f, -3.9f), Palette.Teal);
        // The chairs stand 0.8 to either side of the table's middle at x 3.7 and are turned by 90
        // and 270 to face it, so they have to move with the table.
        foreach (var z in Spread.From(-4.4f, -3.4f, 2))
        {
            plan.Chair(2.9f, z, 90, Palette.Wine);
            plan.Chair(4.5f, z, 270, Palette.Wine);
        }

        plan.Shelving(floor.East, -5.2f, 270, 3.2f, Palette.Chalk, Wares.Books, Wares.Vase);
        plan.StandardLamp(floor.East - 0.5f, -1);
        plan.PottedPlant(floor.West + 0.6f, -0.9f);
        plan.Exhibit(HomeModels.Bed, -3.9f, -1.05f, 90);
        plan.Exhibit(StorageModels.Medium.Mesh, 3.9f, -0.8f, 180);
        plan.Rug(new Plot(-0.9f, 0.9f, floor.South + 3.3f, -2.4f), Palette.Wine);
        plan.Poster("Sleep well", -4.8f, floor.South, 0, Palette.Denim);
        plan.Notice("Collect here", floor.West, floor.South + 1.8f, 90, Palette.Ochre);
    }
}
