/*
 * Describes the ingredients shop as one shared ShopDesign, made of colours, a pallet count and a
 * furnishing method. Design only hands Furnish over; the furniture is placed when that method is
 * called with a plan and a floor. Pieces along the walls take their position across the wall from
 * the floor's edges, while the rest stand at fixed coordinates.
 */
using Quillmoor.Content.Items.Models;
using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.Shops;

/// <summary>The ingredients shop: jars and bottles up to the ceiling.</summary>
internal static class Pantry
{
    public static ShopDesign Design { get; } =
        new(ShopKind.Ingredients, new Decor(Palette.Chalk, Palette.Plum, Palette.Cream, IsTiled: true), Furnish)
        { Pallets = 1 };

    private static void Furnish(Plan plan, Plot floor)
    {
        plan.Shelving(-0.2f, floor.South, 0, 4.6f, Palette.Walnut, Wares.Jar, Wares.Bottle);
        plan.Notice("A pinch of anything", 0, floor.South, 0, Palette.Plum);
        plan.Shelving(floor.East, -4.6f, 270, 6, Palette.Walnut, Wares.Sack, Wares.Jar, Wares.Bottle, Wares.Jar);
        plan.Shelving(floor.West, -4.4f, 90, 5.6f, Palette.Walnut, Wares.Carton, Wares.Bottle, Wares.Jar, Wares.Vase);
        plan.Stand(2.1f, -4.6f, 305, Palette.Plum, scale: 1.7f, IngredientModels.Cordial, IngredientModels.Honey,
            IngredientModels.Crystal, IngredientModels.Mushroom, IngredientModels.Root, IngredientModels.Starfish);
        plan.Display(-2.2f, -4.4f, 90, 1.8f, Wares.Fruit);
        plan.Display(2.9f, -0.95f, 0, 2, Wares.Jar);
        plan.Barrel(-3.2f, -0.9f);
        // The third edge follows the south wall and the others are fixed, so floor.South must stay
        // below -5.7 for the rug to keep a positive depth.
        plan.Rug(new Plot(-0.9f, 0.9f, floor.South + 3.3f, -2.4f), Palette.Plum);
        plan.Poster("Fresh today", -3.6f, floor.South, 0, Palette.Coral);
        foreach (var side in Spread.BothSides)
            plan.DryingPole(side * 3.4f, -4.4f, 4.5f);
        plan.PottedPlant(floor.West + 0.6f, -0.85f);
    }
}
