namespace Quillmoor.Engine.Audio;

/// <summary>Plays sounds, flat or from where its object is. It falls silent when it stops running.</summary>
public sealed class AudioSource : Component
{
    /// <summary>The voice of its clip, made with it and used again for each playing, so that playing takes no memory.</summary>
    private Voice voice = new() { IsHeld = true };

    public AudioClip? Clip { get; set; }

    public bool Loop { get; init; }

    /// <summary>Starts its clip whenever it is enabled.</summary>
    public bool PlayWhenEnabled { get; init; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }

    /// <summary>From 0, heard alike everywhere, to 1, heard from its place.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this distance it is at its full volume.</summary>
    public float MinDistance { get; init; } = 3;

    /// <summary>Beyond this distance it is not heard.</summary>
    public float MaxDistance { get; init; } = 45;

    /// <summary>Whether <see cref="Clip"/> is sounding; one-shots do not count.</summary>
    public bool IsPlaying => voice is { Ended: false, Paused: false };

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
            voice = Host.Audio.Start(voice, this, Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever else it plays.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (IsRunning)
            Host.Audio.StartOnce(this, clip);
    }

    public void Stop() => voice.Ended = true;

    public void Pause() => voice.Paused = true;

    public void Resume() => voice.Paused = false;

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Host.Audio.StopAll(this);
}
