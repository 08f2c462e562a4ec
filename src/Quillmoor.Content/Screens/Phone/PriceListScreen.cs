/*
 * Builds the wide phone page that lists the catalogue's products, each with its price and an
 * on-sale button. Add makes the headings and the list, and AddProduct gives each card its own
 * ProductSaleSingleUI, so the page's PhoneProductsScreenUI is handed no rows.
 */
using Quillmoor.Content.Items;
using Quillmoor.Game.Town.Phone;

namespace Quillmoor.Content.Screens.Phone;

/// <summary>The phone's price list, with a row for every product.</summary>
internal static class PriceListScreen
{
    public static PhoneProductsScreenUI Add(Widget glass)
    {
        var page = glass.AddWidePage("Price list");
        page.AddText("phoneUI.Prices", Theme.Title, Anchor.Left).AcrossTop(66, 26, 44);
        page.AddText("priceListUI.Hint", Theme.Small, Anchor.Left).Tinted(Theme.Muted).AcrossTop(36, 90, 44);

        var list = page.AddScrollList().Fill(36, 144, 18, 30).Content;
        foreach (var product in Catalogue.Shipped.Products)
            AddProduct(list, product);
        return page.Add(new PhoneProductsScreenUI());
    }

    private static void AddProduct(Widget list, ItemSO product)
    {
        var card = list.AddCard().AcrossTop(154);
        card.AddIcon(product.itemIcon, 116).At(Anchor.Left, 14);
        card.AddLabel(Theme.Body + 2, Anchor.Left, product.itemName).InBold().At(Anchor.Left, 144, 20).Sized(290, 46);
        var stepper = card.AddPriceStepper("common.YourPrice", 500);
        // The name's column ends at 144 + 290 = 434, which leaves 22 before the stepper.
        stepper.Root.At(Anchor.Left, 456, 4);

        var onSale = card.AddBlankButton(new ButtonStyle(Theme.Well, Theme.Text)).At(Anchor.Right, -18).Sized(160, 120);
        onSale.Caption = onSale.AddText("priceListUI.OnSale", Theme.Small).InBold().AcrossBottom(34, 10, 8);
        // The outline belongs to the box, and the fill and icon to the tick inside it, so hiding
        // the tick leaves an empty box.
        var box = onSale.AddBox(Color.Clear, 12).At(Anchor.Top, 0, -16).Sized(54, 54).Bordered(3, Theme.Muted);
        var tick = box.AddBox(Theme.Good, 12);
        tick.AddIcon(Glyphs.Tick, 38, Theme.Well);
        card.Add(new ProductSaleSingleUI(product)
        {
            MarketPriceText = card.AddLabel(Theme.Small, Anchor.Left).Tinted(Theme.Muted).At(Anchor.Left, 144, -22).Sized(290, 36),
            Stepper = stepper,
            OnSaleButton = onSale,
            OnSaleTick = tick,
        });
    }
}
