using Quillmoor.Content.Items.Models;

namespace Quillmoor.Content.Screens;

/// <summary>The card under the HUD's counters that says what to do next.</summary>
internal static class ObjectiveScreen
{
    private const float Padding = 18;
    private const float MarkerSize = 72;

    public static ObjectiveUI Add(OverlayUI hud)
    {
        // It stays when the counters slide away: its words are needed most in a conversation, a close-up or on the phone.
        // A shop makes room for it, and it lies over the shop's veil, since it often lists what to buy there.
        var card = hud.Root.AddChild(new Canvas("Objective", CanvasOrder.Objective)).AddPlate(HudScreen.PanelWidth, 340)
            .At(Anchor.TopLeft, HudScreen.Inset, -HudScreen.Inset - HudScreen.CountersHeight - Theme.Gap);
        card.AddIcon(Glyphs.Flag, 30, Theme.Accent).At(Anchor.TopLeft, Padding, -24);
        var title = card.AddLabel(Theme.Small + 2, Anchor.Left).InBold().Tinted(Theme.Accent).Wrapped()
            .At(Anchor.TopLeft, 58, -6).Sized(286, 66);
        var info = card.AddLabel(Theme.Small - 1, Anchor.TopLeft).Wrapped().Fill(Padding, 74, Padding, 50);
        card.AddText("objectiveUI.Reward", Theme.Small - 2, Anchor.Left).Tinted(Theme.Muted)
            .At(Anchor.BottomLeft, Padding, 12).Sized(200, 32);
        card.AddIcon(Glyphs.Energy, 26, Theme.Water).At(Anchor.BottomRight, -Padding, 15);

        var canvas = (Widget)hud.PhoneButton.Parent!;
        var marker = canvas.AddIcon(Glyphs.Arrow, MarkerSize, Theme.Accent).Hidden();
        canvas.Add(new GuideMarkerUI(marker, [card, hud.PhoneButton], MarkerModels.ObjectiveArrowHeight));

        var energy = card.AddLabel(Theme.Small, Anchor.Right).InBold().At(Anchor.BottomRight, -50, 12).Sized(90, 32);

        // The flash of a new objective washes over the whole card for a moment.
        var flash = card.AddBox(Theme.Accent.WithAlpha(0.7f)).Hidden();
        flash.LiesOn = card;
        var beacon = hud.PhoneButton.AddBox(Color.Clear, Theme.Round).Fill(-10).Bordered(6, Theme.Accent);
        return card.Add(new ObjectiveUI
        {
            TitleText = title,
            InfoText = info,
            EnergyText = energy,
            Flash = flash,
            PhoneIndicator = beacon,
        });
    }
}
