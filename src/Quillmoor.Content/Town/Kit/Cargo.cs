/*
 * Places loose goods, tyres and parked cars as scenery. Each piece adds a plan.Solid for collision
 * beside its drawing in plan.Detail, and the two must be kept in step by hand. Crate, Freight and
 * ParkedCar work inside a plan.At scope, so their parts are relative to it and nested yaws add up;
 * Barrel and Tyres use x and z directly.
 */
using Quillmoor.Content.Vehicles;

namespace Quillmoor.Content.Town.Kit;

/// <summary>What lies about on quays, in yards and in stock rooms.</summary>
internal static class Cargo
{
    extension(Plan plan)
    {
        public void Crate(float x, float z, float yaw = 0, float y = 0, float size = 0.9f)
        {
            using var foot = plan.At(x, z, yaw, y);
            var wood = plan.Vary(Palette.Pine, 0.15f);
            plan.Solid(Vector3.Zero, new(size));
            plan.Detail.Block(Vector3.Zero, new(size), wood);
            foreach (var way in Spread.FourWays)
            {
                using var face = plan.Detail.At(Vector3.Zero, way);
                // For a size of 0.9 the slats start at about 0.11, 0.35 and 0.58 and are 0.21
                // high, which leaves narrow gaps. They sit 0.006 before the face so that they
                // don't flicker against it.
                foreach (var slat in Spread.Across(size * 0.78f, 3))
                    plan.Detail.Panel(new(0, size * 0.385f + slat, size / 2 + 0.006f),
                        size * 0.78f, size * 0.23f, wood.Darker(0.22f));
            }
        }

        public void Barrel(float x, float z, Color? color = null)
        {
            var foot = new Vector3(x, 0, z);
            plan.Solid(foot, new(0.7f, 1, 0.7f));
            plan.Detail.Lathe(foot, color ?? plan.Vary(Palette.Oak), 8, new(0.32f, 0),
                new(0.4f, 0.3f), new(0.4f, 0.7f), new(0.32f, 1));
            // A radius of 0.41 clears the barrel's widest 0.4, so the hoops show.
            foreach (var y in (ReadOnlySpan<float>)[0.26f, 0.68f])
                plan.Detail.Cylinder(foot with { Y = y }, 0.41f, 0.06f, Palette.Iron);
        }

        /// <summary>Crates and barrels on about three metres by two.</summary>
        public void Freight(float x, float z, float yaw = 0)
        {
            using var foot = plan.At(x, z, yaw);
            plan.Crate(-0.6f, 0, 4);
            plan.Crate(0.4f, 0.1f, -7);
            // Rests on the two lower crates, so its y must equal their size of 0.9.
            plan.Crate(-0.15f, 0.05f, 20, y: 0.9f, size: 0.7f);
            plan.Barrel(1.35f, 0);
        }

        public void Tyres(float x, float z, int count)
        {
            plan.Solid(new(x, 0, z), new(0.75f, count * 0.26f, 0.75f));
            for (var i = 0; i < count; i++)
            {
                var foot = new Vector3(x + plan.Dice.Range(-0.04f, 0.04f), i * 0.26f, z);
                // The profile runs up the outside, over the top and down into the hole, so the
                // topmost tyre looks hollow.
                plan.Detail.Lathe(foot, Palette.Ink.Lighter(0.08f), 10, new(0.33f, 0), new(0.42f, 0.13f),
                    new(0.33f, 0.26f), new(0.2f, 0.26f), new(0.2f, 0.1f));
            }
        }

        /// <summary>A car that is only scenery.</summary>
        public void ParkedCar(float x, float z, float yaw, int vehicleID, float y = 0)
        {
            using var foot = plan.At(x, z, yaw, y);
            plan.Solid(Vector3.Zero, Cars.SizeOf(vehicleID));
            plan.Detail.Add(Cars.Showpiece(vehicleID));
        }
    }
}
