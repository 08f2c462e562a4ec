/*
 * Describes the pawn shop as one shared ShopDesign that carries its colours and a furnishing
 * method to be called later with a plan and a floor. Furnish sets out the large pieces first, then
 * the curios among them, some of which depend on the position of the cabinet by the west wall.
 */
using Quillmoor.Content.Items.Models;
using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.Shops;

/// <summary>The pawn shop: clocks, pictures and whatever else was never fetched back.</summary>
internal static class PawnShop
{
    public static ShopDesign Design { get; } =
        new(ShopKind.Pawn, new Decor(Palette.Ochre.Lighter(0.35f), Palette.Wine, Palette.Walnut.Lighter(0.15f)), Furnish);

    private static void Furnish(Plan plan, Plot floor)
    {
        plan.Shelving(-1.2f, floor.South, 0, 6, Palette.Walnut, Wares.Carton, Wares.Books, Wares.Radio, Wares.Vase);
        plan.Notice("We buy almost anything", 0, floor.South, 0, Palette.Wine);
        plan.Shelving(floor.East, -4, 270, 4.6f, Palette.Oak, Wares.Radio, Wares.Vase, Wares.Books, Wares.Bottle);
        plan.Cabinet(floor.West, -2.2f, 90, new(1.6f, 1), 3, Palette.Oak);
        plan.Sofa(floor.West + 0.6f, -4.4f, 90, 2, Palette.Plum);
        plan.StandardLamp(floor.West + 0.5f, -5.8f);
        plan.GlassCase(2.2f, -4.3f, 270, Palette.Wine, scale: 1.5f, ProductModels.Cash, IngredientModels.Crystal, WeaponModels.Gun);
        plan.Exhibit(Curios.LongcaseClock, floor.West + 0.25f, -7.6f, 90);
        plan.Exhibit(Curios.Globe, -2.2f, -5.2f, 0);
        plan.Exhibit(Curios.Telescope, 2.8f, -1.1f, 20);
        // The height of 1 equals the second figure of the cabinet's size, and z is 0.4 from the
        // cabinet's own, so these numbers must change with the cabinet.
        plan.Sample(Curios.Gramophone, new(floor.West + 0.32f, 1, -2.6f), 70);
        plan.Sample(Curios.ShipsWheel, new(-3.4f, 2.55f, floor.South + 0.02f), scale: 0.55f);
        plan.Display(-2.8f, -0.95f, 0, 1.8f, Wares.Radio);
        plan.Rug(new Plot(-2.6f, 1.2f, -5.4f, -2.6f), Palette.Navy);
        foreach (var z in Spread.From(-6.6f, -3.8f, 3))
            plan.Picture(floor.West, z, 90, y: plan.Dice.Range(1.4f, 2), width: plan.Dice.Range(0.7f, 1.2f));
        // The frame repeats the cabinet's position and angle, so an x of 0 centres the clock face
        // over it.
        using (plan.At(floor.West, -2.2f, 90))
            plan.ClockFace(new(0, 2, -0.04f), 0.4f);
    }
}
