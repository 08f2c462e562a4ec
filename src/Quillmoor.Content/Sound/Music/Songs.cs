/*
 * Holds the scores that Band plays. Each property builds a new Song on every read: first the
 * sections, with one chord name to a bar and one tune word to an eighth note, then the tempo,
 * voices and patterns, and last the Form, which gives the playing order. Later sections reuse
 * earlier ones through "with" or by their chords alone. The word count of every tune and pattern
 * must divide the steps of the section it plays in, or Notation.Notes throws a FormatException.
 */
namespace Quillmoor.Content.Sound.Music;

/// <summary>The game's music.</summary>
internal static class Songs
{
    /// <summary>A slow, swung stroll along the quay.</summary>
    public static Song LowTide
    {
        get
        {
            // Eight chords make 64 steps, and the tune has 64 words. In the first bar E5 with its
            // two holds lasts three steps, and D5 one.
            var verse = new Section("Fmaj7 Em7 Dm7 Cmaj7 Fmaj7 Em7 Dm7 G7", """
                . . A4 C5 E5 - - D5 | B4 - - G4 - - . . | . . F4 A4 C5 - D5 C5 | G4 - - - - - . . |
                . . A4 C5 E5 - G5 E5 | D5 - - B4 - - G4 . | A4 - C5 - F5 - E5 C5 | D5 - - - - - . .
                """);
            // The last bar is written out as rests, because a tune cut to 56 words would not
            // divide the 64 steps.
            var answer = new Section("Fmaj7 Em7 Dm7 Am7 Fmaj7 G7 Cmaj7 Cmaj7", """
                . . A4 C5 E5 - - G5 | E5 - - D5 B4 - . . | . . A4 C5 D5 - F5 D5 | E5 - - C5 - - . . |
                . A4 C5 E5 A5 - G5 E5 | D5 - - B4 - G4 A4 B4 | G4 - - E5 - - - - | . . . . . . . .
                """);
            var bridge = new Section("Am7 Dm7 G7 Cmaj7 Fmaj7 Dm7 Em7 G7", """
                E5 - - - - - G5 E5 | F5 - - - D5 - . . | D5 - - - - - F5 D5 | E5 - - - B4 - . . |
                C5 - - - A4 - C5 E5 | D5 - - - A4 - . . | B4 - - - G4 - A4 B4 | D5 - - - - - . .
                """) { IsFull = true, Soloist = Instrument.Flute };
            // The form has 44 bars, so the loop lasts 352 eighths of 0.366 seconds, about 129
            // seconds. Strum, bass and kick span two bars each, so every section needs an even
            // number of bars: five bars are 40 steps, which 16 words do not fill. The section made
            // from the verse's chords has no tune and leaves the backing alone.
            return new Song("Low Tide", 82)
            {
                Swing = 0.24f,
                Lead = Instrument.Vibraphone,
                Backing = Instrument.ElectricPiano,
                Strum = "x - - x - - - . | x - - - - x - -",
                BassLine = "0 - - 0 2 - - . | 0 - - . . 2 4 2",
                Kick = "X . . x . X . . | X . . . . X . x",
                Snare = ". . X . . . X .",
                Shaker = "X x X x X x X x",
                Form =
                [
                    new("Fmaj7 Em7 Dm7 G7") { IsQuiet = true }, verse, answer, bridge,
                    new(verse.Chords), answer with { IsFull = true },
                ],
            };
        }
    }

