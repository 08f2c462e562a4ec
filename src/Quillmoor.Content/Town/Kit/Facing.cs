namespace Quillmoor.Content.Town.Kit;

/// <summary>The yaws of the points of the compass.</summary>
internal static class Facing
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;
}
