/*
 * Adds a hidden cart over a shop's screen and returns the component that runs it. The sheet is
 * stacked in fixed bands: the wallet and title above, the scrolling lines in the middle, then the
 * hint, the total and the buttons. CartTabUI gets the template for its rows, and BuildRow makes a
 * row with its component already holding its widgets.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Shops;

namespace Quillmoor.Content.Screens;

/// <summary>The cart, on a tall sheet over the right of a shop's screen.</summary>
internal static class CartScreen
{
    private const float Margin = Theme.Margin;

    /// <summary>Below the compass, and above the objective's card at the left of the screen.</summary>
    private const float NoticeTop = 120;

    private static readonly Template<CartItemSingleUI> Row = new(BuildRow);

    public static CartTabUI Add(Widget shopRoot, ShopKind shop)
    {
        var root = shopRoot.AddBackdrop("Cart").Hidden();
        // The sheet is centred 470 to the right, so it covers 40 to 900 right of the middle and
        // leaves the left side free.
        var sheet = root.AddPanel(860, 1030).At(Anchor.Center, 470);

        // The sheet fills the height, so notices rest beside it, over the dimmed goods of the shop and above the objective.
        var notices = new Widget("Notices").At(Anchor.Top, -490, -NoticeTop).In(root)
            .Sized(NotificationScreen.Width, NotificationScreen.Height);
        notices.Add(new NoticePlace(notices));
        sheet.AddIcon(Glyphs.Cart, 52, Theme.Accent).At(Anchor.TopLeft, Margin, -34);
        sheet.AddText("cartTabUI.Title", Theme.Title, Anchor.Left).At(Anchor.TopLeft, Margin + 72, -26).Sized(340, 68);
        ShopFrame.AddWallet(sheet);
        sheet.AddBox(Theme.Edge, 0).AcrossTop(2, 118, Margin);

        var lines = sheet.AddGroup("Lines").Fill(Margin, 140, Margin - 18, 408);
        sheet.AddText("cartTabUI.PalletHint", Theme.Small).Tinted(Theme.Muted).Wrapped().AcrossBottom(68, 334, Margin);
        var total = sheet.AddWell().AcrossBottom(Theme.ControlHeight, 244, Margin);
        total.AddText("cartTabUI.Total", Theme.Heading, Anchor.Left).At(Anchor.Left, 24);

        // The rows go into the scroll list's content, while the empty hint sits in the group
        // around it, so it is not one of the rows.
        return root.Add(new CartTabUI((int)shop, Row)
        {
            CloseButton = sheet.AddCloseButton(),
            CartContent = lines.AddScrollList().Content,
            EmptyHint = lines.AddParagraph("notificationUI.CartEmpty"),
            TotalCostText = total.AddLabel(Theme.Heading, Anchor.Right).Tinted(Theme.Accent).At(Anchor.Right, -24).Sized(300, 56),
            ApplyVoucherButton = sheet.AddButton("cartTabUI.Voucher", glyph: Glyphs.Video)
                .AcrossBottom(Theme.ControlHeight, 144, Margin),
            ClearButton = sheet.AddButton("storeUI.Clear", glyph: Glyphs.Bin).At(Anchor.BottomLeft, Margin, Margin),
            BuyButton = sheet.AddButton("common.Buy", ButtonStyle.Primary, Key.Enter)
                .At(Anchor.BottomRight, -Margin, Margin).Sized(436, Theme.ControlHeight),
        });
    }

    private static CartItemSingleUI BuildRow()
    {
        var row = new Widget("Cart row").AcrossTop(80);
        row.AddCard().Underlies = true;
        var stepper = row.AddStepper(Glyphs.Minus, Glyphs.Plus);
        // Measured from the right edge, the total takes 20 to 168, the stepper 180 to 380, and the
        // name stops at 392. This leaves 12 between neighbours, as it does between the icon and
        // the name, so widening one part means moving the others.
        stepper.Holder.At(Anchor.Right, -180).Sized(200, 60);

        return row.Add(new CartItemSingleUI
        {
            ProductIcon = row.AddIcon(null, 72).At(Anchor.Left, 8),
            ProductNameText = row.AddLabel(Theme.Small + 4, Anchor.Left).Fill(92, 0, 392, 0),
            DecreaseAmountButton = stepper.Less,
            ProductCountText = stepper.Value,
            IncreaseAmountButton = stepper.More,
            TotalCostText = row.AddLabel(align: Anchor.Right).InBold().At(Anchor.Right, -20).Sized(148, 44),
        });
    }
}
