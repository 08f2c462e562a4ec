/*
 * Builds the outside of a building. Raise draws the body, charts it, covers it and dresses the
 * front, while Dress and DressAbove can be called for further walls. These two enter the frame of
 * one wall, where x runs along it from the middle, y goes up and +Z points outwards, and the
 * helpers they call draw in that frame. The look's Dressing picks the texture, the trimmings and
 * the kind of upper windows. Floors count from 0 at the ground, so loops over the upper floors
 * start at 1.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>A building's body and what is fixed to its walls.</summary>
internal static class Walls
{
    /// <summary>
    /// Texture starts at this height on a solid building, so that bricks and boards stay off the
    /// plinth.
    /// </summary>
    public const float PlinthHeight = 0.55f;

    private const float BayWidth = 2.4f;

    /// <summary>Higher up, nobody sees sills and glazing bars.</summary>
    private const int FinelyDressedFloors = 4;

    /// <summary>Where the windows of a wall are.</summary>
    public static float[] Bays(float length) => Spread.Across(length, Spread.Fitting(length, BayWidth));

    extension(Plan plan)
    {
        /// <summary>The body, the roof and the front above the ground floor.</summary>
        public void Raise(Building building)
        {
            // A hollow building has a room at ground level, so its body starts at the room's
            // height. The same amount comes off the body's own height, which keeps its top at
            // building.Height.
            var foot = building.IsHollow ? Rooms.Height : 0;
            plan.Mass(new(0, foot, -building.Depth / 2),
                new(building.Width, building.Height - foot, building.Depth), building.Look.Wall);
            plan.Chart(MapLayer.Building, building.Footprint);
            plan.Cover(building);
            plan.Dress(building, Side.Front);
            if (building.IsPitched)
                plan.Downpipe(building.Width / 2 - 0.14f, building.Height);
        }

        /// <summary>Gives a wall that can be seen its windows and its character.</summary>
        public void Dress(Building building, Side side)
        {
            // Held to the end of the method, since everything below is placed relative to this
            // wall.
            using var wall = building.Wall(plan, side);
            var length = building.LengthOf(side);
            if (!building.IsHollow)
                plan.Detail.Block(new(0, 0, 0.02f), new(length, PlinthHeight, 0.04f), Palette.Stone.Darker(0.12f));
            if (building.Look.Floors > 1)
                plan.Detail.Block(new(0, Building.GroundFloor - 0.1f, 0.05f), new(length, 0.18f, 0.1f), building.Trim);

            // The front uses the same bays that Bays gives to other callers, so what they place by
            // it lines up with the windows above. The other walls are fitted with wider spacing.
            var bays = side == Side.Front ? Bays(length) : Spread.Across(length, Spread.Fitting(length, 3.2f));
            // Neither a front nor a hollow building gets ground-floor glass here; the branches
            // below are for the other walls of solid buildings.
            if (side != Side.Front && !building.IsHollow && building.Look.Dressing == Dressing.Ribs)
                plan.PlateGlass(0, length - 2, building.Accent);
            else if (side != Side.Front && !building.IsHollow)
                Array.ForEach(bays, x => plan.Window(new(x, 1.15f, 0), building.Trim));
            if (building.Look.Dressing == Dressing.Ribs)
                plan.RibbedGlass(building, length);
            else
                plan.UpperWindows(building, bays, side);
            plan.Texture(building, length, bays);
            if (side != Side.Front && building.Look is
                {
                    Floors: > 4,
                    Dressing: Dressing.Bricks or Dressing.Plaster
                } && !building.IsHollow)
                plan.FireEscape(building.Look.Floors);
        }

        /// <summary>Gives windows to as much of a party wall as rises clear of the neighbour's roof.</summary>
        public void DressAbove(Building building, Side side, Building neighbour)
        {
            using var wall = building.Wall(plan, side);
            // A neighbour of 2 floors fills floors 0 and 1. The windows then start at floor 3
            // beside a flat roof and at floor 4 beside a pitched one, which leaves a margin for
            // the roof. A building that does not rise above that gets none.
            for (var floor = neighbour.Look.Floors + (neighbour.IsPitched ? 2 : 1); floor < building.Look.Floors; floor++)
            {
                foreach (var x in Spread.Across(building.Depth, Spread.Fitting(building.Depth, 3.2f)))
                    plan.Window(new(x, Building.LevelOf(floor) + 0.75f, 0), building.Trim, isFine: false);
            }
        }

        private void FireEscape(int floors)
        {
            const float Length = 4.6f, Reach = 0.9f;
            for (var floor = 1; floor < floors; floor++)
            {
                // The frame is given back at the end of each pass, so the heights of the landings
                // do not add up. It is set on plan.Detail, so the whole landing has to be drawn
                // through that.
                using var landing = plan.Detail.At(new Vector3(0, Building.LevelOf(floor) + 0.3f, 0));
                plan.Detail.Block(new(0, 0, Reach / 2), new(Length, 0.08f, Reach), Palette.Iron);
                plan.Detail.Block(new(0, 0.95f, Reach), new(Length, 0.05f, 0.05f), Palette.Iron);
                foreach (var x in Spread.From(-Length / 2, Length / 2, 5))
                    plan.Detail.Cylinder(new(x, 0, Reach), 0.03f, 1, Palette.Iron, 3);
                // The top landing has no flight above it: with 5 floors there are landings on
                // floors 1 to 4 and flights from 1 to 3.
                if (floor + 1 < floors)
                {
                    plan.Detail.Prism(new(0, 0, Reach / 2), 0.6f, Palette.Iron,
                        new(-1.5f, 0), new(-1.3f, 0), new(1.5f, Building.Storey), new(1.3f, Building.Storey));
                }
            }
        }

        private void UpperWindows(Building building, float[] bays, Side side)
        {
            for (var floor = 1; floor < building.Look.Floors; floor++)
            {
                foreach (var x in bays)
                {
                    var foot = new Vector3(x, Building.LevelOf(floor) + 0.75f, 0);
                    plan.Window(foot, building.Trim, isFine: floor < FinelyDressedFloors && side != Side.Back);
                    // Odd floors take the bays with odd indexes and even floors the even ones, so
                    // balconies form a chequered pattern and none hangs right above another on the
                    // next floor. IndexOf finds x for certain, since it comes from the same array.
                    if (side != Side.Back)
                        plan.Adorn(building, foot, hasBalcony: side == Side.Front && Array.IndexOf(bays, x) % 2 == floor % 2);
                }
            }
        }

        private void Adorn(Building building, Vector3 window, bool hasBalcony)
        {
            if (building.Look.Dressing == Dressing.Shutters)
                plan.Shutters(window, building.Accent);
            // A window passed over for a balcony may still get a flower box on a pitched building,
            // with a chance of 22 in 100. The pitch is tested first, so other buildings use no
            // roll of the dice.
            if (building.Look.Dressing == Dressing.Balconies && hasBalcony)
                plan.Balcony(window - new Vector3(0, 0.45f, 0), building.Accent);
            else if (building.IsPitched && plan.Dice.Chance(0.22f))
                plan.FlowerBox(window - new Vector3(0, 0.32f, 0));
        }

        private void RibbedGlass(Building building, float length)
        {
            // There is one more rib than there are panes, so that ribs cover the joints and both
            // ends. On a wall 10.2 long with a count of 4, the panes are 2.4 wide and the ribs
            // stand at -4.8, -2.4, 0, 2.4 and 4.8.
            var count = Spread.Fitting(length, BayWidth);
            for (var floor = 1; floor < building.Look.Floors; floor++)
            {
                foreach (var x in Spread.Across(length - 0.6f, count))
                    plan.Pane(new(x, Building.LevelOf(floor) + 0.6f, 0.14f), (length - 0.6f) / count, 1.9f);
                plan.Shell.Block(new(0, Building.LevelOf(floor) + 0.3f, 0.1f), new(length - 0.6f, 0.3f, 0.2f), building.Accent);
            }

            foreach (var x in Spread.From(0.3f - length / 2, length / 2 - 0.3f, count + 1))
            {
                var size = new Vector3(0.36f, building.Height - Building.GroundFloor, 0.36f);
                plan.Shell.Block(new(x, Building.GroundFloor, 0.18f), size, building.Look.Wall.Lighter(0.2f));
            }
        }

        private void Texture(Building building, float length, float[] bays)
        {
            // Texture stops at 13 however tall the building is, which limits the number of panels.
            // A dressing without a case below, such as Ribs or Balconies, gets none.
            var (bottom, top) = (building.IsHollow ? Building.GroundFloor : PlinthHeight, MathF.Min(building.Height, 13));
            switch (building.Look.Dressing)
            {
                case Dressing.Timber:
                    plan.Timbers(building, length, bays.Length);
                    break;
                case Dressing.Boards:
                    for (var y = bottom + 0.3f; y < top; y += 0.32f)
                        plan.Paint.Panel(new(0, y, 0.012f), length, 0.035f, building.Look.Wall.Darker(0.2f));
                    break;
                case Dressing.Bricks:
                    plan.Brickwork(length, bottom, top, building.Look.Wall.Darker(0.13f), perSquareMetre: 1.3f);
                    plan.Quoins(length, bottom, top, Palette.Cream);
                    break;
                case Dressing.Plaster or Dressing.Shutters:
                    plan.Brickwork(length, bottom, top, building.Look.Wall.Darker(0.08f), perSquareMetre: 0.3f);
                    break;
            }
        }

        /// <summary>Picks out single bricks or stones, which is enough for the eye to see a whole wall of them.</summary>
        public void Brickwork(float length, float bottom, float top, Color color, float perSquareMetre, float size = 0.42f)
        {
            // A course is two fifths of a brick's length, 0.168 for the usual 0.42. The reach
            // keeps a brick's end half a brick away from the corner, and the wall has to be longer
            // than two bricks for the range to run the right way.
            var (course, reach) = (size * 0.4f, length / 2 - size);
            // The area sets the number: a wall 10 long and 6 high at 1.3 gets about 78 bricks.
            // Nothing is drawn when top is not above bottom.
            for (var i = 0; i < length * (top - bottom) * perSquareMetre; i++)
            {
                // The dice pick a whole course rather than any height, so the scattered bricks
                // line up in rows.
                var y = bottom + course * plan.Dice.Range(0, (int)((top - bottom) / course));
                plan.Paint.Panel(new(plan.Dice.Range(-reach, reach), y, 0.01f), size, course * 0.85f, color);
            }
        }

        private void Quoins(float length, float bottom, float top, Color color)
        {
            // Stones 0.4 high at every 0.46 leave a joint of 0.06, and the limit keeps the last
            // stone below the top.
            for (var (y, isLong) = (bottom + 0.1f, true); y < top - 0.4f; y += 0.46f, isLong = !isLong)
            {
                var width = isLong ? 0.5f : 0.3f;
                foreach (var side in Spread.BothSides)
                    plan.Paint.Panel(new(side * (length - width) / 2, y, 0.018f), width, 0.4f, color);
            }
        }

        private void Timbers(Building building, float length, int bays)
        {
            const float Beam = 0.2f, Proud = 0.02f;
            // The end posts are set in by half a beam, which brings their outer edges flush with
            // the corners. One post more than there are bays puts the windows between posts.
            var posts = Spread.From((Beam - length) / 2, (length - Beam) / 2, bays + 1);
            foreach (var x in posts)
                plan.Shell.Panel(new(x, Building.GroundFloor, Proud), Beam, building.Height - Building.GroundFloor, Palette.Walnut);
            for (var floor = 1; floor < building.Look.Floors; floor++)
            {
                var level = Building.LevelOf(floor);
                plan.Shell.Panel(new(0, level + 0.55f, Proud), length, Beam * 0.7f, Palette.Walnut);
                plan.Shell.Panel(new(0, level + Building.Storey - Beam, Proud), length, Beam, Palette.Walnut);
                foreach (var side in Spread.BothSides)
                {
                    // The sign of the side mirrors the lean, so the braces at the two ends slope
                    // opposite ways.
                    using (plan.Shell.At(new(side * (length / 2 - 0.55f), level + 0.6f, Proud), roll: -side * 12))
                        plan.Shell.Panel(Vector3.Zero, 0.13f, 2.15f, Palette.Walnut);
                }
            }
        }

        private void Downpipe(float x, float height)
        {
            // The pipe ends at height - 0.3, inside the hopper that starts at height - 0.4, so no
            // gap shows between them.
            plan.Detail.Cylinder(new(x, 0, 0.11f), 0.055f, height - 0.3f, Palette.Slate, 5);
            plan.Detail.Taper(new(x, height - 0.4f, 0.13f), new(0.12f, 0.12f), new(0.24f, 0.24f), 0.25f, Palette.Slate);
        }
    }
}
