/*
 * Builds the display that stays up during play and wires its widgets to their controllers. Build
 * makes one root with two canvases, since the inventory bar has a different canvas order from the
 * counters, clock, compass and buttons. Private helpers each lay out one part, and those whose
 * widgets are needed again return them, so that Build can pass them to OverlayUI at the end. The
 * parts are placed by shared constants, so a change to Inset or to a row's size moves several of
 * them at once.
 */
namespace Quillmoor.Content.Screens;

/// <summary>What is always on the screen: counters on the left, the clock and buttons on the right, the inventory below.</summary>
public static class HudScreen
{
    /// <summary>The top left panel: the counters fill its first <see cref="CountersHeight"/>, and more may go beneath.</summary>
    public const float PanelWidth = 360;
    /// <summary>
    /// Three rows of 60 with a gap of 10 after each make 210. The 3 must match the number of
    /// counters that AddCounters lays out.
    /// </summary>
    public const float CountersHeight = 3 * (RowHeight + RowGap);
    public const float Inset = 28;

    private const float RowHeight = 60;
    private const float RowGap = 10;
    private const float ClockWidth = 272;

    /// <summary>The bank button and the "+" beside each counter all open the bank, so they share a key.</summary>
    private const Key BankKey = Key.B;

    /// <summary>Starts double speed, and stops it again.</summary>
    private const Key SpeedUpKey = Key.F;

    public static void Build(Scene scene)
    {
        var root = scene.Add(new Widget("HUD"));
        var hud = root.AddChild(new Canvas("Counters", CanvasOrder.Hud));
        var topLeft = hud.AddGroup("Top left");
        var (counterButtons, counterPopups) = AddCounters(topLeft);
        var bottom = root.AddChild(new Canvas("Inventory", CanvasOrder.Inventory)).AddGroup("Bottom");
        InventoryScreen.AddBar(bottom);

        var crosshair = AddCrosshair(hud);
        CompassScreen.Add(hud);
        AddClock(hud);
        AddPointerHint(topLeft);

        // The clock ends 132 below the top of the screen, 28 of inset and 104 of plate, so the row
        // starts 26 beneath it.
        var buttons = hud.AddRow(Theme.Gap, Anchor.Right).At(Anchor.TopRight, -Inset, -158).Sized(ClockWidth, Theme.ControlHeight);
        // Called before the overlay is built so that its button comes first in the row; the bank
        // and settings buttons follow in the order of the initializer.
        AddSpeedUp(hud, buttons);
        root.Add(new OverlayUI
        {
            TopLeftPanel = topLeft,
            BottomPanel = bottom,
            Crosshair = crosshair,
            CounterButtons = counterButtons,
            CounterPopups = counterPopups,
            BankButton = buttons.AddIconButton(Glyphs.Bank, ButtonStyle.Glass, BankKey),
            SettingsButton = AddSettingsButton(buttons),
            PhoneButton = hud.AddActionButton("overlayUI.Phone", Glyphs.Phone, Key.Tab, 104).At(Anchor.TopRight, -Inset - 24, -350),
        });
    }

    private static Button AddSettingsButton(Widget row)
    {
        var button = row.AddIconButton(Glyphs.Gear, ButtonStyle.Glass, Key.Escape);
        // The hint governs the key cap alone, not the whole button. Single throws unless the
        // button has exactly one key cap as a direct child, so the button must keep its shortcut.
        button.Add(new WalkingHint(button.Children.OfType<KeyCap>().Single()));
        return button;
    }

    /// <summary>
    /// Both arrays list money, energy and level in that order, so a button and a popup at the same
    /// index belong to the same counter.
    /// </summary>
    private static (Button[] Buttons, IncrementPopup[] Popups) AddCounters(Widget panel)
    {
        var (money, moneyPopup, cashButton) = AddCounter(panel, 0, Glyphs.Cash, Theme.Good);
        var (energy, energyPopup, energyButton) = AddCounter(panel, 1, Glyphs.Energy, Theme.Water);
        var (level, levelPopup, levelButton) = AddCounter(panel, 2, Glyphs.Star, Theme.Accent);
        // The level shares its plate with a progress bar, so its text is made smaller and raised
        // by 9. The bar repeats the label's left edge of 66 and its width of 228 to line up with
        // it.
        level.FontSize = Theme.Small;
        level.AnchoredPosition += new Vector2(0, 9);
        var (track, bar) = ((Widget)level.Parent!).AddProgressBar(228, 10);
        track.At(Anchor.BottomLeft, 66, 10).Color = Theme.Control;

        panel.Add(new ResourcesUI { MoneyText = money, EnergyText = energy, MoneyPopup = moneyPopup, EnergyPopup = energyPopup });
        panel.Add(new StoreLevelUI(level, bar, levelPopup));
        return ([cashButton, energyButton, levelButton], [moneyPopup, energyPopup, levelPopup]);
    }

