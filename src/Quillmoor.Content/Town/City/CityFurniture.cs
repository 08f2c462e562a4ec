/*
 * Adds street furniture to a Plan as extension methods. Apart from Hydrant, which adds x and z to
 * each coordinate itself, each method opens a frame with plan.At and then measures from that
 * frame's origin. Frames nest and end when disposed, so the place of a using decides which origin
 * the lines after it count from. Blocks are centred on x and z and rise from y, so one part's y
 * plus its height gives the y of the part on top.
 */
using Quillmoor.Content.Town.Kit;
using Quillmoor.Content.Town.Shops;

namespace Quillmoor.Content.Town.City;

/// <summary>What stands on the city's pavements and in its back alleys.</summary>
internal static class CityFurniture
{
    extension(Plan plan)
    {
        public void Hydrant(float x, float z)
        {
            plan.Solid(new(x, 0, z), new(0.3f, 0.8f, 0.3f));
            // Each pair of the profile is a distance from the axis and a height, from the ground
            // up.
            plan.Detail.Lathe(new(x, 0, z), Palette.Signal, 7,
                new(0.18f, 0), new(0.12f, 0.1f), new(0.12f, 0.58f), new(0.17f, 0.62f), new(0.03f, 0.82f));
            // The rod runs 0.2 to either side of a barrel 0.12 in radius, so 0.08 shows at each
            // end.
            plan.Detail.Rod(new(x - 0.2f, 0.45f, z), new(x + 0.2f, 0.45f, z), 0.06f, Palette.Brass);
        }

        /// <summary>A four-sided pillar of advertisements.</summary>
        public void PosterPillar(float x, float z)
        {
            (string Words, Color Color)[] bills =
                [("Regatta", Palette.Denim), ("Pier Fair", Palette.Coral), ("Kelp Cordial", Palette.Leaf), ("Night School", Palette.Plum)];
            using var foot = plan.At(x, z);
            plan.Mass(Vector3.Zero, new(1.25f, 2.7f, 1.25f), Palette.Fir);
            // The cap starts at 1.05 from the axis to cover the pillar's corners, which lie 0.88
            // out.
            plan.Shell.Lathe(new(0, 2.7f, 0), Palette.Fir.Darker(0.2f), 8, new(1.05f, 0), new(0.6f, 0.45f),
                new(0.08f, 0.65f), new(0, 1.1f));
            // Zip stops at the shorter list, so a bill without a side to go on is dropped
            // silently.
            foreach (var (way, bill) in Spread.FourWays.Zip(bills))
            {
                // Each turn closes its frame, so the next starts from the pillar's own. The 0.625
                // is half the pillar's width, which puts the poster on its face.
                using (plan.At(0, 0, way, -0.4f))
                    plan.Poster(bill.Words, 0, 0.625f, 0, bill.Color);
            }
        }

        public void Kiosk(float x, float z, float yaw, string name, Color paint, Ware ware)
        {
            using var foot = plan.At(x, z, yaw);
            plan.Mass(Vector3.Zero, new(3, 2.85f, 2), paint);
            plan.Shell.Taper(new(0, 3.4f, 0), new(3.5f, 2.5f), new(1.2f, 0.2f), 0.7f, Palette.Slate);
            // The band fills the gap between the body's top at 2.85 and the roof's foot at 3.4.
            // Its front is at 1.05, so the name at 1.08 stands just clear of it.
            plan.Shell.Block(new(0, 2.85f, 0), new(3.1f, 0.55f, 2.1f), paint.Darker(0.35f));
            plan.Write(name, new(0, 3.12f, 1.08f), 0.36f, 2.8f, Palette.Lamplight);
            using (plan.At(0, 0, y: -0.35f))
            {
                plan.Poster("Open daily", 0, -1, 180, Palette.Denim);
                foreach (var side in Spread.BothSides)
                    plan.Poster(name, side * 1.5f, 0, side * 90, Palette.Ochre);
            }

            // From here to the end of the method z counts from the front face, not from the middle
            // of the kiosk.
            using var front = plan.At(0, 1);
            plan.Awning(0, 3, paint);
            plan.Pane(new(0, 1, 0.03f), 2.5f, 1.3f, isAlwaysLit: true);
            foreach (var y in Spread.From(0.95f, 1.6f, 2))
            {
                plan.Detail.Block(new(0, y, 0.16f), new(2.7f, 0.05f, 0.32f), Palette.Pine);
                plan.Stock(new(0, y + 0.05f, 0.18f), 2.5f, ware);
            }

            plan.IdleSpot(0.4f, 1.3f, 180);
            // Still in the front frame, so the depth of 2 runs from -2 to 0.
            plan.Chart(MapLayer.Building, new Plot(-1.5f, 1.5f, -2, 0));
        }

