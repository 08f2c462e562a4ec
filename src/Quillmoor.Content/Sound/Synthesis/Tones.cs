namespace Quillmoor.Content.Sound.Synthesis;

/// <summary>Oscillators, noise, envelopes and filters that chain into a sound.</summary>
internal static class Tones
{
    private const float SampleSeconds = 1f / AudioClip.SampleRate;

    /// <summary>A sine wave after so many cycles.</summary>
    public static float Sin(float cycles) => MathF.Sin(MathF.Tau * (cycles - MathF.Floor(cycles)));

    /// <summary>Falls from 1 to about a third in each span of <paramref name="life"/> seconds.</summary>
    public static float Fall(float seconds, float life) => MathF.Exp(-seconds / life);

    /// <summary>A pitch in hertz with the strengths of its harmonics; with none given, a pure sine.</summary>
    public static Tone Note(float hertz, params float[] harmonics) => Note(_ => hertz, harmonics);

    /// <inheritdoc cref="Note(float, float[])"/>
    public static Tone Note(Tone hertz, params float[] harmonics)
    {
        var strengths = harmonics.Length > 0 ? harmonics : [1];
        var phase = 0f;
        return seconds =>
        {
            var sum = 0f;
            for (var i = 0; i < strengths.Length; i++)
                sum += strengths[i] * Sin(phase * (i + 1));
            phase = (phase + hertz(seconds) * SampleSeconds) % 1;
            return sum;
        };
    }

    /// <summary>A value, usually a pitch, that settles from one level on another.</summary>
    public static Tone Glide(float from, float to, float life) => seconds => to + (from - to) * Fall(seconds, life);

    /// <summary>A struck object: partials at ratios of a pitch, the higher ones weaker and shorter.</summary>
    public static Tone Struck(float hertz, float life, params float[] ratios) => seconds =>
    {
        var sum = 0f;
        for (var i = 0; i < ratios.Length; i++)
            sum += Sin(hertz * ratios[i] * seconds) * Fall(seconds, life / (1 + 0.8f * i)) / (1 + i);
        return sum;
    };

    public static Tone Noise(int seed)
    {
        var random = new RandomStream(seed);
        return _ => random.Range(-1f, 1f);
    }

    extension(Tone tone)
    {
        public Tone Plus(Tone other, float level = 1) => seconds => tone(seconds) + level * other(seconds);

        public Tone Dying(float life) => seconds => tone(seconds) * Fall(seconds, life);

        public Tone Rising(float attack) => seconds => tone(seconds) * MathF.Min(1, seconds / attack);

        /// <summary>Holds for a time and then dies away.</summary>
        public Tone Held(float length, float release) => seconds => tone(seconds) * Fall(MathF.Max(0, seconds - length), release);

        /// <summary>Swells and ebbs once. Noises that overlap by half a swell add up to an even level.</summary>
        public Tone Swelling(float length) => seconds => tone(seconds) * Sin(MathF.Min(seconds / length, 1) / 2);

        public Tone Trembling(float hertz, float depth) => seconds => tone(seconds) * (1 + depth * Sin(hertz * seconds));

        public Tone Driven(float gain) => seconds => MathF.Tanh(gain * tone(seconds));

        public Tone Below(float hertz) => tone.Below(_ => hertz);

        public Tone Below(Tone hertz)
        {
            var filter = new Filter(sharpness: 0.7f);
            return seconds => filter.Pass(tone(seconds), hertz(seconds)).Low;
        }

        public Tone Around(float hertz, float sharpness = 1) => tone.Around(_ => hertz, sharpness);

        public Tone Around(Tone hertz, float sharpness = 1)
        {
            var filter = new Filter(sharpness);
            return seconds => filter.Pass(tone(seconds), hertz(seconds)).Band;
        }
    }
}
