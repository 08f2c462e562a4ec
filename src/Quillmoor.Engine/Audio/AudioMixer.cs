namespace Quillmoor.Engine.Audio;

/// <summary>Mixes all that is playing into stereo, as heard at the scene's camera.</summary>
public sealed class AudioMixer(Host host)
{
    private const float WidestPan = 0.7f;
    private const float LimiterKnee = 0.8f;

    /// <summary>Room for the sounds of a busy street: the first time that so many play at once takes no memory.</summary>
    private const int UsualVoices = 32;

    private readonly List<Voice> voices = new(UsualVoices);

    /// <summary>The voices of one-shots that have ended, for the next one-shots, so that a sound takes no memory.</summary>
    private readonly Stack<Voice> spareVoices = new(UsualVoices);

    /// <summary>The volume of everything.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Set by whoever calls <see cref="Mix"/>. Without an output, sounds simply run their length.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Raised as a clip starts. The output answers by making its samples; the clip waits for them.</summary>
    public Signal<AudioClip> ClipStarted { get; } = new();

    /// <summary>Fills a buffer of interleaved stereo samples at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();

        // Every voice waits where it was, to go on with the game.
        if (host.IsInBackground)
            return;

        foreach (var voice in voices)
        {
            if (voice.Clip.IsReady)
                voice.MixInto(stereo, GainOf(voice.Source));
        }

        foreach (ref var sample in stereo)
            sample = Limit(sample);
        DropEnded();
    }

    /// <summary>
    /// Starts the voice that a source keeps, and gives the one that it keeps from now on: the same, unless the mix has still
    /// to fade out its last playing, which then goes on in it alone.
    /// </summary>
    internal Voice Start(Voice held, AudioSource source, AudioClip clip, bool loop)
    {
        var voice = held.IsMixed ? new Voice { IsHeld = true } : held;
        voice.Begin(source, clip, loop);
        return Add(voice);
    }

    /// <summary>Starts a voice that nobody keeps, in a spare one if there is any.</summary>
    internal void StartOnce(AudioSource source, AudioClip clip)
    {
        if (spareVoices.TryPop(out var voice))
            voice.Begin(source, clip, loop: false);
        else
            voice = new Voice(source, clip, loop: false);
        Add(voice);
    }

    internal void StopAll(AudioSource source)
    {
        foreach (var voice in voices)
            voice.Ended |= voice.Source == source;
    }

    internal void Advance(float realSeconds)
    {
        if (HasOutput)
            return;

        foreach (var voice in voices)
            voice.Skip(realSeconds);
        DropEnded();
    }

    /// <summary>Bends loud peaks towards full scale instead of clipping them.</summary>
    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var over = MathF.Abs(sample) - LimiterKnee;
        return over <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * over / (over + headroom), sample);
    }

    private Voice Add(Voice voice)
    {
        voice.IsMixed = true;
        voices.Add(voice);
        ClipStarted.Raise(voice.Clip);
        return voice;
    }

    /// <summary>Drops the voices that have ended, in place, and keeps those of one-shots for the next.</summary>
    private void DropEnded()
    {
        var kept = 0;
        for (var i = 0; i < voices.Count; i++)
        {
            var voice = voices[i];
            if (!voice.Ended)
            {
                voices[kept++] = voice;
                continue;
            }

            voice.IsMixed = false;
            if (!voice.IsHeld)
            {
                voice.Spare();
                spareVoices.Push(voice);
            }
        }

        voices.RemoveRange(kept, voices.Count - kept);
    }

    private Vector2 GainOf(AudioSource source)
    {
        var heldStill = host.Paused && source.IsRunning && source.Scene == host.Scene;
        var flat = new Vector2(source.Mute || heldStill ? 0 : source.Volume * Volume);
        if (source.SpatialBlend == 0 || host.Scene.Visuals.Camera is not { } ears)
            return flat;

        var offset = source.Object.Position - ears.Object.Position;
        var distance = MathF.Max(offset.Length(), source.MinDistance);
        var loudness = source.MinDistance / distance * Maths.InverseLerp(source.MaxDistance, source.MinDistance, distance);
        var pan = Vector3.Dot(offset, ears.Object.Right) / distance * WidestPan;
        var placed = flat * loudness * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan));
        return Vector2.Lerp(flat, placed, source.SpatialBlend);
    }
}
