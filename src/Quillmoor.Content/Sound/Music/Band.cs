/*
 * Turns a song into a looping clip. Record makes a new Band for each rendering, and Play walks the
 * song's sections, laying tune, chords, bass and drums at times counted from sectionStart. Bass
 * and drums go straight onto the rhythm tape; tune and chords go onto a second tape, which gets
 * echo and room before it is mixed in.
 */
using Quillmoor.Content.Sound.Synthesis;
using static Quillmoor.Content.Sound.Synthesis.Tones;

namespace Quillmoor.Content.Sound.Music;

/// <summary>Plays a song onto a tape, a little unevenly, as people would.</summary>
internal sealed class Band(Song song, Tape rhythm)
{
    private const float Level = 0.3f;
    private const int LowestBassNote = 33;
    private const int LowestChordNote = 53;
    private const float StrumSeconds = 0.011f;

    private readonly Tape melodic = new(rhythm.Length, loops: true);
    /// <summary>
    /// Draws are taken in the order sounds are laid, so adding one note shifts the timing and touch
    /// of those after it.
    /// </summary>
    private readonly RandomStream random = new((int)song.BeatsPerMinute);
    /// <summary>
    /// Repeated notes share one rendered buffer. Length in steps is enough for the key because the
    /// tempo is fixed within a song.
    /// </summary>
    private readonly Dictionary<(Instrument, int Pitch, int Steps), float[]> notes = [];
    private readonly float[] kick = Tape.Render(Note(Glide(150, 52, 0.022f), 1, 0.15f).Dying(0.085f), 0.5f);
    private readonly float[] snare =
        Tape.Render(Noise(1).Around(2300, 0.7f).Dying(0.055f).Plus(Note(190).Dying(0.035f), 0.4f), 0.4f);
    private readonly float[] rim = Tape.Render(Struck(520, 0.016f, 1, 3.2f, 4.4f), 0.12f);
    private readonly float[] shaker = Tape.Render(Noise(2).Around(7200, 1.6f).Rising(0.006f).Dying(0.022f), 0.16f);
    private int sectionStart;

    public static AudioClip Record(Song song) => Tape.Loop(song.Name, song.Seconds, Level, tape => new Band(song, tape).Play());

    private void Play()
    {
        foreach (var section in song.Form)
        {
            var chords = Array.ConvertAll(section.Bars, Notation.Chord);
            var steps = chords.Length * Notation.StepsPerBar;
            foreach (var (step, length, note) in Notation.Notes(section.Tune, steps))
                Sound(melodic, section.Soloist ?? song.Lead, Notation.Pitch(note), step, length, 0.36f);
            PlayChords(chords, song.Backing, song.Strum, 0.11f);
            if (section.IsFull)
                PlayChords(chords, Instrument.Strings, "x - - - - - - -", 0.03f);
            PlayBass(chords);
            PlayDrums(steps, section.IsQuiet);
            // TimeOf reads this, so it may move on only when every part of the section is laid.
            sectionStart += steps;
        }

        // The echo comes first, so that the room rings on the repeats too.
        rhythm.Add(melodic.Echo(3 * song.Eighth / 2, 0.3f, 0.13f).Room(1.5f, 0.45f));
    }

    private void PlayChords(int[][] chords, Instrument instrument, string pattern, float level)
    {
        foreach (var (step, length, _) in Notation.Notes(pattern, chords.Length * Notation.StepsPerBar))
        {
            // The root is left to the bass, which keeps the middle clear.
            var voicing = chords[step / Notation.StepsPerBar][1..4].Select(pitch => Notation.Into(pitch, LowestChordNote));
            // Sorting makes the strum run upwards: Cmaj7 folds to 64, 55, 59 and is played 55, 59,
            // 64, each 0.011 seconds after the last.
            foreach (var (index, pitch) in voicing.Order().Index())
                Sound(melodic, instrument, pitch, step, length, level * 1.2f, index * StrumSeconds);
        }
    }

    private void PlayBass(int[][] chords)
    {
        foreach (var (step, length, degree) in Notation.Notes(song.BassLine, chords.Length * Notation.StepsPerBar))
        {
            var chord = chords[step / Notation.StepsPerBar];
            // The interval is added after the root is folded, so the bass stays above its root:
            // the fifth of Dm7 is 38 + 7 = 45, where folding it alone would give 33.
            var interval = chord[degree[0] - '0'] - chord[0];
            Sound(rhythm, Instrument.Bass, Notation.Into(chord[0], LowestBassNote) + interval, step, length, 0.33f);
        }
    }

    private void PlayDrums(int steps, bool quietly)
    {
        Beat(shaker, song.Shaker, 0.2f);
        Beat(rim, song.Rim, 0.2f);
        if (quietly)
            return;

        Beat(kick, song.Kick, 0.5f);
        Beat(snare, song.Snare, 0.85f);
        // A fill of three rising strokes, half an eighth apart: in 64 steps they fall at 62.5, 63
        // and 63.5.
        for (var stroke = 0; stroke < 3; stroke++)
            rhythm.Add(TimeOf(steps - 2) + (stroke + 1) * song.Eighth / 2, snare, 0.12f + 0.06f * stroke);

        void Beat(float[] drum, string pattern, float level)
        {
            foreach (var (step, _, stroke) in Notation.Notes(pattern, steps))
                rhythm.Add(TimeOf(step), drum, Touch(stroke == "X" ? level : 0.55f * level));
        }
    }

    private void Sound(Tape tape, Instrument instrument, int pitch, int step, int length, float level, float delay = 0)
    {
        if (!notes.TryGetValue((instrument, pitch, length), out var note))
            notes[(instrument, pitch, length)] = note = instrument.Play(pitch, (length - 0.2f) * song.Eighth);
        tape.Add(TimeOf(step) + delay, note, Touch(level));
    }

    /// <summary>
    /// Odd steps come late by the swing: at 0.24, step 3 falls at 3.24 eighths. The random part
    /// only delays, so no sound starts before the tape does.
    /// </summary>
    private float TimeOf(int step) => (sectionStart + step + step % 2 * song.Swing) * song.Eighth + random.Range(0.002f, 0.009f);

    private float Touch(float level) => level * random.Range(0.85f, 1f);
}
