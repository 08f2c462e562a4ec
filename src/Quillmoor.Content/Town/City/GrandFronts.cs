/*
 * Draws the showpiece fronts that rows along the city's streets ask for: towers, the cinema and
 * the pillared halls. A row calls one with a building, and the front draws in that building's own
 * frame, where x runs along the wall from its middle, y goes up and z comes out towards the
 * street. Each front returns the pose of its doorstep. Tower joins Crown and Lobby, and the
 * smaller helpers for doors, lamps, signs and flags are shared or called from these. Small steps
 * in z keep flat layers from lying in the same plane.
 */
using Quillmoor.Content.Town.Kit;
using Quillmoor.Content.Town.Shops;

namespace Quillmoor.Content.Town.City;

/// <summary>The street fronts of the city's prouder buildings. Each tells where its doorstep is.</summary>
internal static class GrandFronts
{
    /// <summary>A line of little lamps.</summary>
    public static void Bulbs(this MeshBuilder mesh, Vector3 from, Vector3 to, float spacing = 0.4f, float radius = 0.07f)
    {
        using var glow = mesh.With(Finish.GlowsAtNight);
        // A line cut into n gaps needs n + 1 lamps, so that both ends are lit.
        foreach (var share in Spread.From(0, 1, Spread.Fitting(from.DistanceTo(to), spacing) + 1))
            mesh.Sphere(Vector3.Lerp(from, to, share), radius, Palette.Lamplight, 3);
    }

    extension(Plan plan)
    {
        /// <summary>An office tower or a hotel, with a glazed lobby under a canopy and a stepped crown.</summary>
        public Func<Building, Pose> Tower(string name) => building =>
        {
            plan.Crown(building);
            return plan.Lobby(building, name);
        };

        public Pose CinemaFront(Building building)
        {
            plan.Shell.Panel(new(0, 0, 0.045f), building.Width - 0.6f, 3.5f, building.Accent);
            plan.GlassDoors(4);
            using (plan.At(0, 0.05f, y: -0.5f))
            {
                plan.Poster("The Last Ferry", -5.4f, 0, 0, Palette.Denim);
                plan.Poster("Fog at Noon", -3.7f, 0, 0, Palette.Plum);
                plan.Poster("Gulls!", 3.7f, 0, 0, Palette.Signal);
                plan.Poster("Low Tide", 5.4f, 0, 0, Palette.Teal);
            }

            plan.Shell.Block(new(0, 3, 1), new(8, 1.2f, 2), building.Accent.Darker(0.2f));
            using (plan.Shell.With(Finish.GlowsAtNight))
                plan.Shell.Block(new(0, 3.25f, 1), new(8.1f, 0.7f, 2.1f), Palette.Chalk);
            plan.Write("Tonight: The Last Ferry", new(0, 3.6f, 2.08f), 0.5f, 7.4f, Palette.Ink);
            foreach (var y in Spread.From(3.12f, 4.08f, 2))
                plan.Detail.Bulbs(new(-3.9f, y, 2.03f), new(3.9f, y, 2.03f));
            plan.BladeSign("SIREN", 0.5f - building.Width / 2, Palette.Signal.Darker(0.2f));
            plan.NightLight(new(0, 2.6f, 1.6f), 9);
            plan.IdleSpot(-3.7f, 1.5f, 180);
            return plan.Here(0, Fronts.Doorstep);
        }

