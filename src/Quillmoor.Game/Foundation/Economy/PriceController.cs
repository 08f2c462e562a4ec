namespace Quillmoor.Game.Foundation.Economy;

/// <summary>What the player asks for each product, and which products customers may order by phone.</summary>
public sealed class PriceController : Component, ISingleInstance
{
    public Signal<ProductPrice> OnProductSale { get; } = new();

    private static List<ProductPrice> PlayerProductPriceList => SaveController.Instance.Price.PlayerProductPriceList;

    public ProductPrice? GetPriceSetByPlayer(int ID) =>
        PlayerProductPriceList.FirstWith(ID, static (entry, id) => entry.ID == id);

    public List<int> GetProductsOnSale() => [.. PlayerProductPriceList.Where(entry => entry.onSale).Select(entry => entry.ID)];

    public void SetProductPrice(int ID, float price)
    {
        if (GetPriceSetByPlayer(ID) is { } entry)
            entry.price = price;
        else
            PlayerProductPriceList.Add(new ProductPrice(ID, price, onSale: false));
    }

    /// <summary>Does nothing for a product that has no price yet.</summary>
    public void SetProductOnSale(int ID, bool onSale)
    {
        if (GetPriceSetByPlayer(ID) is not { } entry)
            return;

        entry.onSale = onSale;
        OnProductSale.Raise(entry);
    }
}