        public void BusStop(float x, float z, float yaw)
        {
            using var foot = plan.At(x, z, yaw);
            // Only the back wall is given to Solid; the front of the shelter stays open.
            plan.Solid(new(0, 0, -0.6f), new(4, 2.5f, 0.12f));
            plan.Shell.Taper(new(0, 2.5f, 0.05f), new(4.4f, 1.7f), new(4.1f, 1), 0.22f, Palette.Teal);
            foreach (var post in Spread.From(-2, 2, 4))
                plan.Shell.Block(new(post, 0, -0.6f), new(0.09f, 2.5f, 0.09f), Palette.Iron);
            // The glossy finish applies to this pane alone and ends with the using.
            using (plan.Glazing.With(Finish.Glossy))
                plan.Glazing.Block(new(0, 0.25f, -0.6f), new(4, 2.25f, 0.02f), Palette.Glass.WithAlpha(0.3f));
            // The poster hangs at -0.58, just in front of the pane, whose face is at -0.59.
            using (plan.At(0, 0, y: -0.5f))
                plan.Poster("Timetable", 1.33f, -0.58f, 0, Palette.Teal);
            plan.Bench(-0.6f, -0.15f, 0);
        }

        /// <summary>A rubbish skip with sacks beside it.</summary>
        public void Skip(float x, float z, float yaw, Color paint)
        {
            using var foot = plan.At(x, z, yaw);
            plan.Solid(Vector3.Zero, new(2, 1.3f, 1.1f));
            plan.Detail.Taper(new(0, 0.16f, 0), new(1.8f, 0.9f), new(2, 1.1f), 1, paint);
            plan.Detail.Taper(new(0, 1.16f, 0), new(2.08f, 1.18f), new(1.9f, 0.6f), 0.18f, Palette.Iron);
            // The wheels are centred at their own radius of 0.09, so they rest on the ground.
            foreach (var corner in Solids.Rectangle(new(0, 0.09f, 0), new(1.5f, 0.7f)))
                plan.Detail.Sphere(corner, 0.09f, Palette.Ink, 4);
            // One box serves both sacks: at their widest they span 1.06 to 2.24 in x, and the box
            // 1.05 to 2.25.
            plan.Solid(new(1.65f, 0, 0.03f), new(1.2f, 0.6f, 0.9f));
            foreach (var sack in (ReadOnlySpan<Vector3>)[new(1.4f, 0, -0.1f), new(1.9f, 0, 0.15f)])
                plan.Detail.Lathe(sack, Palette.Iron, 6, new(0.22f, 0), new(0.34f, 0.25f), new(0.05f, 0.58f), new(0.12f, 0.7f));
        }

        /// <summary>A hoarding on stilts, lit after dark.</summary>
        public void Billboard(Building building, float yaw, string words, string smallPrint, Color color)
        {
            const float Width = 11, Height = 4.2f, Stilts = 4;
            // The origin moves back by half the building's depth and up to its roof, so the
            // heights below count from the roof.
            using var roof = plan.At(0, -building.Depth / 2, yaw, building.Height);
            foreach (var x in Spread.Across(Width, 3))
            {
                plan.Shell.Block(new(x, 0, -0.2f), new(0.2f, Stilts + Height, 0.2f), Palette.Iron);
                // Struts slope from 2.6 behind the board up to the posts, 7 above the roof.
                plan.Shell.Rod(new(x, 0, -2.6f), new(x, Stilts + 3, -0.2f), 0.08f, Palette.Iron, 4);
            }

            plan.Shell.Block(new(0, Stilts, 0), new(Width, Height, 0.2f), Palette.Chalk);
            // Only the coloured panel glows. It is 0.2 smaller than the board on each side, which
            // leaves a chalk border, and its face at 0.3 stays behind the lettering at 0.45.
            using (plan.Shell.With(Finish.GlowsAtNight))
                plan.Shell.Block(new(0, Stilts + 0.2f, 0.2f), new(Width - 0.4f, Height - 0.4f, 0.2f), color);
            plan.Write(words, new(0, Stilts + 2.7f, 0.45f), 1.7f, Width - 1, Palette.Chalk);
            plan.Write(smallPrint, new(0, Stilts + 1.1f, 0.45f), 0.9f, Width - 2, Palette.Lamplight);
        }
    }
}
