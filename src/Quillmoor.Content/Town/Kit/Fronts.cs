/*
 * Draws street-level walls for dwellings, shops and the police station. The caller must already
 * have moved the plan's origin to the middle of the foot of the wall, facing out. Each front
 * method places windows, trim and a door along x and returns the doorstep as a pose taken with
 * plan.Here. Drawing goes into the plan at once, while a door that can be knocked on is queued as
 * a function that hangs it later under a scene's root.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>The ground floors of buildings that the player cannot enter. Each tells where its doorstep is.</summary>
internal static class Fronts
{
    /// <summary>How far before a door somebody stands.</summary>
    public const float Doorstep = 1.2f;

    extension(Plan plan)
    {
        /// <param name="residents">The list that the home joins, when somebody answers a knock there.</param>
        public Pose DwellingFront(Building building, List<Func<SceneObject, HomeSite>>? residents)
        {
            var bays = Walls.Bays(building.Width);
            var doorX = plan.Dice.Pick(bays);
            // The comparison is exact because doorX was picked from these same values.
            foreach (var x in bays.Where(x => x != doorX))
            {
                plan.Window(new(x, 1.15f, 0), building.Trim);
                if (building.Look.Dressing == Dressing.Shutters)
                    plan.Shutters(new(x, 1.15f, 0), building.Accent);
                if (plan.Dice.Chance(0.4f))
                    plan.FlowerBox(new(x, 0.83f, 0));
            }

            // From here x = 0 is the middle of the door, so the windows, measured from the middle
            // of the wall, have to come first.
            using var doorway = plan.At(doorX, 0);
            var doorstep = plan.Here(0, Doorstep);
            plan.Porch(building);
            if (residents is null)
            {
                plan.ShutDoor(building.Accent);
                return doorstep;
            }

            // Threshold and leaf are fixed now, while the origin is at this door; the function
            // below runs later, when it has moved. The 0.07 matches ShutDoor, so both kinds of
            // door sit alike in the frame.
            var (threshold, leaf) = (plan.Here(0, 0.07f), Doors.Leaf(building.Accent));
            plan.WallLantern(-1.02f, 2.1f);
            residents.Add(root => new HomeSite(Doors.Hang(root, "Front door", threshold, leaf),
                doorstep, Survey.DistrictOf(doorstep)));
            return doorstep;
        }

        public Pose BusinessFront(Building building, string name)
        {
            var (width, doorX) = (building.Width, building.Width / 2 - 1.5f);
            // Whatever the width, the window begins 0.7 from the left corner and ends 1.3 before
            // the middle of the door. At width 8 it runs from -3.3 to 1.2 with the door at 2.5.
            // The building must be wider than 3.5 for any window to remain.
            var (windowX, windowWidth) = (-1.05f, width - 3.5f);
            plan.Shell.Panel(new(0, 0, 0.045f), width - 0.6f, 2.9f, building.Accent.Darker(0.15f));
            plan.Pane(new(windowX, 0.75f, 0.08f), windowWidth, 1.75f, isAlwaysLit: true);
            plan.WindowDressing(new(windowX, 0.75f, 0.095f), windowWidth, building.Accent);
            foreach (var x in Spread.From(windowX - windowWidth / 2, windowX + windowWidth / 2,
                Spread.Fitting(windowWidth, 1.2f) + 1))
                plan.Detail.Block(new(x, 0.75f, 0.09f), new(0.08f, 1.75f, 0.08f), Palette.Cream);
            plan.Detail.Block(new(windowX, 0.65f, 0.12f), new(windowWidth + 0.2f, 0.1f, 0.2f), Palette.Cream);
            plan.Signboard(name, width - 0.6f, building.Accent);
            plan.Awning(windowX, windowWidth + 0.3f, building.Accent);
            // Faces the wall, so whoever idles here looks into the window.
            plan.IdleSpot(windowX, 1.5f, 180);

            using var doorway = plan.At(doorX, 0.02f);
            plan.DoorFrame(Palette.Cream);
            plan.ShutDoor(building.Accent);
            return plan.Here(0, Doorstep);
        }

        public Pose PoliceFront(Building building, int officers)
        {
            plan.Signboard("POLICE", 4.4f, Palette.Navy);
            plan.DoorFrame(Palette.Stone);
            plan.ShutDoor(Palette.Navy);
            // Leaves out bays near the middle, where the door and its lanterns at 1.3 are.
            foreach (var x in Walls.Bays(building.Width).Where(x => MathF.Abs(x) > 2))
                plan.Window(new(x, 1.15f, 0), building.Trim);
            foreach (var side in Spread.BothSides)
                plan.WallLantern(side * 1.3f, 2.1f, Color.Hex(0x6FA8FF));
            // Officers come out side by side, 1.2 apart: three stand at -1.2, 0 and 1.2.
            foreach (var x in Spread.Across(officers * 1.2f, officers))
                plan.Survey.OfficerEntrances.Add(plan.Here(x, Doorstep));
            plan.Survey.PoliceSirens.Add(plan.Here(0, 0, y: 4).Position);
            return plan.Here(0, Doorstep);
        }

        /// <summary>The board over a shop front.</summary>
        public void Signboard(string name, float width, Color color)
        {
            plan.Shell.Block(new(0, 2.86f, 0.09f), new(width, 0.7f, 0.18f), color.Darker(0.3f));
            plan.Detail.Block(new(0, 3.56f, 0.14f), new(width + 0.16f, 0.08f, 0.28f), Palette.Cream);
            // Centred at half the board's height and 0.03 before its face; the width limit leaves
            // a margin of 0.25 at either end.
            plan.Write(name, new(0, 3.21f, 0.21f), 0.44f, width - 0.5f, Palette.Lamplight.Lighter(0.5f));
        }

        public void Awning(float x, float width, Color color)
        {
            // Setting the lowest bit makes the count odd, 10 becoming 11, so the awning begins and
            // ends with a coloured stripe.
            var stripes = Spread.Fitting(width, 0.45f) | 1;
            for (var i = 0; i < stripes; i++)
            {
                var (left, right) = (x - width / 2 + width * i / stripes, x - width / 2 + width * (i + 1) / stripes);
                var cloth = i % 2 == 0 ? color.Lighter(0.1f) : Palette.Chalk;
                plan.Detail.Sheet(cloth, new(left, 2.84f, 0.05f), new(right, 2.84f, 0.05f),
                    new(right, 2.48f, 1.1f), new(left, 2.48f, 1.1f));
                // The valance hangs from the front edge of the slope, so the 2.48 and 1.1 must be
                // the same in both sheets.
                plan.Detail.Sheet(cloth, new(left, 2.48f, 1.1f), new(right, 2.48f, 1.1f),
                    new(right, 2.32f, 1.1f), new(left, 2.32f, 1.1f));
            }
        }

        public void WallLantern(float x, float y, Color? glow = null)
        {
            plan.Detail.Block(new(x, y + 0.32f, 0.12f), new(0.05f, 0.05f, 0.24f), Palette.Iron);
            plan.Detail.Taper(new(x, y + 0.26f, 0.22f), new(0.26f, 0.26f), new(0.04f, 0.04f), 0.14f, Palette.Iron);
            // The finish covers just the glass; the arm and cap above stay unlit.
            using (plan.Detail.With(Finish.GlowsAtNight))
                plan.Detail.Taper(new(x, y, 0.22f), new(0.12f, 0.12f), new(0.2f, 0.2f), 0.26f, glow ?? Palette.Lamplight);
        }

        /// <summary>The posts, lintel and step around a doorway.</summary>
        public void DoorFrame(Color color, float width = Doors.Width)
        {
            foreach (var side in Spread.BothSides)
                plan.Detail.Block(new(side * (width / 2 + 0.07f), 0, 0.08f), new(0.18f, Doors.Height, 0.16f), color);
            plan.Detail.Block(new(0, Doors.Height - 0.02f, 0.1f), new(width + 0.44f, 0.2f, 0.2f), color);
            plan.Detail.Block(new(0, 0, 0.3f), new(width + 0.5f, 0.05f, 0.6f), Palette.Stone);
        }

        /// <summary>A door that is only scenery.</summary>
        public void ShutDoor(Color color)
        {
            using (plan.At(0, 0.07f))
                Doors.DrawLeaf(plan.Detail, color);
        }

        private void Porch(Building building)
        {
            plan.DoorFrame(building.Trim);
            // Shell has no draw distance, whereas a hung leaf vanishes beyond 48 metres. This
            // panel keeps the doorway coloured from afar.
            plan.Shell.Panel(new(0, 0, 0.05f), Doors.Width, Doors.Height, building.Accent);
            // A flat roof gets a slab as canopy. Otherwise the dice choose between a small gable
            // and a window over the door, and no draw is made for flat roofs.
            if (building.Look.Roof == Roof.Flat)
                plan.Detail.Block(new(0, 2.7f, 0.5f), new(2.3f, 0.16f, 1), building.Accent.Darker(0.2f));
            else if (plan.Dice.Chance(0.5f))
                plan.Detail.Taper(new(0, 2.58f, 0.3f), new(2.1f, 0.6f), new(0, 0.6f), 0.55f, Palette.Slate);
            else
                plan.Window(new(0, 2.72f, 0), building.Trim, isFine: false, width: 1.3f, height: 0.4f);
        }
    }
}