        public Pose Portico(Building building, string name)
        {
            const float Width = 15, Height = 8.6f, Reach = 1.9f;
            var stone = Palette.Chalk;
            plan.Shell.Block(new(0, 0, Reach / 2), new(Width, 0.1f, Reach + 0.4f), Palette.Stone);
            // Six columns stand from -6.8 to 6.8, set in so that their bases stay under the
            // 15-wide beam.
            foreach (var x in Spread.From(0.7f - Width / 2, Width / 2 - 0.7f, 6))
            {
                plan.Mass(new(x, 0, Reach - 0.5f), new(1.05f, 0.7f, 1.05f), Palette.Stone.Lighter(0.2f));
                plan.Solid(new(x, 0, Reach - 0.5f), new(0.8f, Height, 0.8f));
                // The shaft rises from the 0.7 base to 0.7 + 7.5 = 8.2, where the capital takes
                // over and carries it to 8.6, the underside of the beam.
                plan.Shell.Cone(new(x, 0.7f, Reach - 0.5f), 0.44f, 0.35f, Height - 1.1f, stone, 10);
                plan.Shell.Taper(new(x, Height - 0.4f, Reach - 0.5f), new(0.7f, 0.7f), new(1, 1), 0.4f, stone);
            }

            plan.Shell.Block(new(0, Height, Reach / 2), new(Width, 1.2f, Reach), stone);
            // Narrowing the top to zero width but keeping its depth turns the block into a gable.
            // It is 16 wide at the foot, exactly the width of the library, the narrower of the two
            // buildings that use this front.
            plan.Shell.Taper(new(0, Height + 1.2f, Reach / 2), new(Width + 1, Reach + 0.5f), new(0, Reach + 0.5f), 2.8f, stone);
            plan.Shell.Disc(new(0, Height + 2.3f, Reach + 0.3f), 0.75f, Palette.Brass);
            plan.Write(name, new(0, Height + 0.6f, Reach + 0.04f), 0.85f, Width - 2, Palette.Navy);
            plan.DoorFrame(Palette.Stone);
            plan.ShutDoor(building.Accent);
            // Bays within 2 of the middle are skipped to leave room for the door.
            foreach (var x in Walls.Bays(building.Width).Where(x => MathF.Abs(x) > 2))
                plan.Window(new(x, 1.15f, 0), building.Trim);
            foreach (var side in Spread.BothSides)
            {
                // Poles at 9.5 stand clear of the portico and need a wall behind them: the city
                // hall, 26 wide, gets them, and the library, 16 wide, does not.
                if (building.Width > Width + 6)
                    plan.Flagpole(side * 9.5f, 0.9f, side < 0 ? Palette.Teal : Palette.Ochre);
                plan.NightLight(new(side * 3, 3, 3), 11);
            }

            return plan.Here(0, Fronts.Doorstep);
        }

        /// <summary>A tall sign that juts out of a wall, to be read down the street.</summary>
        public void BladeSign(string word, float x, Color color)
        {
            const float Foot = 5, Letter = 1.15f;
            // Every letter takes 1.15 and the ends share 0.5, so SIREN makes a sign 6.25 high,
            // from 5 up to 11.25.
            var height = word.Length * Letter + 0.5f;
            plan.Shell.Block(new(x, Foot, 0.85f), new(0.3f, height, 1.7f), color);
            foreach (var side in Spread.BothSides)
            {
                using var face = plan.At(x, 1, side * 90, Foot);
                foreach (var (index, letter) in word.Index())
                    plan.Write(letter.ToString(), new(0, height - (index + 0.7f) * Letter, 0.19f), Letter, 1, Palette.Lamplight);
                // The two faces are turned opposite ways, so their x axes run against each other.
                // Flipping the sign keeps both strings of bulbs on the same edge of the sign.
                plan.Detail.Bulbs(new(-side * 0.6f, 0.2f, 0.17f), new(-side * 0.6f, height - 0.2f, 0.17f));
            }
        }

