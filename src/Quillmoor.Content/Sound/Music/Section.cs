namespace Quillmoor.Content.Sound.Music;

/// <summary>Some bars of a song: a chord name for each, and a tune in <see cref="Notation"/>.</summary>
internal sealed record Section(string Chords, string Tune = "")
{
    /// <summary>Without kick and snare, to let the song breathe.</summary>
    public bool IsQuiet { get; init; }

    /// <summary>With strings held behind it.</summary>
    public bool IsFull { get; init; }

    /// <summary>Takes the tune over from the song's lead.</summary>
    public Instrument? Soloist { get; init; }

    public string[] Bars => Notation.Words(Chords);
}
