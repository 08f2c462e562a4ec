/*
 * Lays out the title, a tagline, a column of four buttons and the version over a shade, and gives
 * the buttons to a MainMenuUI along with the loading screen and two dialogs that are built here.
 * AddEntry makes the buttons alike, and the menu's choice of a default button comes back through a
 * subscription that restyles New game.
 */
using Quillmoor.Content.Menu;
using Quillmoor.Game.Shell;

namespace Quillmoor.Content.Screens;

/// <summary>The title and the menu's buttons, down the shaded left side of the harbour view.</summary>
public static class MainMenuScreen
{
    private const float Indent = 130;
    private const float ButtonWidth = 520;

    public static MainMenuUI Build(Scene scene, LoadingUI loading, string version)
    {
        var canvas = scene.AddCanvas("Main menu", CanvasOrder.Screen);
        canvas.FreesPointer = true;
        var root = canvas.AddGroup();
        var shade = root.AddBox(Theme.Well.WithAlpha(0.85f), 0);
        (shade.AnchorMax, shade.Gradient) = (new Vector2(0.62f, 1), new Gradient(Theme.Well.WithAlpha(0), IsHorizontal: true));

        // Everything of the menu stands on the shade at its left, which keeps it readable over the town.
        shade.Underlies = true;

        root.AddIcon(TitleLettering.Picture, 0).At(Anchor.Left, Indent - 10, 260).Sized(800, 300);
        root.AddText("mainMenuUI.Tagline", align: Anchor.Left).Shadowed().At(Anchor.Left, Indent, 70).Sized(700, 44);

        // Entries are added from here on in the order they are to stand, the cloud and quit
        // buttons last, in the initialiser below. Four of 92 with three gaps of 26 take 446 of the
        // 470.
        var buttons = root.AddColumn(26).At(Anchor.Left, Indent, -230).Sized(ButtonWidth, 470);
        var resume = AddEntry(buttons, "mainMenuUI.Continue", Glyphs.Play, ButtonStyle.Primary, Key.Enter);
        var newGame = AddEntry(buttons, "mainMenuUI.NewGame", Glyphs.Leaf, ButtonStyle.Secondary, Key.Enter);
        var menu = new MainMenuUI
        {
            LoadingUI = loading,
            NewGameWarningUI = NewGameWarningScreen.Build(scene),
            CloudSaveConflictUI = CloudSaveConflictScreen.Build(scene),
            ContinueButton = resume,
            NewGameButton = newGame,
            CloudLoginButton = AddEntry(buttons, "mainMenuUI.CloudLogin", Glyphs.Cloud, ButtonStyle.Secondary, Key.None),
            QuitButton = AddEntry(buttons, "mainMenuUI.Quit", Glyphs.Leave, ButtonStyle.Secondary, Key.None),
            VersionText = root.AddLabel(Theme.Small, Anchor.Left).Tinted(Theme.Muted).At(Anchor.BottomLeft, Indent, Theme.Margin),
            Version = version,
        };
        // Subscribed before the menu joins the root, so that a default chosen from then on reaches
        // the style. Continue starts as primary and is not restyled here.
        menu.OnDefaultButtonChanged.Subscribe(chosen =>
            newGame.Restyle(chosen == newGame ? ButtonStyle.Primary : ButtonStyle.Secondary));
        return root.Add(menu);
    }

    private static Button AddEntry(Widget column, string key, Picture glyph, ButtonStyle style, Key shortcut)
    {
        var button = column.AddButton(key, style, shortcut, glyph).Sized(ButtonWidth, 92);
        button.Icon!.At(Anchor.Left, 30);
        // The left inset of 94 keeps the words clear of the icon, which stands at 30.
        var caption = button.Caption!.Fill(94, 6, 20, 6);
        (caption.Align, caption.FontSize) = (Anchor.Left, 34);
        return button;
    }
}
