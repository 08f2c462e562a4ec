/*
 * Turns a finished plan into scene objects. The constructor cuts each of the plan's mesh builders
 * into pieces, with a material and a draw distance per kind, and keeps the plan's solids,
 * inscriptions and survey. Build then makes a fresh "Town" object tree from them on each call,
 * while the cut meshes are shared between the scenes.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>A finished plan, cut into pieces by area. It never changes, so any number of scenes can be built from it.</summary>
internal sealed class Blueprint(Plan plan)
{
    private const float DetailDistance = 64, FurnitureDistance = 32;

    private static readonly Material Clear = Material.Default with { Transparent = true, CastsShadow = false };
    private static readonly Material Shadowless = Material.Default with { CastsShadow = false };

    /// <summary>
    /// A larger square means fewer objects but coarser culling, so kinds with a short draw distance
    /// get small squares. Backdrop and Shell have no limit and stay in view when the rest has
    /// dropped out.
    /// </summary>
    private readonly Piece[] pieces =
    [
        .. Cut(plan.Backdrop, cellSize: 320).Select(mesh => new Piece(mesh, Shadowless, float.PositiveInfinity)),
        .. Cut(plan.Shell, cellSize: 64).Select(mesh => new Piece(mesh, Material.Default, float.PositiveInfinity)),
        .. Cut(plan.Trimmings, cellSize: 28).Select(mesh => new Piece(mesh, Material.Default, DetailDistance)),
        .. Cut(plan.Paint, cellSize: 40).Select(mesh => new Piece(mesh, Shadowless, DetailDistance)),
        .. Cut(plan.Furniture, cellSize: 28).Select(mesh => new Piece(mesh, Shadowless, FurnitureDistance)),
        .. Cut(plan.Glazing, cellSize: 56).Select(mesh => new Piece(mesh, Clear, DetailDistance)),
    ];

    private readonly List<Solid> solids = plan.Solids;
    private readonly List<Inscription> inscriptions = plan.Inscriptions;
    private readonly Survey survey = plan.Survey;

    public Sites Build(Scene scene)
    {
        var root = new SceneObject("Town");
        foreach (var piece in pieces)
            root.AddChild("Scenery").Add(new MeshRenderer(piece.Mesh)
            {
                Material = piece.Material,
                DrawDistance = piece.DrawDistance
            });
        foreach (var solid in solids)
            root.AddChild(new SceneObject("Solid") { LocalPose = solid.Center, Layer = solid.Layer }).Add(new BoxCollider(solid.Size));
        foreach (var inscription in inscriptions)
            inscription.AddTo(root);
        foreach (var room in survey.Rooms)
            WindowLight.AddTo(root, room);

        // The survey hangs its doors and lamps under the same root, so it must run before the
        // sites can be returned.
        var sites = survey.Install(root);
        scene.Add(root);
        return sites;
    }

    /// <summary>Sorts the triangles into the squares of a grid, each by its first corner.</summary>
    private static IEnumerable<Mesh> Cut(MeshBuilder builder, float cellSize)
    {
        var whole = builder.Build();
        var cells = new Dictionary<(int X, int Z), Cell>();
        var copies = new (Cell? Cell, int Index)[whole.Vertices.Length];
        for (var i = 0; i < whole.Indices.Length; i += 3)
        {
            var place = whole.Vertices[whole.Indices[i]].Position / cellSize;
            // Floor, not a plain cast, keeps the squares on both sides of zero apart: with a size
            // of 28, x = -5 gives -1 and x = 5 gives 0. Height plays no part, so a square is a
            // column.
            var key = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Z));
            var cell = cells.TryGetValue(key, out var known) ? known : cells[key] = new Cell();
            foreach (var corner in whole.Indices.Slice(i, 3))
            {
                // Remembers where the corner was last copied, so neighbouring triangles in one
                // square share a vertex. A corner used by two squares is copied into both.
                if (copies[corner].Cell != cell)
                {
                    copies[corner] = (cell, cell.Vertices.Count);
                    cell.Vertices.Add(whole.Vertices[corner]);
                }

                cell.Indices.Add(copies[corner].Index);
            }
        }

        return cells.Values.Select(cell => new Mesh([.. cell.Vertices], [.. cell.Indices]));
    }

    private sealed class Cell
    {
        public List<Vertex> Vertices { get; } = [];

        public List<int> Indices { get; } = [];
    }

    private readonly record struct Piece(Mesh Mesh, Material Material, float DrawDistance);
}
