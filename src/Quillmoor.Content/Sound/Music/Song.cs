namespace Quillmoor.Content.Sound.Music;

/// <summary>
/// A piece in four-four time. Its patterns are in <see cref="Notation"/> and repeat for as long as a section lasts.
/// </summary>
internal sealed record Song(string Name, float BeatsPerMinute)
{
    /// <summary>How late each off-beat comes, as a share of an eighth note.</summary>
    public float Swing { get; init; }

    public required Instrument Lead { get; init; }

    public required Instrument Backing { get; init; }

    public required string Strum { get; init; }

    /// <summary>
    /// Which note of the chord the bass plays: 0 the root, 1 the third, 2 the fifth, 3 the seventh, 4 the octave.
    /// </summary>
    public required string BassLine { get; init; }

    public required string Kick { get; init; }

    public string Snare { get; init; } = ".";

    public string Rim { get; init; } = ".";

    public required string Shaker { get; init; }

    public required Section[] Form { get; init; }

    public float Eighth => 30 / BeatsPerMinute;

    public float Seconds => Form.Sum(section => section.Bars.Length) * Notation.StepsPerBar * Eighth;
}
