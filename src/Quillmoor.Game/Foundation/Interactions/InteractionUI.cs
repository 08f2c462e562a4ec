namespace Quillmoor.Game.Foundation.Interactions;

/// <summary>The prompt of whatever the player looks at, and the ring that fills during a hold.</summary>
public sealed class InteractionUI : Component
{
    /// <summary>What the keys of every prompt begin with.</summary>
    private const string PromptKeys = "interactionUI.";

    private readonly Dictionary<string, LocalisedString> prompts = [];

    public required Label Prompt { get; init; }

    public required Widget InteractIndicator { get; init; }

    public required Image HoldFillImage { get; init; }

    protected override void OnCreated()
    {
        var controller = InteractionController.Instance;
        Follow(controller.OnInteractionStarted, () => Show(controller.GetInteractableObject()!.GetInteractionText()));
        Follow(controller.OnInteractionEnded, Hide);
        Follow(controller.OnHoldToInteract, progress => HoldFillImage.FillAmount = progress);
        Follow(controller.OnInteracted, Hide);
        Hide();

        // Every prompt is spelt, laid and drawn before the player first looks at something that shows it.
        foreach (var key in Host.Localiser.KeysStartingWith(PromptKeys))
            prompts[key] = new LocalisedString(key);
        Prompt.Foresee([.. prompts.Values]);
        InteractIndicator.Foresee();
    }

    private void Show(string key)
    {
        if (Prompt.Key != key)
            Prompt.Localise(prompts.GetValueOrDefault(key) ?? new LocalisedString(key));
        Prompt.Active = InteractIndicator.Active = true;
    }

    private void Hide()
    {
        HoldFillImage.FillAmount = 0;
        Prompt.Active = InteractIndicator.Active = false;
    }
}
