using Quillmoor.Game.Town.Pickpocketing;

namespace Quillmoor.Content.Screens;

/// <summary>A pocket's five locked slots, each over its window on the bar that the arrow sweeps.</summary>
internal static class PickpocketScreen
{
    public static void Build(Scene scene, PickpocketInteraction panel)
    {
        var dialog = new Dialog(scene, "pickpocketUI.Title", 960, 610, Glyphs.Hand, CanvasOrder.Panel);
        dialog.Panel.At(Anchor.Center, 0, 50);
        dialog.Body.AddParagraph("pickpocketUI.Hint").AcrossBottom(76, -8).FontSize = Theme.Small;

        var bar = dialog.Body.AddWell().At(Anchor.Top, 0, -Kit.SlotSize - 28).Sized(PickpocketInteractionUI.EndPoint.X, 36);
        var picks = PickpocketInteractionUI.PickPointArray.Select(
            (window, index) => AddPick(bar, new SlotAddress(panel, index), window)).ToList();
        var arrow = bar.AddGroup("Arrow").At(Anchor.Left).Sized(0, 0);

        // The arrow sweeps along the bar, over the windows that it is stopped in.
        arrow.LiesOn = bar;
        arrow.AddBox(Theme.Text, 3).At(Anchor.Center, 0, 14).Sized(6, 56).Underlies = true;
        arrow.AddIcon(Glyphs.Up, 44, Theme.Accent).At(Anchor.Center, 0, -26);

        dialog.Root.Add(new PickpocketInteractionUI(panel)
        {
            Arrow = arrow,
            Picks = picks,
            EmptyNote = bar.AddText("pickpocketUI.Empty", Theme.Small).InBold().Tinted(Theme.Accent).Fill(),
            StartButton = dialog.Buttons.AddButton("pickpocketUI.Start", shortcut: Key.Space),
            StopButton = dialog.Buttons.AddButton("pickpocketUI.Stop", ButtonStyle.Primary, Key.Space),
            LeaveButton = dialog.Panel.AddCloseButton(),
        });
    }

    private static (Widget, Widget) AddPick(Widget bar, SlotAddress slot, (float From, float To) window)
    {
        var left = (window.From + window.To - Kit.SlotSize) / 2;
        var frame = bar.AddSlot(slot).Frame.At(Anchor.BottomLeft, left, 60);
        var cover = bar.AddBox(Theme.Well.WithAlpha(0.5f)).At(Anchor.BottomLeft, left, 60).Sized(Kit.SlotSize, Kit.SlotSize);

        // A locked slot lies under its veil, as a locked card in a shop does, until its window is picked.
        (cover.BlocksPointer, cover.LiesOn) = (true, frame);
        cover.AddIcon(Glyphs.Lock, 36, Theme.Muted).At(Anchor.TopLeft, 6, -6);
        return (cover, bar.AddBox(Theme.Good, 6).At(Anchor.Left, window.From).Sized(window.To - window.From, 36));
    }
}
