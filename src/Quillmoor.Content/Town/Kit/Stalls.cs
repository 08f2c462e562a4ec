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
                plan.Shell.Block(corner, new(0.08f, 2.45f, 0.08f), Palette.Walnut);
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
    }
}
