/*
 * Draws plants into a Plan's meshes, from single tufts to whole groves. The larger pieces are
 * built from smaller ones: StreetTree and Grove call Tree, Grove adds Bush, and FlowerTub is
 * topped by Posy. Tree, Hedge, FlowerBed, FlowerTub and PottedPlant also register a solid with the
 * plan, whereas Fir, Bush, Posy and Tuft only draw. Variation comes from plan.Dice and plan.Vary,
 * and FlowerBed and Tuft pick their colours from the shared Blooms.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>Trees, hedges and flowers.</summary>
internal static class Greenery
{
    public static IReadOnlyList<Color> Blooms { get; } =
        [Palette.Signal, Palette.Mustard, Palette.Chalk, Palette.Plum.Lighter(0.3f), Palette.Coral.Lighter(0.2f)];

    private static readonly Color[] Crowns =
        [Palette.Leaf, Palette.Leaf.Lighter(0.1f), Palette.Grass, Palette.Grass.Darker(0.12f),
            Color.Lerp(Palette.Grass, Palette.Ochre, 0.55f)];

    /// <summary>A conifer cheap enough to make a forest of.</summary>
    public static void Fir(MeshBuilder mesh, Vector3 foot, float height, Color color)
    {
        mesh.Cone(foot, height * 0.27f, 0, height * 0.68f, color, 5);
        // The two shares add up to the full height: at height 10 the lower cone fills 0 to 6.8 and
        // this one 3.8 to 10, so the tip is exact and the overlap hides the lower point.
        mesh.Cone(foot + Vector3.UnitY * height * 0.38f, height * 0.2f, 0, height * 0.62f, color.Lighter(0.05f), 5);
    }

    extension(Plan plan)
    {
        public void Tree(float x, float z, float size = 1, Color? fruit = null)
        {
            // Moves and turns the plan's origin to the trunk until the method returns, so
            // everything below is measured from the foot.
            using var foot = plan.At(x, z, plan.Dice.Range(0f, 360));
            var crown = plan.Dice.Pick(Crowns);
            size *= plan.Dice.Range(0.9f, 1.15f);
            // Fixed in size, unlike the drawn trunk and crown, which grow with the tree.
            plan.Solid(Vector3.Zero, new(0.4f, 2.5f, 0.4f));
            plan.Shell.Cone(Vector3.Zero, 0.26f * size, 0.14f * size, 3.4f * size, Palette.Walnut, 5);
            plan.Detail.Rod(new(0, 2 * size, 0), new Vector3(1, 3.3f, 0.3f) * size, 0.09f * size, Palette.Walnut, 4);
            plan.Shell.Ellipsoid(new Vector3(0, 4.7f, 0) * size, new Vector3(1.9f, 1.75f, 1.9f) * size, crown, 7);
            plan.Shell.Sphere(new Vector3(1.25f, 3.8f, 0.4f) * size, 1.25f * size, crown.Darker(0.08f), 5);
            plan.Shell.Sphere(new Vector3(-1, 3.9f, -0.7f) * size, 1.35f * size, crown.Lighter(0.05f), 5);
            // Without a fruit colour the tree ends here, and the using still puts the origin back.
            if (fruit is not { } color)
                return;

            foreach (var angle in Spread.Across(360, 7))
            {
                var hanging = new Vector3(Maths.Sin(angle) * 1.7f, plan.Dice.Range(3.9f, 5.3f), Maths.Cos(angle) * 1.7f);
                // The place scales with the tree but the fruit itself keeps its 0.12 radius.
                plan.Detail.Sphere(hanging * size, 0.12f, color, 4);
            }
        }

        /// <summary>A tree that grows out of the pavement.</summary>
        public void StreetTree(float x, float z, float size = 1)
        {
            plan.Detail.Block(new(x, 0, z), new(1.3f, 0.05f, 1.3f), Palette.Stone);
            // Lies on top of the 0.05 thick stone and is 0.25 narrower, which leaves a stone rim
            // of 0.125 all round.
            plan.Detail.Block(new(x, 0.05f, z), new(1.05f, 0.01f, 1.05f), Palette.Earth);
            plan.Tree(x, z, size);
        }

        /// <summary>Trees and bushes, loosely spaced.</summary>
        public void Grove(Plot plot, float spacing = 9)
        {
            foreach (var x in Spread.Across(plot.Width, Spread.Fitting(plot.Width, spacing)))
            {
                foreach (var z in Spread.Across(plot.Depth, Spread.Fitting(plot.Depth, spacing)))
                {
                    var (treeX, treeZ) = (plot.X + x + plan.Dice.Range(-1.2f, 1.2f), plot.Z + z + plan.Dice.Range(-1.2f, 1.2f));
                    // Tree applies its own 0.9 to 1.15 on top, so the final size lies between 0.9
                    // and 1.61.
                    plan.Tree(treeX, treeZ, plan.Dice.Range(1, 1.4f));
                    // Reuses the jittered place of the trunk, so the bush is 1.5 away from it
                    // however the dice fell.
                    if (plan.Dice.Chance(0.5f))
                        plan.Bush(treeX + 0.9f, treeZ + 1.2f);
                }
            }
        }

        public void Bush(float x, float z)
        {
            var color = plan.Vary(Palette.Leaf, 0.12f);
            plan.Detail.Ellipsoid(new(x, 0.4f, z), new(0.75f, 0.65f, 0.75f), color, 6);
            plan.Detail.Sphere(new(x + 0.5f, 0.25f, z - 0.3f), 0.45f, color.Lighter(0.08f), 5);
        }

        public void Hedge(Plot plot)
        {
            plan.Solid(new(plot.X, 0, plot.Z), new(plot.Width, 1.1f, plot.Depth));
            // Centred at 0.45 and 1.3 high, it spans -0.2 to 1.1: the top meets that of the solid
            // and the lower bevel is buried.
            plan.Shell.BevelBox(new(plot.X, 0.45f, plot.Z), new(plot.Width, 1.3f, plot.Depth),
                0.2f, plan.Vary(Palette.Leaf.Darker(0.1f)));
        }

        public void FlowerBed(Plot plot)
        {
            plan.Solid(new(plot.X, 0, plot.Z), new(plot.Width, 0.45f, plot.Depth));
            plan.Shell.Slab(plot, 0, 0.36f, Palette.Stone);
            plan.Shell.Slab(plot.Inset(0.15f), 0.36f, 0.44f, Palette.Fir);
            var (bed, bloom) = (plot.Inset(0.35f), plan.Dice.Pick(Blooms));
            // Counts 2.5 flowers per square metre of the whole plot, rounded up, so 2 by 1 gives
            // five. They land in the inset bed, so both sides of the plot must be longer than 0.7.
            for (var i = 0; i < plot.Width * plot.Depth * 2.5f; i++)
            {
                var foot = new Vector3(plan.Dice.Range(bed.West, bed.East), 0.44f, plan.Dice.Range(bed.South, bed.North));
                plan.Detail.Cone(foot, 0.24f, 0, 0.34f, Palette.Leaf, 4);
                // One bloom is picked per bed and about seven flowers in ten wear it. Chalk is
                // itself among the Blooms, so a bed can come out wholly in chalk.
                plan.Detail.Sphere(foot + new Vector3(0, 0.33f, 0), 0.11f, plan.Dice.Chance(0.7f) ? bloom : Palette.Chalk, 4);
            }
        }

        /// <summary>Half a barrel, full of flowers.</summary>
        public void FlowerTub(float x, float z, Color bloom)
        {
            plan.Solid(new(x, 0, z), new(0.8f, 0.6f, 0.8f));
            plan.Detail.Cone(new(x, 0, z), 0.38f, 0.48f, 0.5f, Palette.Oak);
            // The tub is 0.44 in radius at this height and 0.452 at the top of the hoop, so the
            // iron stands about 0.01 proud of the oak.
            plan.Detail.Cone(new(x, 0.3f, z), 0.45f, 0.465f, 0.06f, Palette.Iron);
            plan.Posy(new(x, 0.5f, z), 0.46f, bloom);
        }

        /// <summary>A mound of leaves, dotted with flowers.</summary>
        public void Posy(Vector3 middle, float radius, Color bloom)
        {
            const int Flowers = 11;
            const float GoldenAngle = 137.5f;

            plan.Detail.Ellipsoid(middle, new Vector3(1, 0.75f, 1) * radius, Palette.Leaf, 6);
            for (var i = 0; i < Flowers; i++)
            {
                // Pitch -90 is straight up. The flowers run from -80 near the top down to about
                // -21 for the last, and the square root keeps them from crowding at the top while
                // the golden angle keeps them out of rows.
                var outward = Maths.Euler(-80 + 62 * MathF.Sqrt((float)i / Flowers), i * GoldenAngle).Rotate(Vector3.UnitZ);
                // Looking further along the same ray turns the face of the flower away from the
                // mound.
                using (plan.Detail.At(Pose.Looking(middle + outward * new Vector3(1, 0.78f, 1) * radius, middle + outward * 9)))
                {
                    plan.Detail.Disc(Vector3.Zero, radius * 0.24f, bloom.Lighter(i % 3 * 0.08f), 5);
                    plan.Detail.Disc(Vector3.UnitZ * 0.006f, radius * 0.07f, Palette.Ochre, 4);
                }
            }
        }

        public void PottedPlant(float x, float z)
        {
            plan.Solid(new(x, 0, z), new(0.5f, 1, 0.5f));
            plan.Detail.Lathe(new(x, 0, z), Palette.Terracotta, 7, new(0.18f, 0), new(0.27f, 0.42f), new(0.3f, 0.48f));
            foreach (var yaw in Spread.Across(360, 7))
            {
                // The leaves start at 0.45, just under the rim at 0.48, so their roots are hidden
                // in the pot.
                using (plan.Detail.At(new(x, 0.45f, z), yaw, pitch: plan.Dice.Range(8f, 32)))
                    plan.Detail.Sheet(plan.Vary(Palette.Leaf, 0.15f), Vector3.Zero,
                        new(0.13f, 0.6f, 0), new(0, 1.05f, 0), new(-0.13f, 0.6f, 0));
            }
        }

        public void Tuft(float x, float z)
        {
            var height = plan.Dice.Range(0.14f, 0.26f);
            foreach (var yaw in Spread.Across(360, 3))
            {
                // The height doubles as a random turn, between 126 and 234 degrees, which saves a
                // second roll. The root at 0.03 is just below the top of a Lawn, at 0.04.
                using (plan.Paint.At(new(x, 0.03f, z), yaw + height * 900, pitch: 28))
                    plan.Paint.Sheet(Palette.Grass.Lighter(0.12f), new(-0.035f, 0, 0), new(0.035f, 0, 0), new(0, height, 0));
            }

            if (plan.Dice.Chance(0.25f))
                plan.Detail.Cone(new(x + 0.15f, 0.06f, z), 0, 0.07f, 0.14f, plan.Dice.Pick(Blooms), 3);
        }
    }
}