        private Pose Lobby(Building building, string name)
        {
            const float Entrance = 3.6f;
            // The 1.2 leaves 0.7 beside the doors for a plant and 0.5 at the building's end. With
            // a width of 18 the glass is 6 wide and runs from 2.5 to 8.5. A building must be wider
            // than 6 for any glass to remain.
            var wing = (building.Width - Entrance) / 2 - 1.2f;
            plan.Shell.Panel(new(0, 0, 0.045f), building.Width, Building.GroundFloor - 0.1f, Palette.Slate);
            plan.GlassDoors(Entrance);
            foreach (var side in Spread.BothSides)
            {
                var middle = side * (Entrance / 2 + 0.7f + wing / 2);
                plan.PlateGlass(middle, wing, Palette.Brass);
                plan.PottedPlant(side * (Entrance / 2 + 0.4f), 0.5f);
                plan.Detail.Rod(new(side * 2.8f, 3.4f, 1.8f), new(side * 2.8f, 4.8f, 0.1f), 0.03f, Palette.Iron, 4);
            }

            plan.Shell.Block(new(0, 2.85f, 1), new(6.4f, 0.62f, 2), building.Accent.Darker(0.25f));
            plan.Detail.Block(new(0, 2.79f, 1), new(6.5f, 0.06f, 2.1f), Palette.Brass);
            plan.Write(name, new(0, 3.16f, 2.03f), 0.42f, 6, Palette.Lamplight.Lighter(0.5f));
            plan.Rug(new Plot(-1.2f, 1.2f, 0.15f, 2.2f), building.Accent);
            plan.IdleSpot(-Entrance, 1.6f, 0);
            return plan.Here(0, Fronts.Doorstep);
        }

        private void GlassDoors(float width)
        {
            plan.Shell.Panel(new(0, 0, 0.07f), width, 2.7f, Palette.Brass);
            foreach (var (index, x) in Spread.Across(width - 0.1f, 4).Index())
            {
                plan.Pane(new(x, 0.3f, 0.1f), width / 4 - 0.18f, 2.25f, isAlwaysLit: true);
                // Handles lean right on even leaves and left on odd ones, so the four leaves read
                // as two pairs of double doors. The 0.28 is fixed, so each leaf must stay wider
                // than 0.56.
                plan.Detail.Block(new(x + (index % 2 == 0 ? 0.28f : -0.28f), 0.9f, 0.13f), new(0.04f, 0.55f, 0.06f), Palette.Chalk);
            }
        }

        private void Crown(Building building)
        {
            var (size, y) = (new Vector2(building.Width, building.Depth) * 0.78f, building.Height + 0.7f);
            using var roof = plan.At(0, -building.Depth / 2);
            // Whole-number division gives one tier for every six full floors: 18 floors make
            // three, 11 make one, and fewer than six leave just the spire. Each step of 4.3 is a
            // tier of 4 and its 0.3 cap, so y ends on top of the last tier, where the spire
            // starts.
            for (var tier = 0; tier < building.Look.Floors / 6; tier++, size *= 0.62f, y += 4.3f)
            {
                plan.Shell.Block(new(0, y, 0), new(size.X, 4, size.Y), building.Look.Wall);
                plan.Shell.Block(new(0, y + 4, 0), new(size.X + 0.5f, 0.3f, size.Y + 0.5f), building.Trim);
                using (plan.Shell.With(Finish.GlowsAtNight))
                    plan.Shell.Block(new(0, y + 2.6f, 0), new(size.X + 0.2f, 0.7f, size.Y + 0.2f), building.Accent.Lighter(0.35f));
            }

            var spire = building.Look.Floors * 0.55f;
            plan.Shell.Lathe(new(0, y, 0), Palette.Steel, 4, new(1.4f, 0), new(0.25f, 1.6f), new(0.06f, spire));
            using (plan.Shell.With(Finish.Glowing))
                plan.Shell.Sphere(new(0, y + spire, 0), 0.3f, Palette.Signal, 4);
        }

        private void Flagpole(float x, float z, Color cloth)
        {
            plan.Mass(new(x, 0, z), new(0.5f, 0.5f, 0.5f), Palette.Stone);
            plan.Shell.Cone(new(x, 0.5f, z), 0.08f, 0.04f, 8.5f, Palette.Chalk, 5);
            // Every second edge is pushed out by 0.22 to pleat the cloth, and each droops 0.08
            // more than the last. Neighbouring strips use the same edge, so no gaps open between
            // them.
            Vector3 Fold(int i, float y) => new(x + i * 0.55f, y - i * 0.08f, z + i % 2 * 0.22f);
            for (var i = 0; i < 4; i++)
                plan.Shell.Sheet(i == 1 ? Palette.Chalk : cloth, Fold(i, 7.5f), Fold(i + 1, 7.5f), Fold(i + 1, 8.9f), Fold(i, 8.9f));
        }
    }
}
