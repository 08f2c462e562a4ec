namespace Quillmoor.Game.Foundation.World;

/// <summary>The sky and the colours of the light in one part of the day.</summary>
public sealed record SkyPhase(Sky Skybox, Color AmbientColor, Color LightColor);
