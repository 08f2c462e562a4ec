namespace Quillmoor.Content.Town.Kit;

/// <summary>A finished plan, cut into pieces by area. It never changes, so any number of scenes can be built from it.</summary>
internal sealed class Blueprint(Plan plan)
{
    private const float DetailDistance = 64;

    private static readonly Material Clear = Material.Default with { Transparent = true, CastsShadow = false };
    private static readonly Material Shadowless = Material.Default with { CastsShadow = false };

    private readonly Piece[] pieces =
    [
        .. Cut(plan.Backdrop, cellSize: 320).Select(mesh => new Piece(mesh, Shadowless, float.PositiveInfinity)),
        .. Cut(plan.Shell, cellSize: 64).Select(mesh => new Piece(mesh, Material.Default, float.PositiveInfinity)),
        .. Cut(plan.Detail, cellSize: 28).Select(mesh => new Piece(mesh, Material.Default, DetailDistance)),
        .. Cut(plan.Glazing, cellSize: 56).Select(mesh => new Piece(mesh, Clear, DetailDistance)),
    ];

    private readonly List<Solid> solids = plan.Solids;
    private readonly List<Inscription> inscriptions = plan.Inscriptions;
    private readonly Survey survey = plan.Survey;

    public Sites Build(Scene scene)
    {
        var root = new SceneObject("Town");
        foreach (var piece in pieces)
            root.AddChild("Scenery").Add(new MeshRenderer(piece.Mesh) { Material = piece.Material, DrawDistance = piece.DrawDistance });
        foreach (var solid in solids)
            root.AddChild(new SceneObject("Solid") { LocalPose = solid.Center }).Add(new BoxCollider(solid.Size));
        foreach (var inscription in inscriptions)
            inscription.AddTo(root);

        var sites = survey.Install(root);
        scene.Add(root);
        return sites;
    }

    /// <summary>Sorts the faces into the squares of a grid, each by its first corner.</summary>
    private static IEnumerable<Mesh> Cut(MeshBuilder builder, float cellSize)
    {
        var whole = builder.Build();
        var cells = new SortedDictionary<(int X, int Z), (List<Vertex> Vertices, List<int> Indices)>();
        var (face, shift) = (-1, 0);
        (List<Vertex> Vertices, List<int> Indices) cell = ([], []);
        for (var i = 0; i < whole.Indices.Length; i += 3)
        {
            // The triangles of a face fan out from its first corner, and its corners follow each other.
            var triangle = whole.Indices.Slice(i, 3);
            if (triangle[0] != face)
            {
                face = triangle[0];
                var place = whole.Vertices[face].Position / cellSize;
                var key = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Z));
                cell = cells.TryGetValue(key, out var known) ? known : cells[key] = ([], []);
                shift = cell.Vertices.Count - face;
                cell.Vertices.AddRange(whole.Vertices.Slice(face, 2));
            }

            cell.Vertices.Add(whole.Vertices[triangle[2]]);
            cell.Indices.AddRange(triangle[0] + shift, triangle[1] + shift, triangle[2] + shift);
        }

        return cells.Values.Select(each => new Mesh([.. each.Vertices], [.. each.Indices]));
    }

    private readonly record struct Piece(Mesh Mesh, Material Material, float DrawDistance);
}
