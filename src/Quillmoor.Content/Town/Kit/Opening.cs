namespace Quillmoor.Content.Town.Kit;

/// <summary>A hole in a room's wall: a doorway when it starts at the floor, else a glazed window.</summary>
internal readonly record struct Opening(Side Side, float X, float Width, float Bottom = 0.95f, float Top = 2.6f)
{
    public bool IsDoorway => Bottom == 0;

    public static Opening Doorway(float x, float width) => new(Side.Front, x, width, 0, Doors.Height);
}
