using Quillmoor.Content.Sound.Music;
using Quillmoor.Content.Sound.Synthesis;

namespace Quillmoor.Content.Sound;

/// <summary>Every sound in the game.</summary>
public static class Sounds
{
    public static readonly AudioClip Footsteps = Tape.Loop(nameof(Footsteps), 2.52f, 0.12f, Loops.Footsteps);
    public static readonly AudioClip PouringWater = Tape.Loop(nameof(PouringWater), 3, 0.1f, Loops.PouringWater);
    public static readonly AudioClip PouringSoil = Tape.Loop(nameof(PouringSoil), 3, 0.11f, Loops.PouringSoil);
    public static readonly AudioClip RunningTap = Tape.Loop(nameof(RunningTap), 3, 0.1f, Loops.RunningTap);
    public static readonly AudioClip EngineLow = Tape.Loop(nameof(EngineLow), 2, 0.13f, Loops.EngineLow);
    public static readonly AudioClip EngineHigh = Tape.Loop(nameof(EngineHigh), 2, 0.16f, Loops.EngineHigh);

    /// <summary>An effect's clip carries the name of its <see cref="AudioName"/>.</summary>
    public static readonly SoundSO All = new(
        [.. Enum.GetValues<AudioName>().Select(Effects.Make)],
        [Band.Record(Songs.LowTide), Band.Record(Songs.Cobblestones), Band.Record(Songs.AfterCurfew)]);

    /// <summary>The effects and loops: all that must be ready the moment it is asked for.</summary>
    public static IEnumerable<AudioClip> Short =>
        [.. All.soundAudioClipArray, Footsteps, PouringWater, PouringSoil, RunningTap, EngineLow, EngineHigh];
}
