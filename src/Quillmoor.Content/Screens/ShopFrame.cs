using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Shops;

namespace Quillmoor.Content.Screens;

/// <summary>What the shops' screens have in common: the shop's name, the player's money and the way out.</summary>
internal static class ShopFrame
{
    private const float WalletWidth = 260;

    /// <summary>What the frame adds to the size of its body, with the row of buttons.</summary>
    public static readonly Vector2 Border = new(2 * Theme.Margin, 300);

    /// <summary>Put a <see cref="BaseStoreUI"/> on the dialog's root, with the leave button.</summary>
    public static (Dialog Dialog, Button Leave) Build(Scene scene, ShopKind shop, float width, float height, Picture glyph)
    {
        var dialog = new Dialog(scene, ShopNames.Of(shop), width, height, glyph, CanvasOrder.Screen);
        dialog.Title.Text = ShopNames.Of(shop);
        dialog.Title.Fill(72, 20, WalletWidth + 100, 20);
        AddWallet(dialog.Panel);
        return (dialog, dialog.Panel.AddCloseButton());
    }

    /// <summary>The player's money, beside a panel's close button.</summary>
    public static void AddWallet(Widget panel)
    {
        var wallet = panel.AddWell().At(Anchor.TopRight, -124, -28).Sized(WalletWidth, 64);
        wallet.AddIcon(Glyphs.Cash, 36, Theme.Good).At(Anchor.Left, 18);
        wallet.Add(new WalletUI(wallet.AddLabel(align: Anchor.Right).InBold().Fill(64, 0, 20, 0)));
    }

    /// <summary>Covers a card whose goods need a higher level. The label is for that level.</summary>
    public static (Widget Overlay, Label RequiredLevel) AddLock(Widget card)
    {
        var overlay = card.AddBox(Theme.Well.WithAlpha(0.55f));
        overlay.BlocksPointer = true;
        var band = overlay.AddWell().AcrossBottom(150, 2, 2);
        band.AddIcon(Glyphs.Lock, 48, Theme.Muted).At(Anchor.Top, 0, -26);
        return (overlay, band.AddLabel(Theme.Small + 2).InBold().AcrossBottom(40, 26, 10));
    }
}
