/*
 * Lays out the settings dialog and hands its controls to SettingsUI. Build makes two columns, one
 * for each tab, and the helpers each add one named row to a column and return its control in the
 * form that SettingsUI takes. Rows stack in the order they are created, so the order of calls in
 * Build is the order on the page.
 */
using Quillmoor.Game.Shell;

namespace Quillmoor.Content.Screens;

/// <summary>The settings, and a second page of help and small print.</summary>
internal static class SettingsScreen
{
    // Eight rows fill the game page.
    private const float RowHeight = 70;
    /// <summary>
    /// Eight rows with their gaps take 8 x 70 + 7 x 8 = 616 of the height.
    /// </summary>
    private const float RowGap = 8;
    /// <summary>
    /// Negative, because controls hang from the row's right edge and move left from there.
    /// </summary>
    private const float ControlInset = -12;
    private const float ControlWidth = 400;

    public static void Build(Scene scene)
    {
        var dialog = new Dialog(scene, "settingsUI.Title", 1040, 900, Glyphs.Gear, CanvasOrder.Settings).WithoutButtons();
        var tabs = dialog.Body.AddRow().AcrossTop(68);
        var pages = dialog.Body.AddGroup("Pages").Fill(0, 92, 0, 0);
        pages.Clips = true;
        var (game, help) = (pages.AddColumn(RowGap), pages.AddColumn(RowGap));
        dialog.Root.Add(new TabBar(
            new SpecializedTabUI(tabs.AddTabButton("settingsUI.GameTab", Glyphs.Gear), game),
            new SpecializedTabUI(tabs.AddTabButton("settingsUI.HelpTab", Glyphs.Info), help)));

        // Made ahead of the initializer because two controls share this row. Measured from the
        // right edge, the amount takes 12 to 88 and the slider 108 to 398, which leaves 20 between
        // them.
        var sensitivity = game.AddNamedRow("settingsUI.Sensitivity", RowHeight);
        // C# evaluates the constructor's argument first and then the initializers from top to
        // bottom, so moving a line below also moves its row on the page.
        dialog.Root.Add(new SettingsUI(LanguageScreen.Build(scene))
        {
            BackButton = dialog.Panel.AddCloseButton(),
            SensitivitySlider = sensitivity.AddSlider(SettingsController.LowestSensitivity, SettingsController.HighestSensitivity)
                .At(Anchor.Right, -108).Sized(ControlWidth - 110, 48),
            SliderAmountText = sensitivity.AddLabel().InBold().At(Anchor.Right, ControlInset).Sized(76, 44),
            Music = AddToggle(game, "settingsUI.Music"),
            Sound = AddToggle(game, "settingsUI.Sound"),
            Quality = AddChoice(game, "settingsUI.Quality"),
            Resolution = AddChoice(game, "settingsUI.Resolution"),
            FrameRate = AddChoice(game, "settingsUI.FrameRate"),
            LanguageButton = AddAction(game, "settingsUI.Language", "settingsUI.ChooseLanguage", Glyphs.Globe),
            QuitButton = AddAction(game, "settingsUI.Leave", "settingsUI.Quit", Glyphs.Leave),
            StuckButton = AddAction(help, "settingsUI.Stuck", "settingsUI.Unstuck", Glyphs.Pin),
            EmailButton = AddAction(help, "settingsUI.Feedback", "settingsUI.Write", Glyphs.Mail),
            RateUsButton = AddAction(help, "rateUsUI.Rate", "settingsUI.Open", Glyphs.Star),
            TermsOfServiceButton = AddAction(help, "settingsUI.Terms", "settingsUI.Open", Glyphs.List),
            PrivacyPolicyButton = AddAction(help, "settingsUI.Privacy", "settingsUI.Open", Glyphs.Shield),
        });
    }

    private static SettingsUI.Toggle AddToggle(Widget page, string key)
    {
        // Both buttons sit in one holder, so placing the holder places the pair.
        var (holder, on, off) = page.AddNamedRow(key, RowHeight).AddToggle();
        holder.At(Anchor.Right, ControlInset);
        return new SettingsUI.Toggle(on, off);
    }

    private static SettingsUI.Choice AddChoice(Widget page, string key)
    {
        // The holder gets the same width, height and inset as the buttons of AddAction, which
        // keeps the right-hand column even.
        var (holder, left, text, right) = page.AddNamedRow(key, RowHeight).AddStepper();
        holder.At(Anchor.Right, ControlInset).Sized(ControlWidth, 60);
        return new SettingsUI.Choice(left, text, right);
    }

    private static Button AddAction(Widget page, string key, string captionKey, Picture glyph) =>
        page.AddNamedRow(key, RowHeight).AddButton(captionKey, glyph: glyph).At(Anchor.Right, ControlInset).Sized(ControlWidth, 60);
}
