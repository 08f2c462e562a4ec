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
        plan.Display(2.2f, -3.8f, 90, 2.2f, Wares.Fruit);
        plan.Barrel(-2.4f, -3.2f);
        plan.Barrel(-2.5f, -4.1f);
        plan.PottedPlant(floor.West + 0.6f, -0.85f);
    }
}
