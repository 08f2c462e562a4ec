namespace Quillmoor.Content.Town;

/// <summary>One end of an elevator: its doors, with mesh and collider, and where whoever taps them arrives.</summary>
public sealed record ElevatorSite(SceneObject Doors, Pose Arrival);
