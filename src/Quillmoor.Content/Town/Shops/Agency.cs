/*
 * Describes the worker agency's interior as a ShopDesign, which pairs the shop's kind and colours
 * with Furnish, the method that fills the room. Furnish gets the plan to draw into and the floor's
 * plot, and measures wall pieces from the floor's edges but free-standing ones from x 0. Yaw turns
 * a piece to face the room: 0 at the south wall, 90 at the west, 270 at the east.
 */
using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.Shops;

/// <summary>The worker agency: files, a waiting bench and a board of vacancies.</summary>
internal static class Agency
{
    public static ShopDesign Design { get; } =
        new(ShopKind.Agency, new Decor(Palette.Chalk, Palette.Ochre, Palette.Mist, IsTiled: true), Furnish)
        { HasSlidingDoor = true };

    private static void Furnish(Plan plan, Plot floor)
    {
        plan.Notice("Good people, no questions", 0, floor.South, 0, Palette.Teal);
        // Seven cabinets 0.8 apart and 0.76 wide leave a gap of 0.04, so a wider cabinet needs a
        // longer run.
        foreach (var x in Spread.From(-2.4f, 2.4f, 7))
            plan.Cabinet(x, floor.South, 0, new(0.76f, 1.5f), 4, Palette.Sage);
        foreach (var z in Spread.From(-7, -2.4f, 7))
            plan.Chair(floor.West + 0.45f, z, 90, Palette.Coral);
        plan.Shelving(floor.East, -8, 270, 3.2f, Palette.Chalk, Wares.Books);
        plan.Sofa(floor.East - 0.6f, -3.6f, 270, 3, Palette.Teal);
        plan.Display(floor.East - 2.2f, -3.6f, 90, 1.4f, Wares.Books);
        plan.Picture(floor.East, -3.6f, 270, width: 1.4f);
        plan.Rug(new Plot(-1.2f, 1.2f, -8, -2.4f), Palette.Teal);
        plan.PottedPlant(floor.West + 0.6f, -1);
        plan.PottedPlant(floor.West + 0.6f, floor.South + 0.6f);
        plan.Desk(-3, -7.4f, 40, Palette.Coral);
        plan.Desk(3, -6.8f, 320, Palette.Teal);
        plan.Poster("Botanists", -3.7f, floor.South, 0, Palette.Leaf);
        plan.Poster("Chemists", floor.West, -10.6f, 90, Palette.Plum);
        plan.Poster("Movers", floor.West, -8.8f, 90, Palette.Ochre);
        using (plan.At(floor.East, -11, 270))
            plan.ClockFace(new(0, 2.3f, -0.04f), 0.35f);

        // In this frame x runs along the west wall and z out from it. The board's face is at 0.04
        // and the cards hang at 0.046, just clear of it.
        using var wall = plan.At(floor.West, -4.7f, 90);
        plan.Detail.Block(new(0, 1.3f, 0.02f), new(3.6f, 1.3f, 0.04f), Palette.Oak);
        foreach (var x in Spread.Across(3.4f, 7))
        {
            // The random shift of 0.05 cannot make the rows overlap: a lower card, 0.44 high, ends
            // at 1.91 at most, and an upper one starts at 1.97 at least.
            foreach (var y in Spread.From(1.42f, 2.02f, 2))
                plan.Detail.Panel(new(x, y + plan.Dice.Range(-0.05f, 0.05f), 0.046f), 0.34f,
                    0.44f, plan.Dice.Pick(Greenery.Blooms).Lighter(0.7f));
        }
    }
}
