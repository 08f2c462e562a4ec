/*
 * Defines the band's voices, each a release time and a function that builds a tone for a
 * frequency. Play turns a note number into hertz, builds a new tone, since oscillators, noise and
 * filters keep state, and renders it for five releases past its held length, when the release has
 * brought it below one percent.
 */
using Quillmoor.Content.Sound.Synthesis;
using static Quillmoor.Content.Sound.Synthesis.Tones;

namespace Quillmoor.Content.Sound.Music;

/// <summary>A voice of the band: its tone at a pitch in hertz, and how quickly a note dies once it is let go.</summary>
internal sealed record Instrument(float Release, Func<float, Tone> ToneAt)
{
    /// <summary>
    /// The sine bends its own phase, and the bend fades with a life of 0.45 seconds, so a bright
    /// strike mellows.
    /// </summary>
    public static readonly Instrument ElectricPiano = new(0.09f, hertz =>
        new Tone(t => Sin(hertz * t + 0.2f * Fall(t, 0.45f) * Sin(hertz * t))).Rising(0.005f).Dying(1.3f).Trembling(4.2f, 0.12f));

    public static readonly Instrument Vibraphone = new(0.22f, hertz =>
        Note(hertz).Dying(1.1f).Plus(Note(4 * hertz).Dying(0.1f), 0.2f).Rising(0.004f).Trembling(5, 0.2f));

    public static readonly Instrument Marimba = new(0.2f, hertz =>
        Note(hertz, 1.3f, 0.1f).Dying(0.34f).Plus(Note(3.93f * hertz).Dying(0.05f), 0.4f).Rising(0.002f));

    /// <summary>
    /// The vibrato deepens over the first half second, up to 0.5 percent of the pitch.
    /// </summary>
    public static readonly Instrument Flute = new(0.05f, hertz =>
        Note(t => hertz * (1 + 0.005f * MathF.Min(1, 2 * t) * Sin(5 * t)), 0.7f, 0.18f, 0.08f, 0.02f)
            .Plus(Noise(1).Around(2 * hertz, 4), 0.06f).Rising(0.045f).Dying(2.5f));

    public static readonly Instrument Guitar = new(0.07f, hertz => Struck(hertz, 0.6f, 1, 2, 3, 4, 5.01f).Rising(0.003f));

    public static readonly Instrument Organ = new(0.035f, hertz =>
        Note(hertz, 0.8f, 0.5f, 0.25f, 0.12f).Rising(0.008f).Dying(0.5f).Trembling(6, 0.15f));

    /// <summary>
    /// Two slightly detuned notes beat against each other: at 440 Hz they lie 1.76 Hz apart.
    /// </summary>
    public static readonly Instrument Strings = new(0.25f, hertz =>
        Note(hertz * 0.998f, 1, 0.3f, 0.12f).Plus(Note(hertz * 1.002f, 0.6f, 0.3f, 0.12f)).Rising(0.6f));

    public static readonly Instrument Bass = new(0.04f, hertz =>
        Note(hertz, 1, 0.5f, 0.25f, 0.12f, 0.06f).Below(Glide(900, 320, 0.15f)).Rising(0.008f).Dying(0.9f));

    /// <summary>A note by its number in semitones, where 69 is the A of 440 Hz.</summary>
    public float[] Play(int pitch, float seconds) =>
        Tape.Render(ToneAt(440 * MathF.Pow(2, (pitch - 69) / 12f)).Held(seconds, Release), seconds + 5 * Release);
}