    private static (Label Value, IncrementPopup Popup, Button More) AddCounter(Widget panel, int row, Picture glyph, Color color)
    {
        // Rows are counted downwards from 0: the first plate starts 28 below the top, the second
        // 98 and the third 168.
        var plate = panel.AddPlate(PanelWidth, RowHeight).At(Anchor.TopLeft, Inset, -Inset - row * (RowHeight + RowGap));
        plate.AddIcon(glyph, 36, color).At(Anchor.Left, 16);
        // The popup belongs to the plate but appears 36 beyond its right edge, and it starts
        // hidden.
        var popup = plate.AddLabel(Theme.Body, Anchor.Left).InBold().Shadowed()
            .At(Anchor.Left, PanelWidth + 36).Sized(220, 44).Hidden();
        return (plate.AddLabel(Theme.Body, Anchor.Left).InBold().At(Anchor.Left, 66).Sized(228, 42),
            new IncrementPopup(popup),
            plate.AddIconButton(Glyphs.Plus, shortcut: BankKey, size: 42).At(Anchor.Right, -9));
    }

    private static void AddClock(Widget hud)
    {
        var plate = hud.AddPlate(ClockWidth, 104).At(Anchor.TopRight, -Inset, -Inset);
        var day = plate.AddLabel(Theme.Small, Anchor.Left).Tinted(Theme.Muted).At(Anchor.TopLeft, 20, -22).Sized(104, 40);
        var time = plate.AddLabel(Theme.Title - 4, Anchor.Right).At(Anchor.TopRight, -20, -8).Sized(132, 62);
        // The bar is 232 wide, which leaves 20 on either side, the same inset as the day and the
        // time above it.
        var (track, bar) = plate.AddProgressBar(ClockWidth - 40, 10);
        track.At(Anchor.Bottom, 0, 18).Color = Theme.Control;
        plate.Add(new DayInfoUI(day, time, bar));
    }

    private static void AddSpeedUp(Widget hud, Widget buttons)
    {
        var start = buttons.AddIconButton(Glyphs.FastForward, ButtonStyle.Glass, SpeedUpKey);
        // The video badge sits on the corner of the button's arrows: speeding up is paid for with a video.
        start.AddIcon(Glyphs.Video, 26, Theme.Accent).At(Anchor.BottomRight, -5, 3).LiesOn = start;
        // The stop button is not part of the row: it has a place of its own lower down, as wide as
        // the clock. It shares its key with the start button, so one key serves for both.
        var stop = hud.AddBlankButton(ButtonStyle.Primary, SpeedUpKey).At(Anchor.TopRight, -Inset, -254).Sized(ClockWidth, 60);
        // The controller sits on an empty group rather than on either button, so it does not
        // depend on which of them is visible.
        hud.AddGroup("Double speed").Add(new SpeedUpTimeController
        {
            SpeedUpTimeButton = start,
            StopSpedUpTimeButton = stop,
            SpedUpCounterText = stop.AddLabel().InBold().Tinted(Theme.OnAccent).Fill(6),
            SpeedUpTimer = 120,
        });
    }

    private static Image AddCrosshair(Widget hud)
    {
        // The ring of a target closes around the dot, so the two are one piece.
        var aim = hud.AddGroup("Aim");
        var dot = aim.AddBox(Theme.Text, Theme.Round).At(Anchor.Center).Sized(12, 12).Bordered(1.5f, Theme.Glass);

        var indicator = aim.AddGroup("Target");
        indicator.LiesOn = dot;
        indicator.AddIcon(Glyphs.Ring, 44, Theme.Text.WithAlpha(0.55f));
        // The prompt hangs on the HUD itself and not in the aim group, so hiding the target does
        // not hide it. The ring that fills during a hold is inside the target and goes with it.
        var prompt = hud.AddLabel().InBold().Wrapped().Shadowed().At(Anchor.Center, 0, -96).Sized(760, 90);
        hud.Add(new InteractionUI { Prompt = prompt, InteractIndicator = indicator, HoldFillImage = indicator.AddRing(64) });
        return dot;
    }

    private static void AddPointerHint(Widget panel)
    {
        // The hint stands at the foot of the screen but belongs to the top left group, so it shows
        // and hides with the counters.
        var hint = new Widget("Pointer hint").At(Anchor.BottomLeft, Inset, Inset).Sized(PanelWidth, 36).In(panel);
        hint.Add(new WalkingHint(hint));
        hint.AddKeyCap(Key.LeftControl).At(Anchor.Left);
        hint.AddText("overlayUI.FreePointer", Theme.Small - 2, Anchor.Left).Shadowed().Fill(78, 0, 0, 0);
    }
}
