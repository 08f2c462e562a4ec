namespace Quillmoor.Content.Town.Kit;

/// <summary>Single faces, for what is painted or laid on something else and costs two triangles.</summary>
internal static class Flats
{
    extension(MeshBuilder mesh)
    {
        /// <summary>An upright rectangle that faces +Z, by the middle of its lower edge.</summary>
        public void Panel(Vector3 foot, float width, float height, Color color)
        {
            var (side, up) = (Vector3.UnitX * width / 2, Vector3.UnitY * height);
            mesh.Face(color, foot - side, foot + side, foot + side + up, foot - side + up);
        }

        /// <summary>A level rectangle that faces up.</summary>
        public void Tile(Plot plot, float y, Color color) =>
            mesh.Face(color, new(plot.West, y, plot.South), new(plot.West, y, plot.North),
                new(plot.East, y, plot.North), new(plot.East, y, plot.South));

        /// <summary>A regular polygon that faces +Z: a dial, a porthole.</summary>
        public void Disc(Vector3 center, float radius, Color color, int sides = 12) =>
            mesh.Face(color, [.. Enumerable.Range(0, sides).Select(i => center + radius * new Vector3(Maths.Cos(360f * i / sides),
                Maths.Sin(360f * i / sides), 0))]);

        /// <summary>A slab that covers a plot between two heights.</summary>
        public void Slab(Plot plot, float bottom, float top, Color color) =>
            mesh.Block(new(plot.X, bottom, plot.Z), new(plot.Width, top - bottom, plot.Depth), color);
    }
}
