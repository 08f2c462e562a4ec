namespace Quillmoor.Game.Foundation.Economy;

/// <summary>What the player asks for one product, and whether it is on offer.</summary>
public sealed class ProductPrice
{
    public int ID;
    public float price;
    public bool onSale;

    public ProductPrice() { }

    public ProductPrice(int id, float price, bool onSale) => (ID, this.price, this.onSale) = (id, price, onSale);
}
