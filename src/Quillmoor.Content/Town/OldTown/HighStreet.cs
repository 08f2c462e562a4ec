/*
 * Lines the main street at z = 0 with three rows of shops and homes, then closes its east end with
 * a gate. The rows stand 6.5 from the middle of the street, and the props, bunting and gate
 * opening are fitted to that distance. Each row is opened and disposed before the next begins.
 * Gate works in a frame turned to face west, back into town.
 */
using Quillmoor.Content.Town.Kit;
using Quillmoor.Content.Town.Shops;
using static Quillmoor.Content.Modelling.Palette;

namespace Quillmoor.Content.Town.OldTown;

/// <summary>The shops of the old town, from the police station to the gate.</summary>
internal static class HighStreet
{
    public static void Draw(Plan plan)
    {
        // Each of the three rows has to add up to 43, the length of a block: 12 + 7 + 7 + 10 + 7
        // takes this one from 6.5 to 49.5, where the side street's building line runs. A wider
        // shop needs a narrower neighbour.
        using (var row = new Row(plan, Facing.South, line: 6.5f, from: 6.5f, depth: 11))
        {
            row.Shop(new(12, 2, Cream, Roof.Eaves, Dressing.Timber) { Accent = Teal }, Hardware.Design);
            row.Customer(new(7, 3, Coral, Roof.Gable, Dressing.Shutters));
            row.Business(new(7, 3, Brick, Roof.Mansard, Dressing.Bricks) { Accent = Navy }, "Quill & Ink");
            row.Shop(new(10, 2, Sage, Roof.Hip, Dressing.Shutters) { Accent = Plum }, Pantry.Design);
            row.Customer(new(7, 3, Chalk, Roof.Gable, Dressing.Timber));
        }

        using (var row = new Row(plan, Facing.North, line: -6.5f, from: -49.5f))
        {
            row.PoliceStation(new(10, 2, Stone.Lighter(0.25f), Roof.Hip, Dressing.Bricks), officers: 3);
            row.Dwelling(new(7, 3, Teal.Lighter(0.25f), Roof.Gable, Dressing.Boards));
            row.Shop(new(10, 3, Brick, Roof.Mansard, Dressing.Bricks) { Accent = Fir }, PawnShop.Design);
            row.Customer(new(7, 2, Ochre, Roof.Gable, Dressing.Shutters));
            row.Business(new(9, 3, Chalk, Roof.Gable, Dressing.Timber) { Accent = Wine }, "The Drowned Bell");
        }

        using (var row = new Row(plan, Facing.North, line: -6.5f, from: 6.5f))
        {
            row.Customer(new(8, 3, Mist, Roof.Hip, Dressing.Shutters));
            row.Shop(new(13, 2, Coral, Roof.Mansard, Dressing.Plaster) { Accent = Navy }, FurnitureShop.Design);
            row.Dwelling(new(7, 3, Cream, Roof.Gable, Dressing.Timber));
            row.Business(new(7, 2, Denim.Lighter(0.25f), Roof.Gable, Dressing.Boards), "Short & Curly");
            row.Customer(new(8, 3, Ochre, Roof.Eaves, Dressing.Shutters));
        }

        plan.Bunting(new(21, 6.4f, 6.5f), new(14, 6.4f, -6.5f));
        plan.Bunting(new(31, 6.4f, 6.5f), new(32, 6.4f, -6.5f));
        plan.Barrel(6, 8);
        plan.Bin(4.2f, 13, Facing.East);
        plan.Bin(30, -4.1f, Facing.South);
        plan.Bin(-36, -4.1f, Facing.South);
        plan.DealPlace("Beside the Drowned Bell", -5.4f, -13, Facing.East);
        plan.DealPlace("At the town gate", 73, 5.4f, Facing.South);
        Gate(plan);
    }

    private static void Gate(Plan plan)
    {
        var stone = Stone.Lighter(0.15f);
        // Facing west makes local x run along world z, so the towers at 8.7 either way stand north
        // and south of the road. With a width of 4.4 their inner walls are at 6.5, which gives the
        // 13 wide opening that the beam spans.
        using var road = plan.At(77, 0, Facing.West);
        foreach (var side in Spread.BothSides)
        {
            using var tower = plan.At(side * 8.7f, 0);
            plan.Mass(Vector3.Zero, new(4.4f, 10.5f, 4.4f), stone);
            plan.Chart(MapLayer.Building, new Plot(-2.2f, 2.2f, -2.2f, 2.2f));
            plan.HipRoof(10.5f, new(5.2f, 5.2f), 4, Terracotta);
            foreach (var way in Spread.FourWays)
            {
                using var turned = plan.At(0, 0, way);
                // Steps from the tower's middle to the wall's face, half of 4.4 away; it has to
                // follow the turn so that the step goes outwards on each side.
                using var wall = plan.At(0, 2.2f);
                plan.Brickwork(4.4f, 0, 10.5f, stone.Darker(0.12f), perSquareMetre: 0.8f, size: 0.7f);
                plan.Window(new(0, 8.4f, 0), Chalk, width: 0.6f, height: 1.2f);
            }
        }

        plan.Shell.Block(new(0, 5.8f, 0), new(13, 2, 3), stone.Darker(0.06f));
        foreach (var x in Spread.Across(13, 7))
            plan.Shell.Block(new(x, 7.8f, 0), new(1, 0.6f, 3), stone.Darker(0.06f));
        foreach (var side in Spread.BothSides)
        {
            // A triangular brace in each corner: it runs 2.8 inwards under the beam and 2 down the
            // tower, so -side mirrors it. At 2.8 deep it stays 0.1 inside each face of the 3 deep
            // beam.
            plan.Shell.Prism(new(side * 6.5f, 5.8f, 0), 2.8f, stone, Vector2.Zero, new(-side * 2.8f, 0), new(0, -2));
            // The positive side looks west, so people leaving town read "TO THE CITY"; the other
            // is turned by 180 and greets those who arrive. The letters at 0.14 stand just in
            // front of the board's face at 0.1.
            using var face = plan.At(0, side * 1.5f, side > 0 ? 0 : 180);
            plan.Shell.Block(new(0, 6.2f, 0.05f), new(8, 1.2f, 0.1f), Navy);
            plan.Write(side > 0 ? "TO THE CITY" : "QUILLMOOR", new(0, 6.8f, 0.14f), 0.8f, 7.5f, Lamplight);
        }
    }
}
