/*
 * Hands a yes to AppRatingManager and then hides, while a no only hides the dialog and records
 * nothing here.
 */
namespace Quillmoor.Game.Shell;

/// <summary>The dialog that asks for a rating.</summary>
public sealed class RateUsUI(Button rateButton, Button noThanksButton) : FadingDialog
{
    protected override void OnCreated()
    {
        Follow(rateButton.Clicked, () =>
        {
            AppRatingManager.Instance.RateUs();
            Hide();
        });
        OnClick(noThanksButton, Hide);
    }
}
