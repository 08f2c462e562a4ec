namespace Quillmoor.Game.Shell;

/// <summary>Tells the player of a save that could not be used, and what became of it.</summary>
public sealed class SaveWarningUI(Widget dialog, Label text, Button okButton) : Component, IFrameStep
{
    public bool IsOpen => dialog.Active;

    // It sits above its dialog, so that it goes on looking for warnings while the dialog is hidden.
    public void Step()
    {
        if (IsOpen || SaveController.Instance.TakeWarning() is not { } key)
            return;

        text.Localise(key);
        dialog.FadeIn();
    }

    protected override void OnCreated() => Follow(okButton.Clicked, Dismiss);

    private void Dismiss()
    {
        dialog.FadeOut();
        Feedback.Click();
    }
}
