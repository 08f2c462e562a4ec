/*
 * Turns each tutorial step into what is on screen, driven by OnTutorialStep. ShowStep sets all
 * four widgets from the step number, so showing one hides the rest and steps need no clean-up.
 * Naming has no widget here: it opens the naming dialog, which closes itself and advances the
 * tutorial.
 */
namespace Quillmoor.Game.Foundation.Objectives;

/// <summary>Shows the note or hint of each step of the tutorial.</summary>
public sealed class TutorialUI : View
{
    public required Widget WelcomeNote { get; init; }

    public required Button GotItButton { get; init; }

    public required OrganizationNamingUI OrganizationNamingUI { get; init; }

    public required Widget LookAroundHint { get; init; }

    public required Widget MoveAroundHint { get; init; }

    public required Widget FollowInstructionsPopup { get; init; }

    public required Button FollowInstructionsButton { get; init; }

    public required ObjectiveUI ObjectiveUI { get; init; }

    protected override void OnCreated()
    {
        Follow(TutorialManager.Instance.OnTutorialStep, () => ShowStep(TutorialManager.Instance.Step));
        OnClick(GotItButton, TutorialManager.Instance.NextStep);
        // Only puts the popup away; the step is already Done.
        OnClick(FollowInstructionsButton, () => FollowInstructionsPopup.Active = false);
    }

    private void ShowStep(int step)
    {
        WelcomeNote.Active = step == TutorialStep.Welcome;
        LookAroundHint.Active = step == TutorialStep.LookAround;
        MoveAroundHint.Active = step == TutorialStep.MoveAround;
        FollowInstructionsPopup.Active = step == TutorialStep.Done;
        if (step == TutorialStep.Naming)
            OrganizationNamingUI.Show();
        // At Done the card is left alone, because NextStep has already started the first objective
        // and this text would cover it.
        if (step < TutorialStep.Done)
            ObjectiveUI.DisplayInfo("Tutorial", "followOnScreenInstruction", "+50");
    }
}
