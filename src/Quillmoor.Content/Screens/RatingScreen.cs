/*
 * Builds the dialog that asks for a rating; its stars are plain icons, so the answer comes from
 * its two buttons.
 */
using Quillmoor.Game.Shell;

namespace Quillmoor.Content.Screens;

/// <summary>Five stars and a request for a rating.</summary>
internal static class RatingScreen
{
    private const int Stars = 5;

    public static RateUsUI Build(Scene scene)
    {
        var dialog = new Dialog(scene, "rateUsUI.Title", 900, 540, order: CanvasOrder.Rating);
        var stars = dialog.Body.AddRow().AcrossTop(96);
        for (var star = 0; star < Stars; star++)
            stars.AddIcon(Glyphs.Star, 84, Theme.Accent);
        dialog.Body.AddParagraph("rateUsUI.Text").Localise("rateUsUI.Text", Dollars.Text(BankController.StarterMoney))
            .Fill(0, 110, 0, 0);

        // Made in its own statement so that it joins the dialog's buttons before the rate button,
        // though the constructor takes that one first.
        var noThanks = dialog.Buttons.AddButton("rateUsUI.NoThanks", shortcut: Key.Escape);
        return dialog.Root.Add(new RateUsUI(dialog.Buttons.AddButton("rateUsUI.Rate", ButtonStyle.Primary), noThanks));
    }
}
