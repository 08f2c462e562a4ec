/*
 * Stores a new name through OrganizationName and doubles as the naming step of the tutorial.
 * Confirm and default both go through Rename, and all three buttons end in Close. Close hides the
 * dialog and, during the naming step, moves the tutorial on.
 */
namespace Quillmoor.Game.Foundation.Objectives;

/// <summary>Asks for the name of the player's business.</summary>
public sealed class OrganizationNamingUI : FadingDialog, ISingleInstance
{
    public required TextField NameInputField { get; init; }

    public required Button ConfirmButton { get; init; }

    public required Button DefaultButton { get; init; }

    public required Button CloseButton { get; init; }

    private static bool IsTutorialsTurn => TutorialManager.Instance.Step == TutorialStep.Naming;

    public override void Show()
    {
        // Checked at each showing: during the naming step the player has to leave by confirm or
        // default.
        CloseButton.Active = !IsTutorialsTurn;
        base.Show();
        NameInputField.Focus();
    }

    protected override void OnCreated()
    {
        NameInputField.Text = OrganizationName.Instance.ShownName;
        Follow(ConfirmButton.Clicked, () => Rename(NameInputField.Text));
        Follow(DefaultButton.Clicked, () =>
        {
            NameInputField.Text = OrganizationName.DEFAULT_ORGANIZATION_NAME;
            Rename("");
        });
        OnClick(CloseButton, Close);
    }

    private void Rename(string name)
    {
        OrganizationName.Instance.Name = name;
        Close();
        Feedback.Succeed("notificationUI.ChangedOrganizationName");
        Feedback.Play(AudioName.Purchase);
    }

    private void Close()
    {
        Hide();
        // The same dialog can open outside the tutorial, where advancing would skip a step.
        if (IsTutorialsTurn)
            TutorialManager.Instance.NextStep();
    }
}
