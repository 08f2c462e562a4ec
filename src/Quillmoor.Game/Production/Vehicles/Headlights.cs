namespace Quillmoor.Game.Production.Vehicles;

/// <summary>The lamps of a car that is being driven, and the light that they throw on the road after dark.</summary>
public sealed class Headlights(MeshRenderer lenses, PointLight beam) : Component, IFrameStep
{
    public required float Brightness { get; init; }

    public void Step()
    {
        beam.Intensity = Brightness * Scene.Visuals.Daylight.Sky.Night;
        beam.Enabled = beam.Intensity > 0;
    }

    protected override void OnEnabled() => lenses.Enabled = true;

    protected override void OnDisabled() => lenses.Enabled = beam.Enabled = false;
}
