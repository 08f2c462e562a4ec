namespace Quillmoor.Content.Items.Models;

/// <summary>The small shapes that many goods share: hoops, legs, leaves and the emblems on their labels.</summary>
internal static class Trimmings
{
    /// <summary>The four corners of a rectangle about the origin, for legs and posts.</summary>
    public static Vector3[] Corners(float width, float depth, float height =
        0) => Solids.Rectangle(new(0, height, 0), new(width, depth));

    extension(MeshBuilder mesh)
    {
        /// <summary>A ring, or an arc of one, that stands in the XY plane; angles count from straight up.</summary>
        public void Hoop(
            Vector3 center, Vector2 radii, float thickness, Color color, float from = 0, float to = 360, int steps = 10)
        {
            var points = new Vector3[steps + 1];
            for (var i = 0; i <= steps; i++)
            {
                var angle = Maths.Lerp(from, to, (float)i / steps);
                points[i] = center + new Vector3(Maths.Sin(angle) * radii.X, Maths.Cos(angle) * radii.Y, 0);
            }

            mesh.Pipe(thickness, color, points);
        }

        /// <summary>A round plate that faces +Z: a dial, a knob, a badge.</summary>
        public void Disc(Vector3 back, float radius, float depth, Color color, int sides = 10) =>
            mesh.Rod(back, back + Vector3.UnitZ * depth, radius, color, sides);

        /// <summary>A pointed blade along +Z, folded along its rib and drooping at its tip.</summary>
        public void Blade(float length, float width, Color color)
        {
            var rib = new Vector3(0, length * 0.05f, length * 0.5f);
            var tip = new Vector3(0, -length * 0.12f, length);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var edge = new Vector3(side * width / 2, length * 0.1f, length * 0.48f);
                var shade = side < 0 ? color : color.Darker(0.1f);
                mesh.Sheet(shade, Vector3.Zero, edge, rib);
                mesh.Sheet(shade, rib, edge, tip);
            }
        }

        /// <summary>A printed seedling that faces +Z and stands on its point.</summary>
        public void SproutEmblem(Vector3 foot, float size, Color color)
        {
            using var placed = mesh.At(foot);
            using var scaled = mesh.Scaled(size);
            mesh.Block(default, new(0.07f, 0.55f, 0.02f), color);
            mesh.Prism(default, 0.02f, color, new(0, 0.4f), new(0.35f, 0.45f), new(0.52f, 0.85f), new(0.14f, 0.74f));
            mesh.Prism(default, 0.02f, color, new(0, 0.5f), new(-0.33f, 0.6f), new(-0.42f, 1), new(-0.1f, 0.85f));
        }

        /// <summary>A printed drop of water that faces +Z.</summary>
        public void DropEmblem(Vector3 center, float size, Color color)
        {
            using var placed = mesh.At(center);
            using var scaled = mesh.Scaled(size);
            mesh.Prism(
                default, 0.04f, color,
                new(0, 0.55f), new(0.3f, 0), new(0.32f, -0.2f), new(0.16f, -0.42f),
                new(-0.16f, -0.42f), new(-0.32f, -0.2f), new(-0.3f, 0));
        }

        /// <summary>A vessel of which only the far wall is drawn, so that it reads as clear glass around what it holds.</summary>
        public void SeeThrough(Color color, int sides, params ReadOnlySpan<Vector2> profile)
        {
            var insideOut = profile.ToArray();
            Array.Reverse(insideOut);
            using (mesh.With(Finish.Glossy))
                mesh.Lathe(default, color, sides, insideOut);
        }
    }
}
