namespace Quillmoor.Content.Town;

/// <summary>The harbour town, the city and the road between them.</summary>
public static class Townscape
{
    /// <summary>Puts all the scenery into the scene and tells where things are.</summary>
    public static Sites Build(Scene scene) => new();
}
