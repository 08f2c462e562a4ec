/*
 * Builds a dialog with five star buttons and exposes them, with its two answer buttons, for the
 * caller to wire up. It stores no chosen number: the caller passes one to ShowRating, which
 * recolours the stars and sets whether Rate can be pressed.
 */
namespace Quillmoor.Content.Screens;

/// <summary>Five stars to choose from, over the whole game.</summary>
public sealed class ReviewScreen
{
    private const int StarCount = 5;
    private const float StarSize = 124;

    public ReviewScreen(Scene scene)
    {
        var dialog = new Dialog(scene, "rateUsUI.Rate", 900, 560, Glyphs.Star, CanvasOrder.Platform);
        dialog.Root.Active = true;
        Root = dialog.Root.Parent!;
        dialog.Body.AddParagraph("review.Question").AcrossTop(84);
        var row = dialog.Body.AddRow(Theme.Gap, Anchor.Center).AcrossBottom(StarSize, 20);
        var style = new ButtonStyle(Theme.Card, Theme.Control);
        Stars = [.. Enumerable.Range(0, StarCount).Select(_ => row.AddIconButton(Glyphs.Star, style, size: StarSize))];
        NotNow = dialog.Buttons.AddButton("common.NotNow", shortcut: Key.Escape);
        Rate = dialog.Buttons.AddButton("review.Rate", ButtonStyle.Primary, Key.Enter);
        // Comes last because it uses Stars and Rate; the dialog opens with no star lit and Rate
        // unpressable.
        ShowRating(0);
    }

    public SceneObject Root { get; }

    public IReadOnlyList<Button> Stars { get; }

    public Button NotNow { get; }

    public Button Rate { get; }

    /// <summary>
    /// With 3, the stars at indexes 0 to 2 are lit and those at 3 and 4 are dimmed.
    /// </summary>
    public void ShowRating(int stars)
    {
        foreach (var (index, star) in Stars.Index())
            star.Icon!.Color = index < stars ? Theme.Accent : Theme.Muted.WithAlpha(0.45f);
        Rate.Pressable = stars > 0;
    }
}
