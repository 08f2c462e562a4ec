namespace Quillmoor.Content.Town.Kit;

/// <summary>What stands on the pavements.</summary>
internal static class StreetFurniture
{
    private const float LampRange = 14;

    /// <summary>The fountain's basin: how far its lip stands out over its foot, its sides, how thick and high its rim is.</summary>
    private const float RimOverhang = 0.08f, RimWidth = 0.43f, RimHeight = 0.7f;

    /// <summary>
    /// Shared by the drawn basin and the walls around it, so that they keep the same corners.
    /// </summary>
    private const int RimSides = 12;

    extension(Plan plan)
    {
        /// <summary>The cast-iron lamp of the old town.</summary>
        public void Lantern(float x, float z, float yaw = 0)
        {
            using var foot = plan.At(x, z, yaw);
            plan.Solid(Vector3.Zero, new(0.26f, 3.4f, 0.26f));
            plan.Detail.Lathe(Vector3.Zero, Palette.Iron, 6, new(0.2f, 0), new(0.14f, 0.2f), new(0.12f, 0.9f), new(0.06f, 1.05f));
            plan.Shell.Cone(Vector3.Zero, 0.08f, 0.05f, 3.5f, Palette.Iron, 4);
            plan.Detail.Box(new(0, 3.2f, 0), new(0.7f, 0.05f, 0.05f), Palette.Iron);
            using (plan.Shell.With(Finish.GlowsAtNight))
                plan.Shell.Taper(new(0, 3.5f, 0), new(0.24f, 0.24f), new(0.44f, 0.44f), 0.55f, Palette.Lamplight);
            plan.Shell.Taper(new(0, 4.05f, 0), new(0.58f, 0.58f), Vector2.Zero, 0.32f, Palette.Iron);
            plan.NightLight(new(0, 3.7f, 0), LampRange);
        }

        /// <summary>The city's lamp, which reaches out over the road.</summary>
        public void StreetLight(float x, float z, float yaw)
        {
            using var foot = plan.At(x, z, yaw);
            plan.Solid(Vector3.Zero, new(0.26f, 4, 0.26f));
            plan.Shell.Cone(Vector3.Zero, 0.13f, 0.07f, 5.8f, Palette.Slate, 5);
            plan.Shell.Rod(new(0, 5.7f, 0), new(0, 6.1f, 1.4f), 0.06f, Palette.Slate, 4);
            plan.Shell.Block(new(0, 6.05f, 1.7f), new(0.4f, 0.14f, 0.95f), Palette.Slate);
            using (plan.Shell.With(Finish.GlowsAtNight))
                plan.Shell.Block(new(0, 5.92f, 1.75f), new(0.32f, 0.13f, 0.7f), Palette.Lamplight.Lighter(0.3f));
            plan.Detail.Block(new(0, 3.6f, 0.42f), new(0.03f, 1.3f, 0.55f), plan.Dice.Chance(0.5f) ? Palette.Teal : Palette.Ochre);
            // Hung below the lamp's housing and out over the road with it, not at the post.
            plan.NightLight(new(0, 5.2f, 1.7f), LampRange + 4);
        }

        public void Bench(float x, float z, float yaw)
        {
            using var foot = plan.At(x, z, yaw);
            plan.Solid(Vector3.Zero, new(1.9f, 0.85f, 0.55f));
            // One pass per side draws a leg and a back post at that end, but also one of the two
            // seat slats and one of the two back slats, for which side picks the depth or the
            // height. The seat slats are 0.22 deep and 0.25 apart, which leaves a slit of 0.03.
            foreach (var side in Spread.BothSides)
            {
                plan.Detail.Block(new(side * 0.8f, 0, 0), new(0.07f, 0.42f, 0.5f), Palette.Iron);
                plan.Detail.Block(new(side * 0.8f, 0.42f, -0.25f), new(0.07f, 0.48f, 0.06f), Palette.Iron);
                plan.Detail.Block(new(0, 0.42f, 0.03f + side * 0.125f), new(1.9f, 0.05f, 0.22f), Palette.Oak);
                plan.Detail.Block(new(0, 0.66f + side * 0.1f, -0.2f), new(1.9f, 0.15f, 0.04f), Palette.Oak);
            }

            plan.IdleSpot(0.4f, 1.1f, 0);
        }

