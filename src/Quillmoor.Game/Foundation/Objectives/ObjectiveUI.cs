/*
 * Fills one card from two sources: its own handler, when the objective step changes, and
 * TutorialUI, which calls DisplayInfo directly while the tutorial runs. The card starts hidden,
 * and the first DisplayInfo brings it up. The phone indicator follows the objective step alone, so
 * tutorial text leaves it as it was.
 */
namespace Quillmoor.Game.Foundation.Objectives;

/// <summary>The HUD's card with the current objective, which flashes when there is a new one.</summary>
public sealed class ObjectiveUI : View, ISingleInstance
{
    private const float FlashTime = 0.5f;

    public required Label TitleText { get; init; }

    public required Label InfoText { get; init; }

    public required Label EnergyText { get; init; }

    public required Widget Flash { get; init; }

    /// <summary>Draws the eye to the phone button.</summary>
    public required Widget PhoneIndicator { get; init; }

    public void DisplayInfo(string titleKey, string infoKey, string energy)
    {
        Show();
        TitleText.Localise("objectiveUI.Title", new LocalisedString(titleKey));
        InfoText.Localise(infoKey);
        EnergyText.Text = energy;
        // A fade still running from 0.3 seconds ago would otherwise end 0.2 seconds into this one
        // and switch the flash off early.
        Flash.CancelTweens();
        (Flash.Active, Flash.Alpha) = (true, 1);
        Flash.TweenAlpha(0, FlashTime).Then(() => Flash.Active = false);
    }

    protected override void OnCreated()
    {
        var objectives = ObjectiveManager.Instance;
        Follow(objectives.OnObjectiveStep, () =>
        {
            PhoneIndicator.Active = objectives.Step == ObjectiveStep.OpenPhone;
            DisplayInfo(
                objectives.Objective.objective, objectives.Objective.info, Invariant.Format("+{0}", objectives.Objective.energy));
        });
        // Every press reports objective 7, whatever the current step is.
        Follow(OverlayUI.Instance.OnPhonePressed, () => objectives.Complete(ObjectiveStep.OpenPhone));
        PhoneIndicator.Active = false;
        Hide();
    }
}
