namespace Quillmoor.Game.Foundation.Hud;

/// <summary>The HUD: its buttons, and the two panels that slide away while another screen is open.</summary>
public sealed class OverlayUI : View, ISingleInstance, ILateStep
{
    private const float SlideTime = 0.35f;
    private const float TopLeftOutX = -400;
    private const float BottomOutY = -300;
    private const float WelcomeBackDelay = 2;

    /// <summary>Whether the top of the HUD is in, with the crosshair that goes with it.</summary>
    private bool aims = true;

    public required Widget TopLeftPanel { get; init; }

    public required Widget BottomPanel { get; init; }

    public required Widget Crosshair { get; init; }

    public required Button SettingsButton { get; init; }

    public required Button PhoneButton { get; init; }

    public required Button BankButton { get; init; }

    /// <summary>The buttons beside the cash, experience and energy counters, which open the bank too.</summary>
    public required IReadOnlyList<Button> CounterButtons { get; init; }

    /// <summary>The changes that pop up beside the counters, which go with them.</summary>
    public IReadOnlyList<IncrementPopup> CounterPopups { get; init; } = [];

    public Signal OnSettingsPressed { get; } = new();

    public Signal OnPhonePressed { get; } = new();

    public Signal OnBankPressed { get; } = new();

    /// <summary>Raised a moment into a continued game, but not a new one.</summary>
    public Signal OnGameContinued { get; } = new();

    public void MoveOutOverlay()
    {
        MoveOutTopOverlay();
        MoveOutBottomOverlay();
    }

    public void MoveInOverlay()
    {
        MoveInTopOverlay();
        MoveInBottomOverlay();
    }

    public void MoveOutTopOverlay()
    {
        aims = false;
        foreach (var popup in CounterPopups)
        {
            popup.IsBesideCounter = false;
            popup.Hide();
        }

        SlideOut(TopLeftPanel, new Vector2(TopLeftOutX, 0));
    }

    public void MoveOutBottomOverlay() => SlideOut(BottomPanel, new Vector2(0, BottomOutY));

    public void MoveInTopOverlay()
    {
        aims = true;
        foreach (var popup in CounterPopups)
            popup.IsBesideCounter = true;
        SlideIn(TopLeftPanel);
    }

    public void MoveInBottomOverlay() => SlideIn(BottomPanel);

    protected override void OnCreated()
    {
        OnClick(SettingsButton, OnSettingsPressed.Raise);
        OnClick(PhoneButton, OnPhonePressed.Raise);
        foreach (var button in CounterButtons.Append(BankButton))
            OnClick(button, OnBankPressed.Raise);

        Follow(InteractionController.Instance.OnInInteractionChanged, busy => PhoneButton.Pressable = BankButton.Pressable = !busy);
    }

    /// <summary>
    /// There is nothing to aim at behind a screen that frees the pointer, as a conversation or a pawn shop's counter does
    /// while the counters stay: its dot would only lie over the screen.
    /// </summary>
    public void LateStep() => Crosshair.Active = aims && !Host.Interface.TakesPlayerInput;

    protected override void OnFirstRun()
    {
        var progression = SaveController.Instance.Progression;
        if (!progression.IsNew)
            Object.After(WelcomeBackDelay, OnGameContinued.Raise);
        progression.IsNew = false;
    }

    /// <summary>A panel on its way out is deaf already, so no key slips in behind the screen that is opening.</summary>
    private static void SlideOut(Widget panel, Vector2 to)
    {
        panel.CancelTweens();
        panel.IsInert = true;
        panel.TweenAnchoredPosition(to, SlideTime).Eased(Ease.InBack);
    }

    private static void SlideIn(Widget panel)
    {
        panel.CancelTweens();
        panel.IsInert = false;
        panel.TweenAnchoredPosition(Vector2.Zero, SlideTime).Eased(Ease.OutBack);
    }
}
