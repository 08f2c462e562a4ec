/*
 * Draws quayside scenery into a Plan, as methods that are called on the plan itself. Each opens a
 * frame at its spot with plan.At and gives the positions that follow relative to it; the frame
 * closes when the method returns. Telescope and Anchor also place a plain Solid box, much simpler
 * than the shapes they draw into Detail.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>What belongs to quays and promenades.</summary>
internal static class Seaside
{
    extension(Plan plan)
    {
        public void Gull(float x, float y, float z, float yaw)
        {
            // The height comes last in plan.At, after the yaw. The beak points along the frame's
            // +Z.
            using var perch = plan.At(x, z, yaw, y);
            plan.Detail.Block(Vector3.Zero, new(0.06f, 0.12f, 0.015f), Palette.Ochre);
            plan.Detail.Ellipsoid(new(0, 0.19f, 0), new(0.09f, 0.09f, 0.18f), Palette.Chalk, 5);
            plan.Detail.Rod(new(0, 0.225f, 0.03f), new(0, 0.22f, -0.32f), 0.085f, Palette.Steel.Darker(0.15f), 4, endRadius: 0.01f);
            plan.Detail.Sphere(new(0, 0.32f, 0.12f), 0.06f, Palette.Chalk, 5);
            plan.Detail.Rod(new(0, 0.32f, 0.16f), new(0, 0.305f, 0.25f), 0.02f, Palette.Mustard, 3, endRadius: 0);
        }

        /// <summary>A ring on a post, within reach of the water.</summary>
        public void LifebuoyPost(float x, float z, float yaw)
        {
            const int Segments = 8;

            using var foot = plan.At(x, z, yaw);
            plan.Mass(Vector3.Zero, new(0.12f, 1.7f, 0.12f), Palette.Chalk);
            plan.Detail.Taper(new(0, 1.7f, 0.05f), new(0.8f, 0.3f), new(0, 0.3f), 0.18f, Palette.Navy);
            for (var i = 0; i < Segments; i++)
            {
                // Each rod is turned 45 degrees further about the ring's centre. It is 0.28 long,
                // while a side of an octagon at that distance measures about 0.23, so neighbours
                // overlap and leave no gap. The even count keeps two rods of one colour from
                // meeting.
                using (plan.Detail.At(new(0, 1.28f, 0.12f), roll: 360f * i / Segments))
                    plan.Detail.Rod(new(-0.14f, 0.28f, 0), new(0.14f, 0.28f, 0), 0.065f, i % 2 == 0 ? Palette.Signal : Palette.Chalk, 4);
            }
        }

        /// <summary>A telescope for looking out to sea.</summary>
        public void Telescope(float x, float z, float yaw)
        {
            using var foot = plan.At(x, z, yaw);
            plan.Solid(Vector3.Zero, new(0.35f, 1.4f, 0.35f));
            plan.Detail.Lathe(Vector3.Zero, Palette.Teal, 6, new(0.24f, 0), new(0.07f, 0.2f), new(0.06f, 1.15f), new(0.11f, 1.3f));
            plan.Detail.Rod(new(0, 1.32f, -0.3f), new(0, 1.48f, 0.4f), 0.05f, Palette.Brass, endRadius: 0.1f);
        }

        /// <summary>An old anchor on a plinth.</summary>
        public void Anchor(float x, float z, float yaw)
        {
            using var foot = plan.At(x, z, yaw);
            plan.Mass(Vector3.Zero, new(2.2f, 0.45f, 1.1f), Palette.Stone);
            plan.Solid(Vector3.Zero, new(1.6f, 2.4f, 0.4f));
            // The tilt is opened on Detail after the Solid is placed, so the anchor leans by 8
            // degrees while its box stays upright.
            using var leaning = plan.Detail.At(new(0, 0.52f, 0), roll: 8);
            plan.Detail.Rod(Vector3.Zero, new(0, 2.2f, 0), 0.09f, Palette.Iron, 5);
            plan.Detail.Box(new(0, 1.8f, 0), new(1.2f, 0.15f, 0.2f), Palette.Walnut);
            plan.Detail.Sphere(new(0, 2.25f, 0), 0.16f, Palette.Iron, 5);
            foreach (var side in Spread.BothSides)
            {
                plan.Detail.Pipe(0.08f, Palette.Iron, Vector3.Zero, new(side * 0.5f, 0.15f, 0), new(side * 0.82f, 0.55f, 0));
                plan.Detail.Rod(new(side * 0.8f, 0.5f, 0), new(side * 0.98f, 0.95f, 0), 0.2f, Palette.Iron, 4, endRadius: 0);
            }
        }
    }
}