        /// <summary>A painted fence between two points.</summary>
        public void Fence(float fromX, float fromZ, float toX, float toZ, Color color, float picketSpacing = 0.3f)
        {
            var along = new Vector3(toX - fromX, 0, toZ - fromZ);
            var length = along.Length();
            // The quarter turn lays the frame's X along the fence, with 0 at its middle. Swapping
            // the two ends turns the frame round and so puts the pickets on the other side.
            using var middle = plan.At((fromX + toX) / 2, (fromZ + toZ) / 2, along.Yaw + 90);
            plan.Solid(Vector3.Zero, new(length, 1.1f, 0.24f));
            foreach (var y in (ReadOnlySpan<float>)[0.3f, 0.78f])
                plan.Shell.Block(new(0, y, 0), new(length, 0.08f, 0.05f), color.Darker(0.08f));
            // One more post than there are bays, so both ends get one. A length of 10 holds 4 bays
            // and gets 5 posts, 2.5 apart; a fence shorter than 2.4 still gets its two end posts.
            foreach (var x in Spread.From(-length / 2, length / 2, Spread.Fitting(length, 2.4f) + 1))
                plan.Detail.Block(new(x, 0, 0), new(0.13f, 1.12f, 0.13f), color);
            // Zero asks for posts and rails alone. It has to leave here, as the count below
            // divides by the spacing.
            if (picketSpacing == 0)
                return;

            // Pickets stand in the middles of equal parts, so none falls on an end post. A length
            // of 10 gives 33 of them, about 0.303 apart.
            foreach (var x in Spread.Across(length, Spread.Fitting(length, picketSpacing)))
                plan.Detail.Sheet(color, new(x - 0.06f, 0.08f, 0.035f), new(x + 0.06f, 0.08f, 0.035f),
                    new(x + 0.06f, 1, 0.035f), new(x - 0.06f, 1, 0.035f));
        }

        /// <summary>A post with a board that names a street or a place.</summary>
        public void Signpost(string words, float x, float z, float yaw)
        {
            using var foot = plan.At(x, z, yaw);
            plan.Detail.Cylinder(Vector3.Zero, 0.045f, 2.75f, Palette.Iron, 5);
            plan.Detail.Block(new(0, 2.3f, 0.06f), new(1.7f, 0.36f, 0.04f), Palette.Navy);
            plan.Write(words, new(0, 2.48f, 0.1f), 0.2f, 1.55f, Palette.Chalk);
        }

        public void PillarBox(float x, float z, float yaw)
        {
            using var foot = plan.At(x, z, yaw);
            plan.Solid(Vector3.Zero, new(0.55f, 1.4f, 0.55f));
            plan.Detail.Cylinder(Vector3.Zero, 0.3f, 0.2f, Palette.Ink);
            plan.Detail.Lathe(new(0, 0.2f, 0), Palette.Teal, 8, new(0.27f, 0),
                new(0.27f, 1.05f), new(0.33f, 1.08f), new(0.1f, 1.25f));
            plan.Detail.Panel(new(0, 1.05f, 0.255f), 0.18f, 0.05f, Palette.Ink);
            plan.Detail.Panel(new(0, 0.7f, 0.255f), 0.16f, 0.22f, Palette.Chalk);
        }

        /// <summary>A table under a parasol, with two stools.</summary>
        public void CafeTable(float x, float z, Color cloth)
        {
            // Half a turn covers every look, since the table with its two stools is the same after
            // 180 degrees.
            using var foot = plan.At(x, z, plan.Dice.Range(0f, 180));

            // The table, and the stools on either side.
            plan.Solid(Vector3.Zero, new(0.9f, 0.8f, 0.9f));
            // The stools stand at 0.75 either way with a radius of 0.2, which makes 1.9 from edge
            // to edge. This box is lower than the table's, to match their seats.
            plan.Solid(Vector3.Zero, new(1.9f, 0.47f, 0.4f));
            plan.Detail.Cylinder(Vector3.Zero, 0.03f, 2.5f, Palette.Iron, 4);
            plan.Detail.Cylinder(new(0, 0.72f, 0), 0.5f, 0.04f, Palette.Chalk, 10);
            plan.Detail.Cone(new(0, 2.2f, 0), 1.35f, 0, 0.5f, cloth);
            foreach (var side in Spread.BothSides)
                plan.Detail.Lathe(new(side * 0.75f, 0, 0), Palette.Oak, 6, new(0.16f, 0),
                    new(0.04f, 0.4f), new(0.2f, 0.42f), new(0.2f, 0.47f));
        }

        /// <summary>A sagging line of pennants, or of washing, between two points.</summary>
        public void Bunting(Vector3 from, Vector3 to, bool isWashing = false)
        {
            // Whole pieces that fit, never fewer than one: over a distance of 7, 10 pennants or 7
            // pieces of washing.
            var count = Spread.Fitting(from.DistanceTo(to), isWashing ? 0.9f : 0.65f);
            // A point on the line, where i may fall between two pieces. The sine is in degrees: it
            // is 0 at both ends and 1 halfway, so the line hangs 0.55 below the straight one at
            // its middle, whatever its length.
            Vector3 Point(float i) => Vector3.Lerp(from, to, i / count) - Vector3.UnitY * 0.55f * Maths.Sin(180 * i / count);
            var (cord, drop) = (new Vector3(0, 0.02f, 0), new Vector3(0, isWashing ? 0.8f : 0.42f, 0));
            for (var i = 0; i < count; i++)
            {
                // Each cloth covers the part from 0.15 to 0.85 of its piece, which leaves gaps
                // between neighbours. Colours start again when Blooms runs out.
                var (left, right, cloth) = (Point(i + 0.15f), Point(i + 0.85f), Greenery.Blooms[i % Greenery.Blooms.Count]);
                plan.Detail.Sheet(Palette.Ink, Point(i), Point(i + 1), Point(i + 1) + cord, Point(i) + cord);
                if (isWashing)
                    plan.Detail.Sheet(cloth.Lighter(0.5f), left, right, right - drop, left - drop);
                else
                    plan.Detail.Sheet(cloth, left, right, Point(i + 0.5f) - drop);
            }
        }

