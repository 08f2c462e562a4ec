/*
 * Builds the chats page: a header, the supplier's button, a scrolling list and a hint for when
 * there are no orders. The page's component gets the list's content and a template, and
 * BuildOrderRow makes one order card whenever the template needs a new one. Each card carries its
 * own price stepper, its meeting times from AddTime, and the buttons to decline or accept.
 */
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Phone;

namespace Quillmoor.Content.Screens.Phone;

/// <summary>The phone's chats: the supplier at the top, and under them the customers' messages.</summary>
internal static class ChatsScreen
{
    private const float SupplierHeight = 100;
    private const float Inset = 16;
    /// <summary>
    /// The glass is 572 wide; less the page padding of 18 and the inset of 16 on both sides, that
    /// leaves 504. A change to any of these has to be carried over by hand.
    /// </summary>
    private const float InnerWidth = 504;

    private static readonly Template<CustomerOrderSingleUI> OrderRow = new(BuildOrderRow);

    public static PhoneChatsScreenUI Add(Widget glass)
    {
        var page = glass.AddUprightPage("Chats");
        page.AddHeader("phoneUI.Chats");

        var supplier = page.AddBlankButton().AcrossTop(SupplierHeight, Handset.HeaderHeight, Handset.Padding);
        supplier.AddDisc(Glyphs.Leaf, Theme.Accent, 68).At(Anchor.Left, Inset);
        // A blank button brings no caption of its own, so the name is laid out freely and then
        // assigned as one.
        supplier.Caption = supplier.AddText("phoneUI.Supplier", align: Anchor.Left).InBold()
            .At(Anchor.TopLeft, 100, -12).Sized(380, 42);
        supplier.AddText("phoneUI.SupplierLine", Theme.Small - 2, Anchor.Left).Tinted(Theme.Muted)
            .At(Anchor.BottomLeft, 100, 14).Sized(380, 32);
        supplier.AddIcon(Glyphs.Right, 30, Theme.Muted).At(Anchor.Right, -Inset);

        var hint = new Widget("No orders").At(Anchor.Center, 0, -70).Sized(440, 260).In(page);
        hint.AddIcon(Glyphs.Chat, 84, Theme.Control).At(Anchor.Top);
        hint.AddParagraph("phoneUI.NoOrders", Anchor.Top).Fill(0, 104, 0, 0).FontSize = Theme.Small;
        // The list starts at 118 + 100 + 12 = 230, just below the supplier, so a change to
        // SupplierHeight moves both.
        return page.Add(new PhoneChatsScreenUI
        {
            OrderDropButton = supplier,
            ContainerRT = page.AddPageList(Handset.HeaderHeight + SupplierHeight + 12, Handset.Padding).Content,
            CustomerOrderSingleUITemplate = OrderRow,
            EmptyHint = hint,
        });
    }

    private static CustomerOrderSingleUI BuildOrderRow()
    {
        // The offsets below share out these 478 from the top: the bubble ends at 158, the stepper
        // starts at 164 and the times end at 388. The buttons stand on the bottom inset and reach
        // up to 402, so a taller part needs a taller card.
        var card = new Image("Order") { Color = Theme.Card, CornerRadius = Theme.ControlRadius }.AcrossTop(478);
        card.AddDisc(Glyphs.Person, Theme.Good, 52).At(Anchor.TopLeft, Inset, -12);
        var bubble = card.AddBox(Theme.Text, 20).AcrossTop(84, 74, Inset);

        var stepper = card.AddPriceStepper("common.YourPrice", InnerWidth);
        stepper.Root.At(Anchor.Top, 0, -164);

        card.AddText("customerOrderUI.MeetAt", Theme.Small - 2, Anchor.Left).Tinted(Theme.Muted).AcrossTop(30, 300, Inset);
        var times = card.AddRow(8).AcrossTop(54, 334);
        // Times follows the order of DealTimeArray, and the spread builds its buttons at once, so
        // they stand in the row in that same order.
        return card.Add(new CustomerOrderSingleUI
        {
            CustomerNameText = card.AddLabel(Theme.Small + 2, Anchor.Left).InBold().At(Anchor.TopLeft, 80, -8).Sized(440, 34),
            MarketPriceText = card.AddLabel(Theme.Small - 4, Anchor.Left).Tinted(Theme.Muted)
                .At(Anchor.TopLeft, 80, -40).Sized(440, 28),
            OrderInfoText = bubble.AddLabel(Theme.Small, Anchor.Left).Tinted(Theme.Well).Wrapped().Fill(18, 6, 18, 6),
            Stepper = stepper,
            Times = [.. OnlineDealManager.DealTimeArray.Select(time => AddTime(times, time))],
            DeclineButton = card.AddButton("customerOrderUI.Decline").At(Anchor.BottomLeft, Inset, Inset).Sized(200, 60),
            AcceptButton = card.AddButton("customerOrderUI.Accept", ButtonStyle.Primary)
                .At(Anchor.BottomRight, -Inset, Inset).Sized(292, 60),
        });
    }

    private static (Button, Widget) AddTime(Widget row, int minutes)
    {
        // Four buttons of 120 with gaps of 8 take 504, the whole inner width.
        var button = row.AddBlankButton(ButtonStyle.Secondary).Sized(120, 54);
        // The chosen time is lit from beneath its caption.
        var highlight = button.AddBox(Theme.Accent.WithAlpha(0.25f)).Bordered(4, Theme.Accent);
        highlight.Underlies = true;
        button.Caption = button.AddLabel(Theme.Small + 2, text: DayNightManager.FormatTime(minutes)).InBold().Fill(4);
        return (button, highlight);
    }
}
