using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Rendering;

/// <summary>Lets out specks along its object's forward: pouring soil and water, smoke, a muzzle flash. It starts stopped.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual<ParticleEmitter>, ILateStep
{
    private const int MostParticles = 256;
    private const float ShortestLife = 0.75f;

    private readonly List<Particle> particles = new(InTheAir(style));
    private float due;

    public ParticleStyle Style { get; } = style;

    /// <summary>Specks a second while it plays.</summary>
    public float Rate { get; set; } = style.Rate;

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    private protected override List<ParticleEmitter> Register => Scene.Visuals.Emitters;

    /// <summary>Lets out the style's burst, and goes on at <see cref="Rate"/> until stopped.</summary>
    public void Play()
    {
        IsPlaying = true;
        Burst(Style.Burst);
    }

    /// <summary>Lets out no more; the specks in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Burst(int count)
    {
        for (var i = 0; i < count && IsRunning; i++)
            Emit(secondsAgo: 0);
    }

    public void LateStep()
    {
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            particles[i] = Advanced(particles[i], Clock.Delta);
            if (particles[i].Age >= 1)
                particles.RemoveAt(i);
        }

        // Births are spread over the frame, so a stream stays even at a low frame rate.
        for (due += IsPlaying ? Rate * Clock.Delta : 0; due >= 1; due--)
            Emit(secondsAgo: (due - 1) / Rate);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        particles.Clear();
    }

    protected override void OnDestroyed() => Stop();

    private void Emit(float secondsAgo)
    {
        if (particles.Count == MostParticles)
            return;

        var chance = Host.Decoration;
        var stray = Maths.Euler(0, 0, chance.Range(0f, 360)) * Maths.Euler(Style.Spread * MathF.Sqrt(chance.Value()), 0);
        var offset = new Vector3(chance.Range(-1f, 1), chance.Range(-1f, 1), chance.Range(-1f, 1)).Normalized * chance.Value();
        var velocity = (Object.Rotation * stray).Rotate(Vector3.UnitZ) * Style.Speed * chance.Range(0.8f, 1.2f);
        particles.Add(Advanced(new Particle(Object.Position + offset * Style.Radius, velocity, 0, chance.Value()), secondsAgo));
    }

    /// <summary>
    /// As many as the style keeps in the air at once, so that the list is made with the emitter and does not grow in play,
    /// as when someone in the street lights the first smoke.
    /// </summary>
    private static int InTheAir(ParticleStyle style) =>
        Math.Min(MostParticles, style.Burst + (int)MathF.Ceiling(style.Rate * (style.Lifetime + Clock.LongestFrame)));

    private Particle Advanced(Particle particle, float seconds)
    {
        var velocity = particle.Velocity - Vector3.UnitY * Style.Gravity * seconds;
        var lifetime = Style.Lifetime * Maths.Lerp(ShortestLife, 1, particle.Variation);
        return particle with
        {
            Position = particle.Position + (particle.Velocity + velocity) / 2 * seconds,
            Velocity = velocity,
            Age = particle.Age + seconds / lifetime,
        };
    }
}
