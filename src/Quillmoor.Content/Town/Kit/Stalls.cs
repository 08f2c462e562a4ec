/*
 * Draws a market stall, a flower barrow and a folding chalkboard into a Plan, as methods called on
 * it. Each works in a frame opened at its own spot, and nested frames on Shell or Detail turn
 * repeated parts into place. Spread supplies the even spacing, so part sizes and counts have to be
 * changed together.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>Market stalls.</summary>
internal static class Stalls
{
    extension(Plan plan)
    {
        public void Stall(float x, float z, float yaw, Color cloth, Ware ware)
        {
            using var foot = plan.At(x, z, yaw);
            plan.Display(0, 0.3f, 0, 2.8f, ware);
            plan.Detail.Panel(new(0, 0.2f, 0.785f), 2.8f, 0.55f, cloth);
            foreach (var corner in Solids.Rectangle(Vector3.Zero, new(3, 1.7f)))
                plan.Mass(corner, new(0.08f, 2.45f, 0.08f), Palette.Walnut);
            // Seven middles 0.5 apart, from -1.5 to 1.5, match the 0.5 length of each prism, so
            // the stripes touch without overlapping. The odd count gives both ends the stall's own
            // cloth.
            var stripes = Spread.Across(3.5f, 7);
            for (var i = 0; i < stripes.Length; i++)
            {
                using (plan.Shell.At(new(stripes[i], 2.2f, 0), yaw: 90))
                    plan.Shell.Prism(Vector3.Zero, 0.5f, i % 2 == 0 ? cloth : Palette.Chalk, new(-1.15f, 0),
                        new(1.15f, 0), new(1.15f, 0.18f), new(0, 0.75f), new(-1.15f, 0.18f));
            }

            plan.Crate(-0.9f, -0.6f, 10, size: 0.55f);
            plan.IdleSpot(0.3f, 1.6f, 180);
        }

        /// <summary>A flower seller's handcart, which is long along X.</summary>
        public void FlowerBarrow(float x, float z, float yaw)
        {
            using var foot = plan.At(x, z, yaw);
            plan.Solid(Vector3.Zero, new(2, 1, 1.1f));
            plan.Detail.Taper(new(0, 0.52f, 0), new(1.7f, 0.8f), new(1.9f, 0.95f), 0.3f, Palette.Teal);
            plan.Detail.Block(new(0, 0.82f, 0), new(1.96f, 0.04f, 1), Palette.Cream);
            foreach (var side in Spread.BothSides)
            {
                plan.CartWheel(new(-0.35f, 0.44f, side * 0.54f), radius: 0.42f);
                plan.Detail.Block(new(0.7f, 0, side * 0.34f), new(0.06f, 0.55f, 0.06f), Palette.Walnut);
                plan.Detail.Rod(new(0.8f, 0.62f, side * 0.34f), new(1.45f, 0.8f, side * 0.34f), 0.028f, Palette.Walnut, 4);
            }

            foreach (var (index, along) in Spread.Across(1.8f, 4).Index())
            {
                // The remainder is taken first, so buckets alternate between -0.18 and 0.18 across
                // the cart. Blooms is indexed directly below and needs at least as many entries as
                // there are buckets.
                var bucket = new Vector3(along, 0.86f, index % 2 * 0.36f - 0.18f);
                plan.Detail.Cone(bucket, 0.14f, 0.2f, 0.24f, Palette.Terracotta, 6);
                plan.Posy(bucket + Vector3.UnitY * 0.3f, 0.29f, Greenery.Blooms[index]);
            }
        }

        /// <summary>A chalkboard that stands on the pavement like a tent.</summary>
        public void Chalkboard(string words, float x, float z, float yaw)
        {
            using var foot = plan.At(x, z, yaw);
            plan.Solid(Vector3.Zero, new(0.7f, 1, 0.5f));
            foreach (var way in (ReadOnlySpan<float>)[0, 180])
            {
                // The half turn must come before the lean: each board then moves 0.16 towards its
                // own side and tips back to the middle. Over a height of 1.05, 8 degrees bring the
                // top in by about 0.15, so the two tops nearly meet.
                using var turned = plan.Detail.At(Vector3.Zero, way);
                using var leaning = plan.Detail.At(new(0, 0, 0.16f), pitch: -8);
                plan.Detail.Block(Vector3.Zero, new(0.7f, 1.05f, 0.04f), Palette.Oak);
                plan.Detail.Panel(new(0, 0.2f, 0.025f), 0.58f, 0.78f, Palette.Iron);
                foreach (var line in Spread.Across(0.36f, 3))
                    plan.Detail.Panel(new(0, 0.46f + line, 0.03f), 0.34f + line / 2, 0.025f, Palette.Chalk);
            }

            // Written once, on the front, and upright rather than leaning. At this height the
            // panel has leaned in to about 0.07, so 0.1 keeps the words clear of it.
            plan.Write(words, new(0, 0.8f, 0.1f), 0.13f, 0.52f, Palette.Mustard);
        }

        private void CartWheel(Vector3 hub, float radius)
        {
            const int Spokes = 10;

            foreach (var roll in Spread.Across(360, Spokes))
            {
                using var turned = plan.Detail.At(hub, roll: roll);
                plan.Detail.Rod(Vector3.Zero, new(0, radius, 0), 0.018f, Palette.Cream, 3);
                // A tenth of the circumference, lengthened by a tenth so that the straight pieces
                // close at their outer corners. For a radius of 0.42 that is 0.264 made into 0.29.
                plan.Detail.Box(new(0, radius, 0), new(MathF.Tau * radius / Spokes * 1.1f, 0.05f, 0.06f), Palette.Wine);
            }
        }
    }
}
