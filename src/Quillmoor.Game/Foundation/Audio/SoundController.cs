/*
 * Effects play through one shared source, or through a PlacedSound spawned for a sound that has a
 * place, and are skipped while the saved setting is off. Music has its own source, whose clip is
 * swapped between a fade out and a fade in. OnCreated reads that source's volume before any fade
 * changes it, as the level to which the music returns.
 */
namespace Quillmoor.Game.Foundation.Audio;

/// <summary>Plays the effects, the footsteps and the music for the whole run.</summary>
public sealed class SoundController(SoundSO sounds) : Component, ISingleInstance
{
    private const float MusicFadeTime = 1;

    private float musicAudioSourceVolume;
    private int currentMusicClipIndex;
    private Tween? musicFade;

    public required Template<PlacedSound> AudioClipAtPointPrefab { get; init; }

    public required AudioSource WalkSoundAudioSource { get; init; }

    public required AudioSource SoundAudioSource { get; init; }

    public required AudioSource MusicAudioSource { get; init; }

    public int MusicClipLength => sounds.musicAudioClipArray.Count;

    private static bool SoundIsOn => SaveController.Instance.Settings.Sound;

    public void PlayAudioClip(AudioName name)
    {
        if (SoundIsOn)
            SoundAudioSource.PlayOneShot(ClipOf(name));
    }

    public void PlayAudioClip3D(AudioName name, SceneObject parent, float spatialBlend)
    {
        if (SoundIsOn)
            PlayOnce(parent.Scene.Spawn(AudioClipAtPointPrefab, parent), name, spatialBlend);
    }

    public void PlayAudioClip3D(AudioName name, Vector3 position)
    {
        if (SoundIsOn)
            PlayOnce(Host.Scene.Spawn(AudioClipAtPointPrefab, new Pose(position)), name, spatialBlend: 1);
    }

    public void PlayMusicClip(int index)
    {
        // Set before the fade ends, so that a call for the next clip made meanwhile counts on from
        // this one.
        currentMusicClipIndex = index;
        FadeMusic(musicAudioSourceVolume, 0).Then(() =>
        {
            MusicAudioSource.Clip = sounds.musicAudioClipArray[index];
            MusicAudioSource.Play();
            FadeMusic(0, musicAudioSourceVolume);
        });
    }

    public void PlayRandomMusicClip() => PlayMusicClip(Host.Decoration.Range(0, MusicClipLength));

    /// <summary>
    /// Wraps round: of 3 clips, index 2 is followed by (2 + 1) % 3 = 0. The list must not be empty,
    /// or the remainder divides by zero.
    /// </summary>
    public void PlayNextMusicClip() => PlayMusicClip((currentMusicClipIndex + 1) % MusicClipLength);

    public void SetSoundAudio(bool on) => SoundAudioSource.Mute = WalkSoundAudioSource.Mute = !on;

    public void SetMusicAudio(bool on)
    {
        MusicAudioSource.Mute = !on;
        if (on)
            PlayRandomMusicClip();
    }

    public void PauseWalkAudioSource() => WalkSoundAudioSource.Pause();

    public void UnpauseWalkAudioSource() => WalkSoundAudioSource.Resume();

    protected override void OnCreated() => musicAudioSourceVolume = MusicAudioSource.Volume;

    protected override void OnFirstRun()
    {
        // Started and paused at once, so that UnpauseWalkAudioSource has a begun sound to resume.
        WalkSoundAudioSource.Play();
        WalkSoundAudioSource.Pause();
    }

    private AudioClip ClipOf(AudioName name) => sounds.soundAudioClipArray[(int)name];

    /// <summary>
    /// The wait is in scaled time: at a time scale of 2, a clip of 3 seconds is put away after 6
    /// scaled seconds, which pass in 3 real ones.
    /// </summary>
    private void PlayOnce(PlacedSound sound, AudioName name, float spatialBlend)
    {
        var clip = ClipOf(name);
        sound.Source.SpatialBlend = spatialBlend;

        // A clip plays in real time, also while the game runs at double speed.
        sound.Play(clip, clip.Length * Clock.TimeScale);
    }

    private Tween FadeMusic(float from, float to)
    {
        // Two fades running together would both write the volume, so the earlier one is stopped
        // first.
        musicFade?.Cancel();
        return musicFade = Object.TweenValue(from, to, MusicFadeTime, volume => MusicAudioSource.Volume = volume);
    }
}
