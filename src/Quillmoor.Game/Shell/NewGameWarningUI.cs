/*
 * Leaves the deleting to whoever follows OnAgreed, such as MainMenuUI: agreeing raises the signal
 * and then hides, while closing only hides.
 */
namespace Quillmoor.Game.Shell;

/// <summary>Asks before a new game deletes the saved one.</summary>
public sealed class NewGameWarningUI : FadingDialog
{
    public required Button AgreeButton { get; init; }

    public required Button CloseButton { get; init; }

    public Signal OnAgreed { get; } = new();

    protected override void OnCreated()
    {
        OnClick(AgreeButton, Agree);
        OnClick(CloseButton, Hide);
    }

    private void Agree()
    {
        OnAgreed.Raise();
        Hide();
    }
}
