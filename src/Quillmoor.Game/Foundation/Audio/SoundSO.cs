namespace Quillmoor.Game.Foundation.Audio;

/// <summary>The game's effects, indexed by <see cref="AudioName"/>, and its music.</summary>
public sealed record SoundSO(IReadOnlyList<AudioClip> soundAudioClipArray, IReadOnlyList<AudioClip> musicAudioClipArray);
