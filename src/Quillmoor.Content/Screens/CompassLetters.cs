namespace Quillmoor.Content.Screens;

/// <summary>Letters the compass's scale in the chosen language; each language's scale is drawn once and kept.</summary>
internal sealed class CompassLetters(Image scale, Func<Func<string, string>, VectorPicture> draw) : Component
{
    private static readonly Dictionary<Language, VectorPicture> Drawn = [];

    protected override void OnCreated()
    {
        Follow(Host.Localiser.Changed, Letter);
        Letter();
    }

    private void Letter()
    {
        if (Host.Localiser.Current is not { } language)
            return;

        lock (Drawn)
        {
            if (!Drawn.TryGetValue(language, out var picture))
                Drawn[language] = picture = draw(point => Host.Localiser.Get($"compass.{point}"));
            scale.Picture = picture;
        }
    }
}
