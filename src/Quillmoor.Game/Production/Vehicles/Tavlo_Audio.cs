/*
 * Sets the volume and pitch of two engine loops each frame from the drivetrain's pedal and revs.
 * Both sources are active only while this component is enabled, and the sound setting mutes them
 * without stopping them.
 */
namespace Quillmoor.Game.Production.Vehicles;

/// <summary>The engine's sound: one loop under load and one without, blended by the pedal and pitched by the revs.</summary>
public sealed class Tavlo_Audio(Tavlo_Drivetrain drivetrain, AudioSource engineOnSource, AudioSource engineOffSource)
    : Component, IFrameStep
{
    public float MinimumVolume { get; init; } = 0.1f;

    public float MaximumVolume { get; init; } = 1;

    public float MinimumPitch { get; init; } = 0.75f;

    public float MaximumPitch { get; init; } = 1.25f;

    public void Step()
    {
        if (!SaveController.Instance.Settings.Sound)
        {
            engineOnSource.Volume = engineOffSource.Volume = 0;
            return;
        }

        // With the default limits, a half-pressed pedal gives 0.55 on the loaded loop and 0.5 on
        // the other.
        var load = Maths.Clamp01(drivetrain.DrivePedal);
        engineOnSource.Volume = Maths.Lerp(MinimumVolume, MaximumVolume, load);
        engineOffSource.Volume = MaximumVolume * (1 - load);
        engineOnSource.Pitch = engineOffSource.Pitch =
            Maths.Lerp(MinimumPitch, MaximumPitch, drivetrain.CurrentEngineRPM / drivetrain.MaximumEngineRPM);
    }

    protected override void OnEnabled()
    {
        // Sets volume and pitch before the sources wake, so that they don't start with stale
        // values.
        Step();
        engineOnSource.Object.Active = engineOffSource.Object.Active = true;
    }

    protected override void OnDisabled() => engineOnSource.Object.Active = engineOffSource.Object.Active = false;
}
