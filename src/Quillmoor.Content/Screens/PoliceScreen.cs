using Quillmoor.Game.Town.Police;

namespace Quillmoor.Content.Screens;

/// <summary>
/// What the law puts on the screen: its warnings under the compass, the cuffing, the bust and the notice after it.
/// </summary>
internal static class PoliceScreen
{
    private const float WarningWidth = 520;
    private const float NoticeRowHeight = 44;
    private const float CuffingWidth = 520;

    private static readonly Color Alarm = Color.Hex(0xFF5A4F);

    /// <summary>
    /// The column in which the banner and the messages of the night stack up. It begins below the place where a notice
    /// comes to rest, so that a notice never covers a warning however many of them are shown.
    /// </summary>
    public static Widget BuildWarnings(Scene scene) => scene.AddCanvas("Warnings", CanvasOrder.Hud).AddColumn(10, Anchor.Top)
        .At(Anchor.Top, 0, -NotificationScreen.Bottom - Theme.Gap).Sized(WarningWidth, 260);

    public static PoliceBanner AddBanner(Widget warnings)
    {
        var plate = warnings.AddPlate(WarningWidth, 72).Hidden();
        plate.Color = Theme.Well;
        var badge = plate.AddIcon(Glyphs.Badge, 48).At(Anchor.Left, 14);
        var text = plate.AddLabel(Theme.Body, Anchor.Left).InBold().At(Anchor.TopLeft, 76, -4).Sized(WarningWidth - 96, 44);
        var (track, bar) = plate.AddProgressBar(WarningWidth - 96, 10);
        track.At(Anchor.BottomLeft, 76, 11).Color = Theme.Control;
        return new PoliceBanner(plate, text, bar, badge) { WaryColor = Theme.Accent, UrgentColor = Alarm };
    }

    public static Widget AddCurfewMessage(Widget warnings) => AddMessage(warnings, "curfewUI.Curfew", Glyphs.Warning, Theme.Accent);

    public static Widget AddNightMessage(Widget warnings) => AddMessage(warnings, "curfewUI.Night", Glyphs.Moon, Theme.Water);

    public static (Widget View, Image Bar) BuildCuffing(Scene scene)
    {
        // Low on the left: clear of the phone in the middle, of a hint above the inventory, and of the inventory itself.
        var plate = scene.AddCanvas("Cuffing", CanvasOrder.Cuffing).AddPlate(CuffingWidth, 116)
            .At(Anchor.BottomLeft, HudScreen.Inset, 196).Hidden().Bordered(3, Alarm);
        plate.AddIcon(Glyphs.Cuffs, 76).At(Anchor.Left, 22);
        plate.AddText("policeUI.Cuffing", Theme.Body, Anchor.Left).InBold().At(Anchor.TopLeft, 118, -14).Sized(CuffingWidth - 140, 46);
        var (track, bar) = plate.AddProgressBar(CuffingWidth - 140, 24, Alarm);
        track.At(Anchor.BottomLeft, 118, 22).Color = Theme.Control;
        return (plate, bar);
    }

    /// <summary>The word stands over the fade to black, and beneath the fade nothing else of the interface is left.</summary>
    public static Widget BuildBusted(Scene scene)
    {
        var root = scene.Add(new Widget("Busted").Hidden());
        root.AddChild(new Canvas("Curtain", CanvasOrder.BustedCurtain) { HidesLower = true });
        var band = root.AddChild(new Canvas("Verdict", CanvasOrder.BustedVerdict)).AddBox(Theme.Glass, 0);
        (band.AnchorMin, band.AnchorMax, band.Size) = (Anchor.Left, Anchor.Right, new Vector2(0, 340));
        band.AddBox(Alarm, 0).AcrossTop(8);
        band.AddBox(Theme.Water, 0).AcrossBottom(8);
        band.AddIcon(Glyphs.Cuffs, 110).At(Anchor.Top, 0, -32);
        band.AddText("policeUI.Busted", 132).Tinted(Alarm).At(Anchor.Bottom, 0, 22).Sized(1400, 180);
        return root;
    }

    public static PoliceNoticeUI BuildNotice(Scene scene)
    {
        var dialog = new Dialog(scene, "policeNoticeUI.Title", 940, 640, Glyphs.Badge, CanvasOrder.PoliceNotice);
        var well = dialog.Body.AddWell().Fill(0, 104, 0, 12);
        var list = well.AddGroup("Confiscated").Fill(28, 18, 28, 16);
        list.AddText("policeNoticeUI.Confiscated", Theme.Small, Anchor.Left).InBold().Tinted(Theme.Accent).AcrossTop(36);
        var rows = list.AddGrid(2, 4, Anchor.TopLeft).Fill(0, 44, 0, 0);
        return dialog.Root.Add(new PoliceNoticeUI
        {
            FineText = dialog.Body.AddLabel(Theme.Body, Anchor.TopLeft).Wrapped().AcrossTop(88),
            ConfiscatedItems = list,
            ConfiscatedItemTextArray =
            [
                .. Enumerable.Range(0, InventoryManager.SlotCount)
                    .Select(_ => rows.AddLabel(Theme.Body - 2, Anchor.Left).Sized(398, NoticeRowHeight)),
            ],
            NothingConfiscated = well.AddParagraph("policeNoticeUI.NothingConfiscated").Fill(28),
            CloseButton = dialog.Buttons.AddButton("common.OK", ButtonStyle.Primary, Key.Enter),
        });
    }

    private static Image AddMessage(Widget warnings, string key, Picture glyph, Color color)
    {
        var plate = warnings.AddPlate(WarningWidth, 52).Hidden();
        plate.AddIcon(glyph, 30, color).At(Anchor.Left, 18);
        plate.AddText(key, Theme.Small, Anchor.Left).Fill(62, 4, 16, 4);
        return plate;
    }
}
