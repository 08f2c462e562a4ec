using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Content.Town;

/// <summary>Somebody's front door, with mesh and collider, and the pose before it, facing the street.</summary>
public sealed record HomeSite(SceneObject Door, Pose Entrance, NPCPlace District);
