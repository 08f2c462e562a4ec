/*
 * Walks one running game through its menus in a single pass, where each step starts from the
 * screen that the step before left open. The local helper presses a button, waits for the screen
 * to appear and takes the picture. Moving a step therefore means moving the Escape or Enter that
 * goes with it.
 */
using Quillmoor.Game.Shell;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>The settings, the language chooser, the bank and the request for a rating.</summary>
public sealed class SettingsChapter : IChapter
{
    public void Show(Photographer tour)
    {
        using var game = Stage.InTown();
        game.Wait(5);
        game.Press(Key.Escape);
        tour.Take("game");
        PressAndTake("settingsUI.ChooseLanguage", "languages");
        game.Press(Key.Enter);
        PressAndTake("settingsUI.HelpTab", "help");
        game.Press(Key.Escape);

        game.Press(OverlayUI.Instance.BankButton);
        tour.Take("bank");
        PressAndTake("bankUI.FreeTab", "free-rewards");
        game.Press(Key.Escape);

        game.Find<RateUsUI>().Show();
        game.Wait(0.6f);
        tour.Take("rating");

        void PressAndTake(string button, string picture)
        {
            game.Press(button);
            game.Wait(0.6f);
            tour.Take(picture);
        }
    }
}
