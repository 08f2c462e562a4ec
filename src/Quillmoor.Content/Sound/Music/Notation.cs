namespace Quillmoor.Content.Sound.Music;

/// <summary>Reads music written as one word for each eighth note: "-" holds, "." rests, and "|" only marks a bar.</summary>
internal static class Notation
{
    public const int StepsPerBar = 8;

    private const string Scale = "C D EF G A B";

    public static string[] Words(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The notes of a pattern that is repeated to fill so many steps.</summary>
    public static IEnumerable<(int Step, int Length, string Word)> Notes(string pattern, int steps)
    {
        var words = Words(pattern);
        if (words.Length == 0)
            yield break;
        if (steps % words.Length != 0)
            throw new FormatException($"\"{pattern}\" does not fill {steps / StepsPerBar} bars.");

        for (var step = 0; step < steps; step++)
        {
            var length = 1;
            while (step + length < steps && words[(step + length) % words.Length] == "-")
                length++;
            if (words[step % words.Length] is not ("." or "-") and var word)
                yield return (step, length, word);
        }
    }

    /// <summary>The number of a note such as "F#4" or "Bb5".</summary>
    public static int Pitch(string note) => Root(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>The root, third, fifth and seventh of "Cmaj7", "Dm7" or "G7", and the octave, in semitones above C.</summary>
    public static int[] Chord(string name)
    {
        var root = Root(name);
        var third = name.EndsWith("m7", StringComparison.Ordinal) ? 3 : 4;
        var seventh = name.EndsWith("maj7", StringComparison.Ordinal) ? 11 : 10;
        return [root, root + third, root + 7, root + seventh, root + 12];
    }

    /// <summary>Moves a note by octaves into the one that starts at <paramref name="lowest"/>.</summary>
    public static int Into(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;

    private static int Root(string name) => Scale.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
}
