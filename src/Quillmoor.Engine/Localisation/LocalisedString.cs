namespace Quillmoor.Engine.Localisation;

/// <summary>A key with its arguments, which always reads in the current language. An argument may be another such string.</summary>
public sealed class LocalisedString(string key, params object?[] arguments)
{
    private Resolved? last;

    public string Key => key;

    public string Value
    {
        get
        {
            var localiser = Host.Current.Localiser;
            var resolved = last;
            if (resolved is null || !ReferenceEquals(resolved.Language, localiser.Current))
                last = resolved = new Resolved(localiser.Current, localiser.Get(key, arguments));
            return resolved.Text;
        }
    }

    public override string ToString() => Value;

    private sealed record Resolved(Language? Language, string Text);
}
