namespace Quillmoor.Content.Items.Models;

/// <summary>The glowing signs that float in the world to show the way. Each has its origin at its lowest point.</summary>
public static class MarkerModels
{
    public const float ObjectiveArrowHeight = 0.62f;

    /// <summary>An arrow that points down at the current objective.</summary>
    public static Mesh ObjectiveArrow { get; } = MeshBuilder.Make(mesh =>
    {
        Facets(mesh, Palette.Mustard, new(0, 0), new(0.26f, 0.32f), new(0.1f, 0.32f), new(0.1f, ObjectiveArrowHeight),
            new(0, ObjectiveArrowHeight));
    });

    /// <summary>A parcel over a pointer, above a dead drop that holds something.</summary>
    public static Mesh DeadDropMarker { get; } = MeshBuilder.Make(mesh =>
    {
        Facets(mesh, ToolModels.WaterBlue, new(0, 0), new(0.13f, 0.17f), new(0, 0.17f));
        using var raised = mesh.At(new(0, 0.24f, 0));
        Facets(mesh, Palette.Ochre, new(0, 0), new(0.22f, 0), new(0.22f, 0.26f), new(0, 0.26f));
        using var glowing = mesh.With(Finish.Glowing);
        mesh.Box(new(0, 0.13f, 0), new(0.32f, 0.27f, 0.05f), Palette.Chalk);
        mesh.Box(new(0, 0.13f, 0), new(0.05f, 0.27f, 0.32f), Palette.Chalk);
    });

    /// <summary>A ring on the ground with a gem above head height, where a customer waits for an order.</summary>
    public static Mesh DealSpot { get; } = MeshBuilder.Make(mesh =>
    {
        const int Dashes = 12;
        var green = Color.Hex(0x65D96B);
        using (mesh.At(new(0, 2.3f, 0)))
            Facets(mesh, green, new(0, 0), new(0.22f, 0.3f), new(0.14f, 0.42f), new(0, 0.42f));
        using var glowing = mesh.With(Finish.Glowing);
        for (var dash = 0; dash < Dashes; dash++)
        {
            using (mesh.At(default, yaw: dash * 360f / Dashes))
                mesh.Block(new(0, 0, 0.8f), new(0.3f, 0.03f, 0.08f), green);
        }
    });

    /// <summary>A four-sided solid of (radius, height) points. A glowing face takes no shade, so each gets its own.</summary>
    private static void Facets(MeshBuilder mesh, Color color, params ReadOnlySpan<Vector2> profile)
    {
        static Vector3 Corner(Vector2 point, float side) =>
            new Vector3(side, 0, 1) * point.X * MathF.Sqrt(0.5f) + Vector3.UnitY * point.Y;

        using var glowing = mesh.With(Finish.Glowing);
        for (var side = 0; side < 4; side++)
        {
            using var turned = mesh.At(default, yaw: side * 90);
            for (var i = 1; i < profile.Length; i++)
            {
                var (low, high) = (profile[i - 1], profile[i]);
                var shade = high.X < low.X ? color.Lighter(0.3f) : color.Darker(side % 2 * 0.16f + (high.X > low.X ? 0.06f : 0));
                mesh.Face(shade, Corner(low, -1), Corner(low, 1), Corner(high, 1), Corner(high, -1));
            }
        }
    }
}
