namespace Quillmoor.Engine.Audio;

/// <summary>Mixes all that is playing into stereo, as heard at the scene's camera.</summary>
public sealed class AudioMixer(Host host)
{
    private const float WidestPan = 0.7f;
    private const float LimiterKnee = 0.8f;

    private readonly List<Voice> voices = [];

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

    internal Voice Start(AudioSource source, AudioClip clip, bool loop)
    {
        var voice = new Voice(source, clip, loop);
        voices.Add(voice);
        ClipStarted.Raise(clip);
        return voice;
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

    private void DropEnded() => voices.RemoveAll(static voice => voice.Ended);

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
