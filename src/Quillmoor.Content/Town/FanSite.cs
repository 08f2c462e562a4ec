namespace Quillmoor.Content.Town;

/// <summary>A ceiling fan and its blades, a child that turns about its own vertical.</summary>
public sealed record FanSite(SceneObject Object, SceneObject Blades);
