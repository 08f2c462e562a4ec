/*
 * Builds the phone's page for ordering goods: a list of cards above a footer with two sums. Add
 * lays out the page, hands its labels, buttons and cards to a PhoneOrderDropScreenUI and returns
 * that; AddSum makes one footer row and AddItem one card. The amounts start without text here and
 * no press is handled, as both are left to the views that receive the widgets.
 */
using Quillmoor.Content.Items;
using Quillmoor.Game.Town.Phone;

namespace Quillmoor.Content.Screens.Phone;

/// <summary>The supplier's order form: the goods, then the total and the debt, each beside its button.</summary>
internal static class OrderDropScreen
{
    private const float RowHeight = 100;
    private const float FooterRow = 100;

    public static PhoneOrderDropScreenUI Add(Widget glass)
    {
        var page = glass.AddUprightPage("Order drop");
        page.AddHeader("phoneUI.Supplier");
        var limit = page.AddLabel(Theme.Small, Anchor.Right).InBold()
            .At(Anchor.TopRight, -Handset.Padding - 8, -Handset.StatusHeight - 22).Sized(200, 34);
        // The list stops short by the footer's two rows and two paddings, one below the footer and
        // one between it and the list, so that the last card is not covered.
        var list = page.AddPageList(Handset.HeaderHeight, 2 * FooterRow + 2 * Handset.Padding).Content;

        var footer = page.AddBox(Theme.Well, 26).AcrossBottom(2 * FooterRow, Handset.Padding, Handset.Padding);
        // Two units high from 99, the line straddles the border between the two rows at 100.
        footer.AddBox(Theme.Edge, 0).AcrossTop(2, FooterRow - 1, Theme.Gap);
        var (total, order) = AddSum(footer, 0, "orderDropUI.Total", "orderDropUI.Order", ButtonStyle.Primary, Key.Enter);
        // Paying gets no key, so Enter belongs to the order alone.
        var (debt, pay) = AddSum(footer, 1, "orderDropUI.Debt", "orderDropUI.Pay", ButtonStyle.Secondary, Key.None);
        return page.Add(new PhoneOrderDropScreenUI
        {
            OrderDropList = [.. Catalogue.Shipped.OrderForm.Select(item => AddItem(list, item))],
            LimitText = limit,
            TotalText = total.Tinted(Theme.Accent),
            OrderButton = order,
            DebtText = debt,
            PayButton = pay,
        });
    }

    private static (Label Amount, Button Action) AddSum(
        Widget footer, int row, string nameKey, string actionKey, ButtonStyle style, Key key)
    {
        var line = new Widget("Sum").AcrossTop(FooterRow, row * FooterRow, 20).In(footer);
        line.AddText(nameKey, Theme.Small - 2, Anchor.Left).Tinted(Theme.Muted).At(Anchor.TopLeft, 0, -12).Sized(220, 30);
        return (line.AddLabel(Theme.Heading, Anchor.Left).At(Anchor.BottomLeft, 0, 10).Sized(220, 50),
            line.AddButton(actionKey, style, key).At(Anchor.Right).Sized(260, 64));
    }

    private static OrderDropScreenSingleUI AddItem(Widget list, ItemSO item)
    {
        var card = list.AddCard().AcrossTop(RowHeight);
        var icon = card.AddIcon(null, 80).At(Anchor.Left, 8);
        var name = card.AddLabel(Theme.Small, Anchor.Left).InBold().At(Anchor.TopLeft, 94, -14).Sized(244, 36);
        var price = card.AddLabel(Theme.Small, Anchor.Left).Tinted(Theme.Good).At(Anchor.BottomLeft, 94, 14).Sized(244, 36);
        var (stepper, less, quantity, more) = card.AddStepper(Glyphs.Minus, Glyphs.Plus);
        stepper.At(Anchor.Right, -14).Sized(176, 60);

        // The cover lies on the card and takes the pointer, so the stepper beneath it can't be
        // pressed while the cover shows.
        var cover = card.AddBox(Theme.Panel.WithAlpha(0.55f));
        (cover.BlocksPointer, cover.LiesOn) = (true, card);
        // At 12 from the right edge and 180 wide, the well spans 12 to 192 and so covers the
        // stepper, which spans 14 to 190.
        var padlock = cover.AddWell().At(Anchor.Right, -12).Sized(180, 64);
        padlock.AddIcon(Glyphs.Lock, 28, Theme.Muted).At(Anchor.Left, 16);
        return card.Add(new OrderDropScreenSingleUI(item)
        {
            Icon = icon,
            NameText = name,
            PriceText = price,
            DecreaseButton = less,
            IncreaseButton = more,
            QuantityText = quantity,
            RequiredLevelText = padlock.AddLabel(Theme.Small).InBold().Tinted(Theme.Muted).Fill(48, 4, 10, 4),
            LockOverlay = cover,
        });
    }
}
