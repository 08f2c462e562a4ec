namespace Quillmoor.Content.Town.Kit;

/// <summary>One of a building's walls, as seen by someone who looks out of its front.</summary>
internal enum Side
{
    Front,
    Right,
    Back,
    Left,
}
