namespace Quillmoor.Engine.Audio;

/// <summary>
/// A mono sound, kept at sixteen bits: the songs alone would take twice as much memory as floats, for nothing anyone hears. Its
/// samples are made when first asked for, so a run that nobody hears never makes them.
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>What a sample of <see cref="Samples"/> is at full scale, where the sound made had 1.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples = new(() => Array.ConvertAll(synthesise(), Quantised));

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Safe to ask for on any thread, which is how a long track is made without stalling a frame.</summary>
    public short[] Samples => samples.Value;

    public override string ToString() => Name;

    private static short Quantised(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
}
