namespace Quillmoor.Content.Town;

/// <summary>A place and what the townsfolk call it.</summary>
public readonly record struct NamedPlace(string Name, Pose Pose);
