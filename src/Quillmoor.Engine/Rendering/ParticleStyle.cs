namespace Quillmoor.Engine.Rendering;

/// <summary>How the round specks of one effect look and move.</summary>
/// <param name="Lifetime">Seconds; each speck lives between three quarters of this and all of it.</param>
/// <param name="Size">The width at birth, in metres.</param>
public sealed record ParticleStyle(Color Color, float Lifetime, float Size)
{
    /// <summary>The colour and opacity at the end of life.</summary>
    public Color EndColor { get; init; } = Color;

    public float EndSize { get; init; } = Size;

    /// <summary>Specks a second while the emitter plays.</summary>
    public float Rate { get; init; }

    /// <summary>Specks let out at once by <see cref="ParticleEmitter.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Metres a second along the emitter's forward.</summary>
    public float Speed { get; init; }

    /// <summary>The most that a speck's direction strays, in degrees.</summary>
    public float Spread { get; init; }

    /// <summary>How far from the emitter a speck may be born.</summary>
    public float Radius { get; init; }

    /// <summary>Downward acceleration: 9.8 for what pours, below 0 for smoke.</summary>
    public float Gravity { get; init; }

    /// <summary>From 0, a crisp grain or drop, to 1, a puff.</summary>
    public float Softness { get; init; }

    /// <summary>Adds its own light, as a flash does.</summary>
    public bool Glows { get; init; }
}
