/*
 * Tests the settings panel and the language chooser by pressing their controls on a Stage and
 * looking at the texts shown, the display and the saved values. Where a setting has to last, the
 * test quits and continues before comparing, so the value must have gone through the save and been
 * applied again. Tests of the panel go through Open, which hands back the panel it has opened.
 */
using Quillmoor.Content.Interface;
using Quillmoor.Game.Shell;

namespace Quillmoor.Tests.Shell;

public sealed class SettingsTests
{
    [Fact]
    public void Each_setting_takes_effect_wraps_around_and_is_applied_again_after_a_load()
    {
        using var stage = new Stage();
        var panel = Open(stage);
        // The frame rate begins at index 1, 60 FPS, so two presses to the left go past index 0 and
        // wrap around to 90 FPS.
        Button[] arrows =
            [panel.Quality.Right, panel.Quality.Right, panel.FrameRate.Left, panel.FrameRate.Left, panel.Resolution.Left];
        foreach (var arrow in arrows)
            stage.Press(arrow);
        stage.Press(panel.Music.On);
        // The drag ends 40 units beyond the slider's edge, and the value must stop at 1.0.
        stage.Drag(panel.SensitivitySlider.ScreenRect.Center, panel.SensitivitySlider.ScreenRect.Max + Vector2.UnitX * 40);
        Assert.All(["Low", "90 FPS", "Medium", "1.0"], text => Assert.Contains(text, stage.Texts));

        stage.QuitAndContinue();

        // Fetched after the reload, so the comparison sees what loading applied and not what the
        // buttons set.
        var display = stage.Host.Display;
        Assert.Equal((0, 90, 0.6f), (display.Quality, display.TargetFrameRate, display.RenderScale));
        Assert.Equal(1, stage.Player.CameraRotateSensitivity, 3);
        Assert.True(SoundController.Instance.MusicAudioSource.Mute);
    }

    [Theory]
    [InlineData("en", "60 FPS")]
    [InlineData("fr", "60 IPS")]
    [InlineData("ru", "60 кадр/с")]
    [InlineData("ar", "60 إطار/ث")]
    public void The_frame_rate_is_written_as_the_chosen_language_writes_it(string language, string shown)
    {
        using var stage = new Stage();
        // Select takes a position in Languages.All, which is looked up by code so that the rows do
        // not depend on the order of the list.
        stage.Host.Localiser.Select(Languages.All.ToList().FindIndex(each => each.Code == language));
        Open(stage);
        Assert.Contains(shown, stage.Texts);
    }

    [Fact]
    public void A_save_with_an_unknown_frame_rate_and_resolution_still_loads()
    {
        // Both values are set after loading, and the reload then writes and reads them. Such a
        // save is not treated as damaged: index 7 falls back to 1, which is 60 FPS, and the
        // unknown resolution to full scale.
        using var stage = new Stage();
        (stage.Saved.Settings.TargetFrameRate, stage.Saved.Settings.ScreenResolution) = (7, -1);

        stage.QuitAndContinue();

        Assert.Equal(
            (1, 60, 1),
            (stage.Saved.Settings.TargetFrameRate, stage.Host.Display.TargetFrameRate, stage.Host.Display.RenderScale));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Closing_asks_for_an_interstitial_only_after_a_change(bool changes, int shown)
    {
        // The sensitivity differs from the default of 0.25, so the first row also shows that
        // filling the slider with a saved value does not count as a change.
        using var stage = new Stage(
            saved: game => (game.Objective.Step, game.Settings.Sensitivity) = (ObjectiveStep.MakeDeal, 0.7f));
        var panel = Open(stage);
        if (changes)
            stage.Press(panel.Sound.On);
        stage.Press(Key.Escape);

        Assert.Equal((false, shown), (panel.IsShown, stage.Platform.Advertising.Shown.Count));
    }

    [Fact]
    public void The_help_page_writes_a_mail_and_frees_a_player_who_is_stuck()
    {
        using var stage = new Stage();
        // About 42 units from the origin, to which the last button must bring the player back.
        stage.Teleport(new Vector3(30, 0, 30));
        var panel = Open(stage);
        stage.Press("settingsUI.HelpTab");
        stage.Wait(0.4f);
        stage.Press(panel.EmailButton);
        stage.Press(panel.RateUsButton);
        stage.Press(panel.StuckButton);

        // The subject and body must be percent-encoded, with spaces as %20 and asterisks as %2A,
        // to fit into a mailto address.
        Assert.EndsWith(
            "?subject=The%20Quillmoor%20Project&body=%2A%2A%20Give%20your%20feedback%20here%20%2A%2A",
            stage.Platform.Addresses.Opened[0]);
        // Rating from this page opens the store page and pays nothing, so the money is still 400.
        Assert.Equal(
            (ScriptedPlatform.Settings.StorePage, 400), (stage.Platform.Addresses.Opened[1], MoneyController.Instance.Money));
        Assert.True(stage.Position.Length() < 0.1f && !panel.IsShown);
    }

    [Fact]
    public void The_chooser_opens_until_a_language_has_been_confirmed()
    {
        using var stage = new Stage(saved: game => game.Permissions.HasSelectedLanguage = false);
        stage.Press("Deutsch");
        stage.QuitAndContinue();
        // Pressing a language applies it but does not confirm it, so the chooser must come back
        // after a reload.
        Assert.True(stage.Find<LanguageUI>().IsShown);

        // Enter confirms the choice. The language itself was picked before the first reload and
        // must have been kept, as index 3 shows.
        stage.Press(Key.Enter);
        stage.QuitAndContinue();

        Assert.Equal((false, 3), (stage.Find<LanguageUI>().IsShown, SettingsController.Instance.LanguageIndex));
    }

    [Theory]
    [InlineData("Deutsch", "Hoch", "O")]
    [InlineData("العربية", "عالية", "ق")]
    [InlineData("ไทย", "สูง", "ตอ.")]
    public void Quality_names_and_the_compass_are_in_the_chosen_language(string language, string high, string east)
    {
        using var stage = new Stage();
        var panel = Open(stage);
        stage.Press("settingsUI.ChooseLanguage");
        stage.Press(language);
        stage.Press(Key.Enter);
        stage.Wait(0.2f);

        Assert.Equal((high, high), (panel.Quality.Text.Text, panel.Resolution.Text.Text));
        // The compass scale is recognised as the one picture with nine letterings. Single throws
        // if a second such picture appears, and the third lettering is expected to be east.
        var scale = stage.Scene.Objects.OfType<Image>().Select(image => image.Picture).OfType<VectorPicture>()
            .Single(picture => picture.Letterings.Count == 9);
        Assert.Equal(east, scale.Letterings[2].Text);
    }

    [Fact]
    public void Quit_asks_the_window_to_close_which_saves_the_game()
    {
        using var stage = new Stage();
        MoneyController.Instance.UpdateMoney(-25);
        Open(stage);
        stage.Press("settingsUI.Quit");
        // The button sets a request for the window to act on; the quitting itself, with its save,
        // is done by the next call.
        Assert.True(stage.Host.QuitRequested);

        stage.QuitAndContinue();

        // The opening 400 less 25 gives 375. The request must be gone after the restart, or the
        // new game would close at once.
        Assert.Equal((375, false), (MoneyController.Instance.Money, stage.Host.QuitRequested));
    }

    /// <summary>
    /// Escape also closes the panel, so call this while it is closed.
    /// </summary>
    private static SettingsUI Open(Stage stage)
    {
        stage.Wait(0.4f);
        stage.Press(Key.Escape);
        return stage.Find<SettingsUI>();
    }
}