        /// <summary>A dial on a wall that faces +Z.</summary>
        public void ClockFace(Vector3 center, float radius)
        {
            // Rim, dial and hands lie 0.05 apart in front of the wall, so that none of them shares
            // a plane with another.
            plan.Shell.Disc(center + new Vector3(0, 0, 0.05f), radius * 1.14f, Palette.Iron);
            using (plan.Shell.With(Finish.GlowsAtNight))
                plan.Shell.Disc(center + new Vector3(0, 0, 0.1f), radius, Palette.Chalk);
            // The hands are fixed. Each is drawn upwards from the centre and then rolled, with its
            // length as a share of the radius.
            foreach (var (roll, length) in (ReadOnlySpan<(float, float)>)[(-55, 0.55f), (62, 0.85f)])
            {
                using (plan.Shell.At(center + new Vector3(0, 0, 0.15f), roll: roll))
                    plan.Shell.Panel(Vector3.Zero, radius * 0.1f, radius * length, Palette.Ink);
            }
        }

        public void Fountain(float x, float z, float radius)
        {
            using var foot = plan.At(x, z);
            // A square repeats after 90 degrees, so three of them 30 degrees apart roughly fill
            // the round basin. Their corners reach about 1.025 times the radius.
            foreach (var yaw in (ReadOnlySpan<float>)[0, 30, 60])
            {
                using (plan.At(0, 0, yaw))
                    plan.Solid(Vector3.Zero, new(radius * 1.45f, 0.7f, radius * 1.45f));
            }

            // Those leave the rim open where it is round; a wall along each of its twelve sides closes it.
            var halfSide = 180f / RimSides;
            // The distance from the centre to the middle of a side, which is shorter than that to
            // a corner. For a radius of 3 it is 3.08 times the cosine of 15, about 2.975.
            var rim = (radius + RimOverhang) * Maths.Cos(halfSide);
            foreach (var yaw in Spread.Across(360, RimSides))
            {
                // The wall is set back by half its thickness so that its outer face meets the lip.
                // Its length is that of one side, twice the distance times the tangent of half the
                // angle: about 1.59 for a radius of 3.
                using (plan.At(0, 0, yaw))
                    plan.Solid(new(0, 0, rim - RimWidth / 2), new(2 * rim * Maths.Sin(halfSide) / Maths.Cos(halfSide), RimHeight, RimWidth));
            }

            var (stone, water) = (Palette.Stone.Lighter(0.25f), Palette.Sea.Lighter(0.25f));
            // The outline climbs the outside, crosses the top and goes down the inside to 0.3,
            // where the water starts. RimWidth is the overhang plus the 0.35 used here, so a
            // change to one needs the other.
            plan.Shell.Lathe(Vector3.Zero, stone, RimSides, new(radius, 0), new(radius - 0.06f, 0.55f),
                new(radius + RimOverhang, RimHeight), new(radius - 0.35f, RimHeight), new(radius - 0.35f, 0.3f));
            plan.Shell.Lathe(Vector3.Zero, stone, 8, new(0.7f, 0.3f), new(0.3f, 0.9f),
                new(0.26f, 1.6f), new(1.25f, 2), new(1.25f, 2.1f));
            plan.Shell.Lathe(Vector3.Zero, stone, 8, new(0.3f, 2.1f), new(0.13f, 2.8f),
                new(0.6f, 3.1f), new(0.1f, 3.15f), new(0, 3.8f));
            // Stays open to the end of the method, so stone for Shell has to be drawn before it.
            using var wet = plan.Shell.With(Finish.Water);
            // Reaches 0.05 into the stone so that no slit shows at the edge, and ends at 0.55,
            // below the rim's 0.7.
            plan.Shell.Cylinder(new(0, 0.3f, 0), radius - 0.3f, 0.25f, water, 12);
            foreach (var yaw in Spread.Across(360, 8))
            {
                // A jet leaves the upper bowl and ends just under the surface, 1.85 from the
                // centre. With the inner wall at the radius less 0.35, a basin much smaller than
                // 2.2 would not catch it.
                using (plan.Detail.At(Vector3.Zero, yaw))
                    plan.Detail.Pipe(0.025f, Palette.Mist.Lighter(0.55f),
                        new(0, 2.08f, 1.1f), new(0, 1.8f, 1.5f), new(0, 0.5f, 1.85f));
            }
        }
    }
}
