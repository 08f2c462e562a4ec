namespace Quillmoor.Content.Town;

/// <summary>A ceiling lamp and its light source, a child that starts inactive.</summary>
public sealed record CeilingLightSite(SceneObject Object, SceneObject Source);
