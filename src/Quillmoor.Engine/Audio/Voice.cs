namespace Quillmoor.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice
{
    private AudioSource? source;
    private AudioClip? clip;
    private bool loop;
    private double seconds;
    private Vector2? gain;

    public Voice(AudioSource source, AudioClip clip, bool loop) => Begin(source, clip, loop);

    /// <summary>One that plays nothing until it begins.</summary>
    public Voice() => Ended = true;

    public AudioSource Source => source ?? throw Idle();

    public AudioClip Clip => clip ?? throw Idle();

    /// <summary>Its source keeps it, to stop it or ask after it; a one-shot is the mixer's alone.</summary>
    public bool IsHeld { get; init; }

    public bool Paused { get; set; }

    public bool Ended { get; set; }

    /// <summary>Whether the mixer has it among those it mixes; an ended one stays there until the mix after it ended.</summary>
    public bool IsMixed { get; set; }

    /// <summary>Plays from the start, as a new voice would: the mixer does so with a one-shot's voice that has ended.</summary>
    public void Begin(AudioSource source, AudioClip clip, bool loop) =>
        (this.source, this.clip, this.loop, seconds, gain, Paused, Ended) = (source, clip, loop, 0, null, false, false);

    /// <summary>Lets go of its source and clip while it waits to be used again, so as to keep no scene that has gone.</summary>
    public void Spare() => (source, clip) = (null, null);

    public void Skip(float realSeconds)
    {
        if (Paused)
            return;

        seconds += realSeconds * Source.Pitch;
        Ended |= !loop && seconds >= Clip.Length;
    }

    /// <summary>Adds itself to interleaved stereo samples, gliding to the new gain so that no change is heard as a click.</summary>
    public void MixInto(Span<float> stereo, Vector2 wantedGain)
    {
        var to = Paused || Ended ? Vector2.Zero : wantedGain;
        var from = gain ?? to;
        gain = to;
        if (from == Vector2.Zero && (Paused || Ended))
            return;

        var samples = Clip.Samples;
        var frames = stereo.Length / 2;
        var position = seconds * AudioClip.SampleRate;
        for (var frame = 0; frame < frames; frame++, position += Source.Pitch)
        {
            if (position >= samples.Length && !loop)
            {
                Ended = true;
                return;
            }

            position %= samples.Length;
            var index = (int)position;
            var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index)) / AudioClip.FullScale;
            var heard = sample * Vector2.Lerp(from, to, (float)frame / frames);
            stereo[2 * frame] += heard.X;
            stereo[2 * frame + 1] += heard.Y;
        }

        seconds = position / AudioClip.SampleRate;
    }

    private static InvalidOperationException Idle() => new("A spare voice plays nothing.");
}
