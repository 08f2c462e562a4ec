/*
 * Draws boats into the plan's meshes as fixed scenery. Each public method first moves the plan's
 * origin to the keel with plan.At, has Hull loft the body there, and then sets fittings at heights
 * that match the deck Hull lays. The scope ends with the method and puts the origin back. No
 * solids are added here, so the boats have no colliders.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>Boats, afloat or on the hard.</summary>
internal static class Boats
{
    extension(Plan plan)
    {
        public void Rowboat(float x, float z, float yaw, Color paint, float y = Ground.SeaLevel)
        {
            using var keel = plan.At(x, z, yaw, y);
            plan.Hull(4.2f, 1.6f, 0.5f, paint);
            foreach (var thwart in Spread.From(-1.3f, 0.5f, 3))
                plan.Detail.Block(new(0, 0.4f, thwart), new(1.36f, 0.06f, 0.3f), Palette.Pine);
        }

        public void Trawler(float x, float z, float yaw, Color paint, float y = Ground.SeaLevel)
        {
            using var keel = plan.At(x, z, yaw, y);
            plan.Hull(12, 4, 1.6f, paint);
            plan.Shell.Block(new(0, 1.3f, -2.2f), new(2.4f, 2.4f, 3), Palette.Chalk);
            plan.Shell.Block(new(0, 3.7f, -2.1f), new(2.8f, 0.16f, 3.5f), paint);
            // The cabin is 2.4 wide and 3 long. One lit block is 3.1 long and shows 0.05 fore and
            // aft, the other is 2.5 wide and shows 0.05 on either side, so two blocks make four
            // windows.
            using (plan.Shell.With(Finish.LitWindow))
            {
                plan.Shell.Block(new(0, 2.75f, -2.2f), new(2, 0.65f, 3.1f), Palette.Lamplight);
                plan.Shell.Block(new(0, 2.74f, -1.7f), new(2.5f, 0.67f, 1.5f), Palette.Lamplight);
            }

            plan.Shell.Cylinder(new(0, 3.8f, -3), 0.3f, 1.1f, Palette.Mustard, 6);
            plan.Shell.Cone(new(0, 1.3f, 1.4f), 0.11f, 0.06f, 7, Palette.Pine, 5);
            plan.Shell.Rod(new(0, 3, 1.4f), new(0, 5.4f, 5), 0.06f, Palette.Pine, 4);
            plan.Detail.Pipe(0.015f, Palette.Ink, new(0, 1.8f, 5.8f), new(0, 8.2f, 1.4f), new(0, 3.9f, -3.6f));
            plan.Detail.Ellipsoid(new(0.2f, 1.5f, 2.8f), new(0.9f, 0.5f, 0.9f), Palette.Teal, 6);
            foreach (var fender in Spread.From(-4.4f, 0.4f, 3))
            {
                // Half the beam is 2, so 2.05 hangs the fenders just outside the hull.
                foreach (var side in Spread.BothSides)
                    plan.Detail.Ellipsoid(new(side * 2.05f, 1.1f, fender), new(0.18f, 0.34f, 0.18f), Palette.Coral, 5);
            }
        }

        public void Sailboat(float x, float z, float yaw, Color paint)
        {
            using var keel = plan.At(x, z, yaw, Ground.SeaLevel);
            plan.Hull(8, 2.6f, 0.9f, paint);
            plan.Shell.Taper(new(0, 0.7f, -0.2f), new(1.6f, 3), new(1.3f, 2.4f), 0.7f, Palette.Chalk);
            plan.Shell.Cone(new(0, 0.7f, 0.8f), 0.08f, 0.05f, 9, Palette.Pine, 4);
            plan.Shell.Sheet(Palette.Chalk, new(0, 2, 0.7f), new(0, 9.4f, 0.7f), new(0.7f, 2, -3.4f));
            plan.Shell.Sheet(plan.Dice.Pick(Greenery.Blooms), new(0, 1.2f, 3.8f), new(0, 8.4f, 0.9f), new(0.5f, 1.6f, 1));
        }

        // The deck lies at 0.8 of the freeboard, which for the trawler is 1.28, just under the
        // cabin's foot at 1.3. Change a freeboard and the fittings' heights must follow.
        private void Hull(float length, float beam, float freeboard, Color paint)
        {
            // Seven points round the hull at one height, from the bow down one side and back up
            // the other. Every ring has the same count and order, so that Loft can join them point
            // by point.
            Vector3[] Ring(float y, float along, float across)
            {
                var (bow, side) = (length / 2 * along, beam / 2 * across);
                return [new(0, y, bow), new(side * 0.72f, y, bow * 0.6f), new(side, y, bow * 0.1f), new(side * 0.85f, y, -bow),
                    new(-side * 0.85f, y, -bow), new(-side, y, bow * 0.1f), new(-side * 0.72f, y, bow * 0.6f)];
            }

            plan.Shell.Loft(paint, Ring(-0.3f * freeboard, 0.8f, 0.55f), Ring(freeboard * 0.7f, 0.98f, 0.97f));
            // Starts from the ring where the painted part ends, so no gap opens, then turns
            // inwards over the rim and down inside to 0.72.
            plan.Shell.Loft(Palette.Chalk, Ring(freeboard * 0.7f, 0.98f, 0.97f), Ring(freeboard, 1, 1),
                Ring(freeboard, 0.95f, 0.88f), Ring(freeboard * 0.72f, 0.95f, 0.88f));
            // Slightly wider than the inner rim and above its lower edge, so the deck's border is
            // buried in the bulwark.
            plan.Shell.Face(Palette.Oak, Ring(freeboard * 0.8f, 0.96f, 0.9f));
        }
    }
}
