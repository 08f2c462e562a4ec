using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Content.Town;

/// <summary>A place to stand in one of the districts.</summary>
public readonly record struct Spot(Pose Pose, NPCPlace District);
