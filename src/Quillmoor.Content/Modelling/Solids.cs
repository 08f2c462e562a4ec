namespace Quillmoor.Content.Modelling;

/// <summary>The shapes that models are put together from.</summary>
public static class Solids
{
    extension(MeshBuilder mesh)
    {
        public void Box(Vector3 center, Vector3 size, Color color) =>
            mesh.Taper(center - Vector3.UnitY * size.Y / 2, new(size.X, size.Z), new(size.X, size.Z), size.Y, color);

        /// <summary>A box that stands on a point.</summary>
        public void Block(Vector3 foot, Vector3 size, Color color) => mesh.Box(foot + Vector3.UnitY * size.Y / 2, size, color);

        /// <summary>A block whose top differs in width and depth from its base; a top without depth makes a ridge.</summary>
        public void Taper(Vector3 foot, Vector2 baseSize, Vector2 topSize, float height, Color color) =>
            mesh.Loft(color, Rectangle(foot, baseSize), Rectangle(foot + Vector3.UnitY * height, topSize));

        /// <summary>A box with its edges cut off, which catches the light like a made thing.</summary>
        public void BevelBox(Vector3 center, Vector3 size, float bevel, Color color)
        {
            var plan = new Vector2(size.X, size.Z);
            Vector3[] Ring(float y, float inset) =>
                Octagon(center + Vector3.UnitY * y, plan - new Vector2(2 * inset), bevel - inset * 0.6f);

            var top = size.Y / 2;
            mesh.Loft(color, Ring(-top, bevel), Ring(bevel - top, 0), Ring(top - bevel, 0), Ring(top, bevel));
        }

        public void Cylinder(Vector3 foot, float radius, float height, Color color, int sides = 8) =>
            mesh.Cone(foot, radius, radius, height, color, sides);

        public void Cone(Vector3 foot, float baseRadius, float topRadius, float height, Color color, int sides = 8) =>
            mesh.Lathe(foot, color, sides, new(baseRadius, 0), new(topRadius, height));

        public void Sphere(Vector3 center, float radius, Color color, int sides = 8) =>
            mesh.Ellipsoid(center, new Vector3(radius), color, sides);

        public void Ellipsoid(Vector3 center, Vector3 radii, Color color, int sides = 8)
        {
            var bands = Math.Max(2, (sides + 1) / 2);
            var profile = new Vector2[bands + 1];
            for (var i = 1; i < bands; i++)
                profile[i] = new Vector2(Maths.Sin(180f * i / bands), -Maths.Cos(180f * i / bands));
            (profile[0], profile[bands]) = (-Vector2.UnitY, Vector2.UnitY);

            using (mesh.At(center))
            using (mesh.Scaled(radii))
                mesh.Lathe(Vector3.Zero, color, sides, profile);
        }

        /// <summary>A rod between two points, which may narrow towards its end.</summary>
        public void Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6, float? endRadius = null)
        {
            var along = to - from;
            using (mesh.At(from, along.Yaw, along.Pitch + 90))
                mesh.Cone(Vector3.Zero, radius, endRadius ?? radius, along.Length(), color, sides);
        }

        /// <summary>A bent rod through several points: a handle, a hose.</summary>
        public void Pipe(float radius, Color color, params ReadOnlySpan<Vector3> points)
        {
            for (var i = 1; i < points.Length; i++)
            {
                var overlap = (points[i] - points[i - 1]).Normalized * radius * 0.4f;
                mesh.Rod(points[i - 1] - overlap, points[i] + overlap, radius, color);
            }
        }

        /// <summary>Turns a profile of (radius, height) points, bottom first, about the vertical: a pot, a bottle.</summary>
        public void Lathe(Vector3 foot, Color color, int sides, params ReadOnlySpan<Vector2> profile)
        {
            var rings = new Vector3[profile.Length][];
            for (var i = 0; i < rings.Length; i++)
            {
                rings[i] = new Vector3[sides];
                for (var side = 0; side < sides; side++)
                {
                    var angle = 360f * (side + 0.5f) / sides;
                    rings[i][side] = foot + new Vector3(
                        Maths.Sin(angle) * profile[i].X, profile[i].Y, Maths.Cos(angle) * profile[i].X);
                }
            }

            mesh.Loft(color, rings);
        }

        /// <summary>Gives depth along Z to a convex outline in the XY plane, in either direction round: a gable, a blade.</summary>
        public void Prism(Vector3 center, float depth, Color color, params ReadOnlySpan<Vector2> outline)
        {
            var near = new Vector3[outline.Length];
            var area = 0f;
            for (var i = 0; i < outline.Length; i++)
            {
                near[i] = center + new Vector3(outline[i], -depth / 2);
                area += Vector2.Cross(outline[i], outline[(i + 1) % outline.Length]);
            }

            if (area < 0)
                Array.Reverse(near);
            mesh.Loft(color, near, Array.ConvertAll(near, corner => corner + Vector3.UnitZ * depth));
        }

        /// <summary>
        /// Skins convex rings of as many corners each, and caps both ends. Corners run clockwise seen from beyond the last ring.
        /// </summary>
        public void Loft(Color color, params ReadOnlySpan<Vector3[]> rings)
        {
            for (var i = 1; i < rings.Length; i++)
            {
                var (low, high) = (rings[i - 1], rings[i]);
                for (var a = 0; a < low.Length; a++)
                {
                    var b = (a + 1) % low.Length;
                    if (low[a] == low[b])
                        mesh.Face(color, low[a], high[b], high[a]);
                    else if (high[a] == high[b])
                        mesh.Face(color, low[a], low[b], high[a]);
                    else
                        mesh.Face(color, low[a], low[b], high[b], high[a]);
                }
            }

            mesh.Face(color, [.. Enumerable.Reverse(rings[0])]);
            mesh.Face(color, rings[^1]);
        }
    }

    /// <summary>A level ring for <c>Loft</c>.</summary>
    public static Vector3[] Rectangle(Vector3 center, Vector2 size)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        return
        [
            center + new Vector3(-x, 0, z),
            center + new Vector3(x, 0, z),
            center + new Vector3(x, 0, -z),
            center + new Vector3(-x, 0, -z),
        ];
    }

    /// <summary>A level ring for <c>Loft</c>: a rectangle with its corners cut.</summary>
    public static Vector3[] Octagon(Vector3 center, Vector2 size, float cut)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        Vector3 At(float across, float along) => center + new Vector3(across, 0, along);
        return
        [
            At(cut - x, z),
            At(x - cut, z),
            At(x, z - cut),
            At(x, cut - z),
            At(x - cut, -z),
            At(cut - x, -z),
            At(-x, cut - z),
            At(-x, z - cut),
        ];
    }
}
