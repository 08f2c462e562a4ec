using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Shops;

namespace Quillmoor.Content.Screens;

/// <summary>What the shops' screens have in common: the shop's name, the player's money and the way out.</summary>
internal static class ShopFrame
{
    private const float WalletWidth = 260;
    private const float WalletRight = 124;

    /// <summary>From the header's left edge to the shop's name, past the glyph.</summary>
    private const float TitleLeft = 72;

    /// <summary>From the header's right edge to the end of the shop's name, clear of the wallet.</summary>
    private const float TitleRight = WalletWidth + 100;

    /// <summary>What the frame adds to the size of its body, with the row of buttons.</summary>
    public static readonly Vector2 Border = new(2 * Theme.Margin, 300);

    /// <summary>Put a <see cref="BaseStoreUI"/> on the dialog's root, with the leave button.</summary>
    public static (Dialog Dialog, Button Leave) Build(Scene scene, ShopKind shop, float width, float height, Picture glyph)
    {
        var dialog = new Dialog(scene, ShopNames.Of(shop), width, height, glyph, CanvasOrder.Screen);
        dialog.Title.Text = ShopNames.Of(shop);
        dialog.Title.Fill(TitleLeft, 20, TitleRight, 20);
        AddWallet(dialog.Panel);
        AddNoticePlace(dialog);
        dialog.Panel.Add(new RoomForObjective(dialog.Panel));
        return (dialog, dialog.Panel.AddCloseButton());
    }

    /// <summary>
    /// A shop as tall as the screen rests its notices on its own name in the header, between the glyph and the wallet:
    /// room as wide in a shop of few goods as in one of many, and never over the goods. While a notice rests there the
    /// name, which the player has just read on the way in, gives way to it.
    /// </summary>
    private static void AddNoticePlace(Dialog dialog)
    {
        if (dialog.NoticePlace is not null)
            return;

        // Its header has the room that the dialog alone could not find, so notices need not be held back.
        if (dialog.Panel.Get<NoticePlace>() is { } holdingBack)
            dialog.Panel.Remove(holdingBack);

        var place = new Widget("Notices").Fill(TitleLeft, Theme.Gap, TitleRight, Theme.Gap).In((Widget)dialog.Title.Parent!);
        place.Add(new NoticePlace(place) { Covers = dialog.Title });
        place.AddChild(dialog.Title).Fill(0, 20 - Theme.Gap, 0, 20 - Theme.Gap);
    }

    /// <summary>The player's money, beside a panel's close button.</summary>
    public static void AddWallet(Widget panel)
    {
        var wallet = panel.AddWell().At(Anchor.TopRight, -WalletRight, -28).Sized(WalletWidth, 64);
        wallet.AddIcon(Glyphs.Cash, 36, Theme.Good).At(Anchor.Left, 18);
        wallet.Add(new WalletUI(wallet.AddLabel(align: Anchor.Right).InBold().Fill(64, 0, 20, 0)));
    }

    /// <summary>Covers a card whose goods need a higher level. The label is for that level.</summary>
    public static (Widget Overlay, Label RequiredLevel) AddLock(Widget card)
    {
        var overlay = card.AddBox(Theme.Well.WithAlpha(0.55f));
        (overlay.BlocksPointer, overlay.LiesOn) = (true, card);
        var band = overlay.AddWell().AcrossBottom(150, 2, 2);
        band.AddIcon(Glyphs.Lock, 48, Theme.Muted).At(Anchor.Top, 0, -26);
        return (overlay, band.AddLabel(Theme.Small + 2).InBold().AcrossBottom(40, 26, 10));
    }
}
