namespace Quillmoor.Game.Shell;

/// <summary>The language chooser, which opens by itself until the player has confirmed a language once.</summary>
/// <param name="languages">Each language's button and its mark, in the order of the saved index.</param>
public sealed class LanguageUI(IReadOnlyList<(Button Button, Widget Highlight)> languages, Button okButton, Button closeButton)
    : View
{
    public void SetLocale(int index)
    {
        if (index == SettingsController.Instance.LanguageIndex)
            return;

        SettingsController.Instance.SelectLanguage(index);
        ShowHighlight();
    }

    public void Close()
    {
        SaveController.Instance.Permissions.HasSelectedLanguage = true;
        Hide();
    }

    protected override void OnCreated()
    {
        foreach (var (index, language) in languages.Index())
            OnClick(language.Button, () => SetLocale(index));
        OnClick(okButton, Close);
        OnClick(closeButton, Close);
    }

    protected override void OnFirstRun()
    {
        ShowHighlight();
        Root.Active = !SaveController.Instance.Permissions.HasSelectedLanguage;
    }

    private void ShowHighlight()
    {
        foreach (var (index, language) in languages.Index())
            language.Highlight.Active = index == SettingsController.Instance.LanguageIndex;
    }
}
