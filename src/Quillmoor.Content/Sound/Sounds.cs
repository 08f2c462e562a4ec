namespace Quillmoor.Content.Sound;

/// <summary>Every sound in the game.</summary>
public static class Sounds
{
    public static readonly AudioClip Footsteps = Silence(nameof(Footsteps));
    public static readonly AudioClip PouringWater = Silence(nameof(PouringWater));
    public static readonly AudioClip PouringSoil = Silence(nameof(PouringSoil));
    public static readonly AudioClip RunningTap = Silence(nameof(RunningTap));
    public static readonly AudioClip EngineLow = Silence(nameof(EngineLow));
    public static readonly AudioClip EngineHigh = Silence(nameof(EngineHigh));

    /// <summary>An effect's clip carries the name of its <see cref="AudioName"/>.</summary>
    public static readonly SoundSO All = new([.. Enum.GetNames<AudioName>().Select(Silence)], [Silence("Music")]);

    private static AudioClip Silence(string name) => new(name, 1, () => new float[AudioClip.SampleRate]);
}
