namespace Quillmoor.Engine.Navigation;

/// <summary>The measures of the person for whom the walkable grid is baked.</summary>
internal static class Walker
{
    public const float Radius = 0.3f;
    public const float Height = 1.8f;

    /// <summary>A hair more than the highest step that scenery may have.</summary>
    public const float StepHeight = 0.31f;
}
