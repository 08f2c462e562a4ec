/*
 * Drives two sets of emitters each frame: tyre smoke from the slip at each wheel's contact with
 * the ground, and exhaust from the eased throttle. Enabling or disabling the component switches
 * the emitters' objects with it, as Step is what otherwise controls them.
 */
namespace Quillmoor.Game.Production.Vehicles;

/// <summary>Smoke from the tyres that slip, and exhaust that thickens with the throttle.</summary>
public sealed class Tavlo_Particles(Tavlo_InputProcessor inputProcessor) : Component, IFrameStep
{
    private const float IdleExhaustRate = 1;
    private const float FullExhaustRate = 20;

    public required Tavlo_Wheel[] Wheels { get; init; }

    /// <summary>One for each of <see cref="Wheels"/>.</summary>
    public required ParticleEmitter[] WheelParticles { get; init; }

    public required ParticleEmitter[] ExhaustParticles { get; init; }

    public float Slip { get; init; } = 0.25f;

    public void Step()
    {
        // Wheels and emitters are paired by index, so both arrays need the same order, and a
        // missing emitter would throw here.
        for (var i = 0; i < Wheels.Length; i++)
        {
            Wheels[i].WheelCollider.GetGroundHit(out var hit);
            if (MathF.Abs(hit.SidewaysSlip) >= Slip || MathF.Abs(hit.ForwardSlip) >= Slip)
                WheelParticles[i].Play();
            else
                WheelParticles[i].Stop();
        }

        foreach (var exhaust in ExhaustParticles)
        {
            // Half throttle gives a rate of 1 + 19 * 0.5 = 10.5.
            exhaust.Rate = Maths.Lerp(IdleExhaustRate, FullExhaustRate, inputProcessor.Inputs.throttleInput);
            exhaust.Play();
        }
    }

    protected override void OnEnabled() => SetActive(true);

    protected override void OnDisabled() => SetActive(false);

    private void SetActive(bool isActive)
    {
        foreach (var emitter in WheelParticles.Concat(ExhaustParticles))
            emitter.Object.Active = isActive;
    }
}
