namespace Quillmoor.Engine.Localisation;

/// <summary>
/// The texts of one key with a whole number in it, each made the first time that it is asked for, so that a countdown
/// which goes over the same numbers again and again makes no new text.
/// </summary>
/// <remarks>For a few numbers that come back, such as the seconds of a timer, not for sums that could be anything.</remarks>
public sealed class CountedTexts(Func<int, LocalisedString> make)
{
    private readonly Dictionary<int, LocalisedString> made = [];

    public CountedTexts(string key) : this(count => new LocalisedString(key, count))
    {
    }

    public LocalisedString this[int count] => made.TryGetValue(count, out var text) ? text : made[count] = make(count);

    /// <summary>
    /// Makes and spells, in the current language, the texts of every number from <paramref name="least"/> to
    /// <paramref name="most"/>, for a countdown that is sure to show them: so none is made while it counts.
    /// </summary>
    public void Prepare(int least, int most)
    {
        made.EnsureCapacity(most - least + 1);
        for (var count = least; count <= most; count++)
            _ = this[count].Value;
    }
}
