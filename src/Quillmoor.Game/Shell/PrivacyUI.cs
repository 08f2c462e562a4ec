/*
 * Raises OnAnswered from Hide itself, so that a refusal lets the waiting LoadingUI go on just as
 * consent does.
 */
namespace Quillmoor.Game.Shell;

/// <summary>Asks for consent to analytics. The game starts whatever the answer.</summary>
public sealed class PrivacyUI : FadingDialog
{
    public required Button AgreeButton { get; init; }

    public required Button CloseButton { get; init; }

    public Signal OnAnswered { get; } = new();

    public override void Hide()
    {
        OnAnswered.Raise();
        base.Hide();
    }

    protected override void OnCreated()
    {
        OnClick(AgreeButton, Agree);
        OnClick(CloseButton, Hide);
    }

    private void Agree()
    {
        // Stored before Hide, so that followers of OnAnswered already find the consent.
        SaveController.Instance.Permissions.AllowAnalytics = true;
        Hide();
    }
}
