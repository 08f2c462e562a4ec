namespace Quillmoor.Content.Town.Kit;

/// <summary>Notes the places that matter to the rules or to the map.</summary>
internal static class Landmarks
{
    extension(Plan plan)
    {
        public void Landmark(string name, float x, float z,
            float yaw = 0) => plan.Survey.Landmarks.Add(new(name, plan.Here(x, z, yaw)));

        public void DealPlace(string name, float x, float z,
            float yaw) => plan.Survey.DealPlaces.Add(new(name, plan.Here(x, z, yaw)));

        /// <summary>A chest for deliveries, tucked between things that nobody looks at twice.</summary>
        public void DeadDrop(string name, float x, float z, float yaw)
        {
            using var chest = plan.At(x, z, yaw);
            plan.Survey.DeadDrops.Add(new(name, plan.Origin));
            plan.Barrel(1.15f, -0.15f);
            plan.Crate(-1.2f, -0.12f, 6, size: 0.8f);
            plan.Crate(-1.25f, -0.15f, -14, y: 0.8f, size: 0.5f);
        }

        public void IdleSpot(float x, float z, float yaw) => plan.Survey.IdleSpots.Add(plan.Here(x, z, yaw));

        public void Bin(float x, float z, float yaw = 0) => plan.Survey.Bins.Add(plan.Here(x, z, yaw));

        /// <summary>Puts a local rectangle on the map.</summary>
        public void Chart(MapLayer layer, Plot plot) =>
            plan.Survey.Map.Add((layer, Plot.Under(plan.Between(new(plot.West, 0, plot.South), new(plot.East, 0, plot.North)))));

        /// <summary>A light that burns from evening to morning.</summary>
        public void NightLight(Vector3 at, float range)
        {
            var position = plan.Origin.ToWorld(at);
            plan.Survey.NightLights.Add(root =>
            {
                var source = root.AddChild(new SceneObject("Night light") { LocalPosition = position, Active = false });
                source.Add(new PointLight(Palette.Lamplight, range));
                return source;
            });
        }
    }
}
