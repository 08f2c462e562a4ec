/*
 * Builds what a new game shows first: two notes, a dialog to name the organization, and two hints
 * on a canvas of their own. The helpers only make the widgets; Build passes them, with the
 * objective display it was given, to one TutorialUI, which holds the references to all of them.
 */
namespace Quillmoor.Content.Screens;

/// <summary>The notes and hints of a new game's first minute.</summary>
internal static class TutorialScreen
{
    /// <summary>
    /// The limit given to the name's text field.
    /// </summary>
    private const int LongestName = 24;

    public static void Build(Scene scene, ObjectiveUI objectiveUI)
    {
        // The starting money is read from ProgressionContainer and formatted into the text, so the
        // note follows a change of that amount.
        var (welcome, gotIt) = AddNote(
            scene, "tutorialUI.Welcome", "tutorialUI.WelcomeText", Glyphs.Leaf, Dollars.Text(ProgressionContainer.StartingMoney));
        var (followInstructions, understood) = AddNote(
            scene, "tutorialUI.FollowInstructions", "tutorialUI.FollowInstructionsText", Glyphs.Flag);
        var hints = scene.AddCanvas("Tutorial", CanvasOrder.Mode);
        hints.Add(new TutorialUI
        {
            WelcomeNote = welcome,
            GotItButton = gotIt,
            OrganizationNamingUI = BuildNaming(scene),
            LookAroundHint = AddHint(hints, "tutorialUI.LookAround", Glyphs.Target),
            MoveAroundHint = AddHint(hints, "tutorialUI.MoveAround", Glyphs.Person),
            FollowInstructionsPopup = followInstructions,
            FollowInstructionsButton = understood,
            ObjectiveUI = objectiveUI,
        });
    }

    /// <summary>
    /// Hands back the dialog's root rather than the dialog, since TutorialUI needs only the widget
    /// and its button.
    /// </summary>
    private static (Widget Root, Button GotIt) AddNote(
        Scene scene, string titleKey, string textKey, Picture glyph, params object?[] arguments)
    {
        var dialog = new Dialog(scene, titleKey, 960, 560, glyph);
        // The second use of the key supplies the values for the text. A note without arguments
        // passes an empty array.
        dialog.Body.AddParagraph(textKey, Anchor.TopLeft).Localise(textKey, arguments);
        return (dialog.Root, dialog.Buttons.AddButton("common.GotIt", ButtonStyle.Primary, Key.Enter));
    }

    /// <summary>
    /// The icon ends at 30 + 60 = 90 and the text starts at 116, wrapped to stay within the plate.
    /// </summary>
    private static Image AddHint(Widget parent, string key, Picture glyph)
    {
        // Starts hidden. Both hints get this same place, so they would cover each other if shown
        // together.
        var plate = parent.AddPlate(760, 120).At(Anchor.Bottom, 0, 250).Hidden().Bordered(3, Theme.Accent);
        plate.AddIcon(glyph, 60, Theme.Accent).At(Anchor.Left, 30);
        plate.AddText(key, Theme.Body, Anchor.Left).InBold().Wrapped().Fill(116, 10, 24, 10);
        return plate;
    }

    /// <summary>
    /// Unlike the notes, this dialog offers three ways on: the default name, the typed name, and
    /// the close button.
    /// </summary>
    private static OrganizationNamingUI BuildNaming(Scene scene)
    {
        var dialog = new Dialog(scene, "organizationNamingUI.Title", 960, 500, Glyphs.Tag);
        dialog.Body.AddParagraph("organizationNamingUI.Text", Anchor.TopLeft).AcrossTop(84);
        return dialog.Root.Add(new OrganizationNamingUI
        {
            NameInputField = dialog.Body.AddTextField("organizationNamingUI.Placeholder", LongestName)
                .AcrossBottom(Theme.ControlHeight, 16),
            DefaultButton = dialog.Buttons.AddButton("organizationNamingUI.Default"),
            ConfirmButton = dialog.Buttons.AddButton("common.Confirm", ButtonStyle.Primary, Key.Enter),
            CloseButton = dialog.Panel.AddCloseButton(),
        });
    }
}
