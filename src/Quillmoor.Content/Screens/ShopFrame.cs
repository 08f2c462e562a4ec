using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Shops;

namespace Quillmoor.Content.Screens;

/// <summary>What the shops' screens have in common: the shop's name, the player's money and the way out.</summary>
internal static class ShopFrame
{
    private const float WalletWidth = 260;
    private const float WalletRight = 124;

    /// <summary>From the panel's left edge to the end of the longest shop's name in the header.</summary>
    private const float TitleRoom = Theme.Margin + 72 + 470;

    private const float HeaderNoticeHeight = 88;


    /// <summary>What the frame adds to the size of its body, with the row of buttons.</summary>
    public static readonly Vector2 Border = new(2 * Theme.Margin, 300);

    /// <summary>Put a <see cref="BaseStoreUI"/> on the dialog's root, with the leave button.</summary>
    public static (Dialog Dialog, Button Leave) Build(Scene scene, ShopKind shop, float width, float height, Picture glyph)
    {
        var dialog = new Dialog(scene, ShopNames.Of(shop), width, height, glyph, CanvasOrder.Screen);
        dialog.Title.Text = ShopNames.Of(shop);
        dialog.Title.Fill(72, 20, WalletWidth + 100, 20);
        AddWallet(dialog.Panel);
        AddNoticePlace(dialog, width);
        return (dialog, dialog.Panel.AddCloseButton());
    }

    /// <summary>
    /// A shop as tall as the screen keeps room in its header for notices, between the longest of the shops' names and
    /// the wallet, so that they never cover the goods.
    /// </summary>
    private static void AddNoticePlace(Dialog dialog, float width)
    {
        if (dialog.NoticePlace is not null)
            return;

        var place = new Widget("Notices").At(Anchor.TopRight, -(WalletRight + WalletWidth + Theme.Gap), -Theme.Gap)
            .Sized(width - WalletRight - WalletWidth - 2 * Theme.Gap - TitleRoom, HeaderNoticeHeight).In(dialog.Panel);
        place.Add(new NoticePlace(place));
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
