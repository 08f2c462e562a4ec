/*
 * Builds a shop's screen from the catalogue. Build sorts the shop's stock, works out rows and
 * columns, has ShopFrame make a dialog of that size, and fills a scrolling shelf with one card for
 * each item. The cards, the cart button and the checkout buttons then go to StoreUI, with the
 * cart's own tab from CartScreen.
 */
using Quillmoor.Content.Items;
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Shops;

namespace Quillmoor.Content.Screens;

/// <summary>A shop's goods as cards, on a frame just large enough for them, with the cart's totals beneath.</summary>
internal static class StoreScreen
{
    private const int MostColumns = 6;
    private const int MostRows = 2;
    private const float CardWidth = 264;
    private const float CardHeight = 350;
    private const float CardGap = 14;
    /// <summary>
    /// Keeps the frame from shrinking with the stock: a single item would otherwise ask for only
    /// 278 plus the border.
    /// </summary>
    private const float LeastWidth = 1180;

    public static void Build(Scene scene, ShopKind shop, Picture glyph)
    {
        // OrderBy is stable, so goods of equal level keep the catalogue's order.
        var stock = Catalogue.Shipped.StockOf(shop).OrderBy(item => item.requiredLevel).ToList();
        // Up to six goods stand in one row, and a seventh opens the second.
        var rows = stock.Count > MostColumns ? MostRows : 1;
        // Division rounded up, then capped. Seven goods in two rows give (7 + 1) / 2 = 4 columns;
        // thirteen would give 7, are held to 6, and the third row has to be scrolled to.
        var columns = Math.Min((stock.Count + rows - 1) / rows, MostColumns);
        // Four columns by two rows come to 4 x 278 = 1112 by 2 x 364 - 14 = 714, before the border
        // is added.
        var size = new Vector2(columns * (CardWidth + CardGap), rows * (CardHeight + CardGap) - CardGap) + ShopFrame.Border;

        var (dialog, leave) = ShopFrame.Build(scene, shop, MathF.Max(size.X, LeastWidth), size.Y, glyph);
        var shelf = dialog.Body.AddScrollList(Layout.Grid(columns, CardGap)).Fill(0, 0, -CardGap, 0).Content;
        var cart = dialog.Panel.AddBlankButton(name: "Cart")
            .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin).Sized(380, Theme.ControlHeight);
        cart.AddIcon(Glyphs.Cart, 44, Theme.Text).At(Anchor.Left, 22);
        // Ends at 80 + 64 = 144, so the total cost, which starts at 156, clears it by 12.
        var badge = cart.AddBox(Theme.Accent, Theme.Round).At(Anchor.Left, 80).Sized(64, 44);

        dialog.Root.Add(new StoreUI
        {
            StoreID = (int)shop,
            LeaveButton = leave,
            Cards = [.. stock.Select(item => AddCard(shelf, shop, item))],
            CartButton = cart,
            TotalCountText = badge.AddLabel(Theme.Small + 2).InBold().Tinted(Theme.OnAccent).Fill(6, 0, 6, 0),
            TotalCostText = cart.AddLabel(Theme.Heading, Anchor.Right).Fill(156, 0, 24, 0),
            ClearButton = dialog.Buttons.AddButton("storeUI.Clear", glyph: Glyphs.Bin),
            BuyButton = dialog.Buttons.AddButton("storeUI.Checkout", ButtonStyle.Primary, Key.Enter),
            CartTab = CartScreen.Add(dialog.Root, shop),
        });
    }

    /// <summary>
    /// Positions are fixed, so a change to one line can run into the next. From the top the price
    /// ends at 196; the stepper, measured from the bottom, starts at 350 - 98 - 48 = 204.
    /// </summary>
    private static ItemPurchaseSingleUI AddCard(Widget shelf, ShopKind shop, ItemSO item)
    {
        const float Inset = 12;

        var card = shelf.AddCard().At(Anchor.Center).Sized(CardWidth, CardHeight);
        card.AddIcon(item.itemIcon, 132).At(Anchor.Top, 0, -4);
        var name = card.AddLabel(Theme.Small + 2).InBold().AcrossTop(34, 134, Inset);
        var unitPrice = card.AddLabel(Theme.Small - 2).Tinted(Theme.Good).AcrossTop(30, 166, Inset);

        var stepper = card.AddStepper(Glyphs.Minus, Glyphs.Plus);
        stepper.Holder.AcrossBottom(48, 98, Inset);
        stepper.Less.Sized(56, 48);
        stepper.More.Sized(56, 48);
        var total = card.AddLabel(Theme.Small - 2).Tinted(Theme.Muted).AcrossBottom(30, 65, Inset);
        var add = card.AddButton("storeUI.AddToCart").AcrossBottom(50, Inset, Inset);
        add.Caption!.FontSize = Theme.Small;
        // Added after the card's other controls so that the overlay lies over them and takes the
        // pointer while it shows.
        var (overlay, requiredLevel) = ShopFrame.AddLock(card);

        return card.Add(new ItemPurchaseSingleUI((int)shop, item)
        {
            ItemNameText = name,
            UnitPriceCostText = unitPrice,
            DecreaseAmountButton = stepper.Less,
            AmountText = stepper.Value,
            IncreaseAmountButton = stepper.More,
            TotalCostText = total,
            AddToCartButton = add,
            LockOverlay = overlay,
            RequiredLevelText = requiredLevel,
        });
    }
}
