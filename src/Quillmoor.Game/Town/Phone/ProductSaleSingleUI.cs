/*
 * Shows and edits one product's asking price and whether it is on sale. Both live in the price
 * controller's record, which the row looks up at each read; a change is written there first and
 * then redrawn from it. The row is visible only once its product is discovered.
 */
using Quillmoor.Game.Production.Processing;

namespace Quillmoor.Game.Town.Phone;

/// <summary>A product on the price list: what the player asks for it, and whether customers may order it.</summary>
public sealed class ProductSaleSingleUI(ItemSO product) : View
{
    private const float LowestPrice = 1;

    public required Label MarketPriceText { get; init; }

    public required PriceStepper Stepper { get; init; }

    public required Button OnSaleButton { get; init; }

    public required Widget OnSaleTick { get; init; }

    public int ProductID => product.ID;

    /// <summary>
    /// Falls back on the market price while the player has no record for the product.
    /// </summary>
    public float OfferPrice => Record?.price ?? product.price;

    public bool OnSale => Record is { onSale: true };

    private ProductPrice? Record => PriceController.Instance.GetPriceSetByPlayer(product.ID);

    public void ChangeOfferPrice(float amount)
    {
        // The floor applies to the result, not the step: from 3, a step of -5 gives 1.
        PriceController.Instance.SetProductPrice(product.ID, MathF.Max(OfferPrice + amount, LowestPrice));
        SyncOfferPriceUI();
    }

    public void ToggleOnSale()
    {
        PriceController.Instance.SetProductOnSale(product.ID, !OnSale);
        SyncOnSaleUI();
    }

    public void CheckIfDiscovered() => Root.Active = BlendManager.Instance.IsProductDiscovered(product.ID);

    public void SyncOfferPriceUI() => Stepper.ShowPrice(OfferPrice);

    public void SyncOnSaleUI() => OnSaleTick.Active = OnSale;

    protected override void OnCreated()
    {
        OnClick(OnSaleButton, ToggleOnSale);
        Follow(Stepper.Stepped, ChangeOfferPrice);
        // Whichever product was discovered, the row asks only about its own.
        Follow(BlendManager.Instance.OnProductDiscovered, _ => CheckIfDiscovered());
    }

    protected override void OnFirstRun()
    {
        // Gives the product a record at the market price, but only where there is none, so a price
        // the player has set is kept.
        if (Record is null)
            PriceController.Instance.SetProductPrice(product.ID, product.price);

        MarketPriceText.Localise("phoneUI.MarketPrice", Dollars.Text(product.price));
        SyncOfferPriceUI();
        SyncOnSaleUI();
        CheckIfDiscovered();
    }
}
