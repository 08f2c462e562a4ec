namespace Quillmoor.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loop)
{
    private double seconds;
    private Vector2? gain;

    public AudioSource Source { get; } = source;

    public AudioClip Clip { get; } = clip;

    public bool Paused { get; set; }

    public bool Ended { get; set; }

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
}
