namespace Quillmoor.Content.Sound.Synthesis;

/// <summary>A length of sound on which tones are laid. On a loop, what runs off the end comes round to the start.</summary>
internal sealed class Tape(float seconds, bool loops)
{
    private const int Rate = AudioClip.SampleRate;
    private const float Ceiling = 0.89f;
    private const float Knee = 0.55f;
    private const int AttackSamples = Rate / 1000;
    private const int ReleaseSamples = Rate / 50;

    private static readonly float[] WallDelays = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f];

    private readonly float[] samples = new float[(int)(seconds * Rate)];

    public float Length => seconds;

    /// <summary>An effect whose loudest moment comes out at the level, as a root mean square.</summary>
    public static AudioClip Effect(string name, float seconds, float level, Action<Tape> record) =>
        Clip(name, seconds, loops: false, level, record);

    /// <summary>A seamless loop whose loudest moment comes out at the level.</summary>
    public static AudioClip Loop(string name, float seconds, float level, Action<Tape> record) =>
        Clip(name, seconds, loops: true, level, record);

    /// <summary>The samples of a tone, eased in and out so that it cannot click.</summary>
    public static float[] Render(Tone tone, float length)
    {
        var rendered = new float[(int)(length * Rate)];
        for (var i = 0; i < rendered.Length; i++)
            rendered[i] = tone((float)i / Rate);
        EaseEnds(rendered);
        return rendered;
    }

    public Tape Add(float at, float length, Tone tone, float level = 1) => Add(at, Render(tone, length), level);

    public Tape Add(float at, float[] sound, float level = 1)
    {
        var start = (int)(at * Rate);
        var count = loops ? sound.Length : Math.Min(sound.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
            samples[(start + i) % samples.Length] += level * sound[i];
        return this;
    }

    public Tape Add(Tape other) => Add(0, other.samples);

    /// <summary>Covers a loop evenly with a noise, which is made twice from different seeds.</summary>
    public Tape Bed(Func<int, Tone> noise, float level = 1) =>
        Add(0, seconds, noise(1).Swelling(seconds), level).Add(seconds / 2, seconds, noise(2).Swelling(seconds), level);

    /// <summary>Adds the sound of a room in which it takes so many seconds to die away.</summary>
    public Tape Room(float ringing, float level)
    {
        var dry = (float[])samples.Clone();
        foreach (var delay in WallDelays)
            AddEchoes(dry, delay, MathF.Pow(0.001f, delay / ringing), level / WallDelays.Length);
        return this;
    }

    public Tape Echo(float delay, float feedback, float level)
    {
        AddEchoes((float[])samples.Clone(), delay, feedback, level);
        return this;
    }

    private static AudioClip Clip(
        string name, float seconds, bool loops, float level, Action<Tape> record) => new(name, seconds, () =>
    {
        var tape = new Tape(seconds, loops);
        record(tape);
        return tape.Master(level);
    });

    private static void EaseEnds(float[] sound)
    {
        var release = MathF.Min(ReleaseSamples, sound.Length / 2);
        for (var i = 0; i < sound.Length; i++)
            sound[i] *= MathF.Min(1, MathF.Min((float)i / AttackSamples, (sound.Length - 1 - i) / release));
    }

    /// <summary>Each repeat is duller than the last. A loop's last seconds are heard first, so that their echoes open it.</summary>
    private void AddEchoes(float[] dry, float delay, float feedback, float level)
    {
        const float brightness = 0.4f;
        const float silence = 1e-12f;
        var line = new float[(int)(delay * Rate)];
        var dulled = 0f;
        for (int i = loops ? -Math.Min(dry.Length, 4 * Rate) : 0, head = 0; i < dry.Length; i++, head = (head + 1) % line.Length)
        {
            // The hair of offset keeps a dying echo out of the denormal numbers, which are very slow.
            dulled += brightness * (line[head] - dulled) + silence;
            line[head] = dry[i < 0 ? i + dry.Length : i] + feedback * dulled;
            if (i >= 0)
                samples[i] += level * dulled;
        }
    }

    private float[] Master(float level)
    {
        var offset = samples.Average();
        var gain = level / Loudness.Of(samples);
        foreach (ref var sample in samples.AsSpan())
        {
            sample = (sample - offset) * gain;
            var over = MathF.Abs(sample) - Knee;
            if (over > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
        }

        if (!loops)
            EaseEnds(samples);
        return samples;
    }
}
