namespace Quillmoor.Engine.Audio;

/// <summary>A mono sound. Its samples are made when first asked for, so a run that nobody hears never makes them.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Safe to ask for on any thread, which is how a long track is made without stalling a frame.</summary>
    public float[] Samples => samples.Value;

    public override string ToString() => Name;
}
