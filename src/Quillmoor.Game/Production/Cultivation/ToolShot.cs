namespace Quillmoor.Game.Production.Cultivation;

/// <summary>Where the camera and the tool are during one job at a tent, in the tent's own space.</summary>
public readonly record struct ToolShot(Pose Camera, Pose Tool);
