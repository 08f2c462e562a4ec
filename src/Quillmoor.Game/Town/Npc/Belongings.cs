namespace Quillmoor.Game.Town.Npc;

/// <summary>What every townsperson carries: the object with the pocket's collider, and the two props for the hand.</summary>
public sealed record Belongings(SceneObject Pocket, SceneObject Smoke, SceneObject Phone);