    /// <summary>Market day, in the sun.</summary>
    public static Song Cobblestones
    {
        get
        {
            // Sharps belong to the note's word: C#5 is 1 + 12 * 6 = 73.
            var verse = new Section("Dmaj7 Bm7 Em7 A7 F#m7 Bm7 Gmaj7 A7", """
                F#5 - - A5 - F#5 E5 - | D5 - - - . . B4 D5 | E5 - - G5 - E5 D5 - | C#5 - - - . . A4 B4 |
                C#5 - - E5 - - A5 - | F#5 - - - D5 - . . | B4 - D5 F#5 - - E5 D5 | E5 - - - - . . .
                """);
            var answer = new Section("Dmaj7 Bm7 Em7 A7 Gmaj7 A7 Dmaj7 Dmaj7", """
                F#5 - - A5 - F#5 E5 - | D5 - - - . . F#5 A5 | B5 - - G5 - E5 F#5 G5 | E5 - - - . . . . |
                D5 - - B4 - D5 F#5 - | E5 - - C#5 - A4 B4 C#5 | A4 - - F#5 - - - - | . . . . . . . .
                """);
            // From Gmaj7 to Gm7 the third and seventh each drop a semitone, and the tune follows,
            // with Bb4 and F5 in place of B4 and F#5. A change to one needs the same change to the
            // other.
            var bridge = new Section("Gmaj7 Gm7 F#m7 B7 Em7 F#m7 Gmaj7 A7", """
                . B4 D5 . F#5 . D5 B4 | . Bb4 D5 . F5 . D5 Bb4 | A4 - C#5 E5 - - . . | D#5 - - F#5 - - . . |
                . G4 B4 . E5 . D5 B4 | . A4 C#5 . F#5 . E5 C#5 | D5 - F#5 - B5 - A5 - | G5 - - E5 - - . .
                """) { IsFull = true, Soloist = Instrument.Marimba };
            // Swing is left at 0, so the off-beats fall evenly. Snare is left at a rest, yet Band
            // still plays its snare fill at the end of each section that is not quiet.
            return new Song("Cobblestones", 108)
            {
                Lead = Instrument.Flute,
                Backing = Instrument.Guitar,
                Strum = "x - . x - . x - | . . x - . x - -",
                BassLine = "0 - - 2 2 - - 0",
                Kick = "X . . x X . . x",
                Rim = "X . . X . . X . | . . X . . X . .",
                Shaker = "X x x X X x x X",
                Form =
                [
                    new("Dmaj7 Bm7 Em7 A7") { IsQuiet = true }, verse, answer, bridge,
                    verse with { Soloist = Instrument.Guitar, IsQuiet = true }, answer with { IsFull = true },
                    new("Gmaj7 F#m7 Em7 A7"),
                ],
            };
        }
    }

    /// <summary>Tiptoeing home by the back streets.</summary>
    public static Song AfterCurfew
    {
        get
        {
            // A chord that lasts two bars is written twice, since each name takes up one bar.
            var verse = new Section("Gm7 Gm7 Cm7 Cm7 Ebmaj7 Dm7 Gm7 Gm7", """
                G4 . Bb4 D5 . . C5 Bb4 | D5 - . . . . . . | G4 . C5 Eb5 . . D5 C5 | G5 - . . . . . . |
                G5 . F5 D5 . Bb4 . . | F5 . D5 C5 . A4 . F4 | G4 - . . . . D4 F4 | G4 - . . . . . .
                """);
            // Only the tune is replaced; the chords stay the verse's, so the new tune has to fill
            // the same 64 steps.
            var answer = verse with
            {
                Tune = """
                    D5 . F5 G5 . . F5 D5 | Bb4 - . G4 . . . . | Eb5 . G5 Bb5 . . G5 Eb5 | C5 - . G4 . . . . |
                    Bb4 . D5 G5 . F5 D5 . | A4 . C5 F5 . D5 C5 . | Bb4 - . A4 G4 - . . | . . . . . . . .
                    """,
            };
            // The closing F#4 is the third of D7, the chord that leads back to the Gm7 of the
            // verse.
            var bridge = new Section("Ebmaj7 F7 Bbmaj7 Gm7 Cm7 Ebmaj7 D7 D7", """
                G5 - - - - - Bb4 D5 | C5 - - - A4 - . . | F5 - - - - - A4 C5 | Bb4 - - - G4 - . . |
                Eb5 - - - G5 - - - | D5 - - - Bb4 - - - | A4 - - - C5 - - - | F#4 - - - - - . .
                """) { IsFull = true, Soloist = Instrument.Vibraphone };
            // The second bar of the bass steps down from the octave: over Gm7 it plays 43, then
            // 50, 55, 53 and 50.
            return new Song("After Curfew", 94)
            {
                Swing = 0.14f,
                Lead = Instrument.Marimba,
                Backing = Instrument.Organ,
                Strum = ". . x . . . x . | . . x . . . x x",
                BassLine = "0 - . 0 1 - 2 . | 0 - . 2 4 3 2 .",
                Kick = "X . . . X . . . | X . . x X . . .",
                Snare = ". . . . X . . .",
                Rim = ". . . . . . . x | . . . . . x . x",
                Shaker = "x x X x x x X x",
                Form =
                [
                    new("Gm7 Gm7 Cm7 Dm7") { IsQuiet = true }, verse, answer, bridge,
                    verse with { Soloist = Instrument.ElectricPiano, IsQuiet = true }, answer with { IsFull = true },
                ],
            };
        }
    }
}
