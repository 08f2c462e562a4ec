namespace Quillmoor.Game.Town.Deals;

/// <summary>
/// What a customer's message says: the sum offered, the order, and what its goods are worth. The texts of every order that
/// can come at the prices asked are spelt ahead and kept, so that a message which comes in spells nothing.
/// </summary>
public sealed class OrderTexts
{
    /// <summary>Far more than the products on sale make, at four quantities and nine sums; past it they start afresh.</summary>
    private const int MostKept = 1024;

    private readonly Dictionary<(int ProductID, int Quantity, float Amount), Spelt> kept = new(MostKept);

    /// <summary>The texts of one order, and the sum as the price stepper shows it.</summary>
    public sealed record Spelt(string Offer, LocalisedString Order, LocalisedString MarketPrice);

    public Spelt Of(OnlineDealData order) => Of(order.itemID, order.quantity, order.dealAmount);

    /// <summary>Spells, in the current language, the texts of every order that can come for a product at its price.</summary>
    public void SpellAhead(ProductPrice product)
    {
        for (var quantity = OnlineDealManager.MinProduct; quantity < OnlineDealManager.MaxProduct; quantity++)
        {
            foreach (var amount in PaymentUtility.PossiblePayments(product.price * quantity))
            {
                var spelt = Of(product.ID, quantity, amount);
                _ = (spelt.Order.Value, spelt.MarketPrice.Value);
            }
        }
    }

    private Spelt Of(int productID, int quantity, float amount)
    {
        if (kept.TryGetValue((productID, quantity, amount), out var spelt))
            return spelt;

        if (kept.Count >= MostKept)
            kept.Clear();
        var product = IDManager.Instance.GetItemFromID(productID);
        var offer = Dollars.Text(amount);
        return kept[(productID, quantity, amount)] = new Spelt(
            offer,
            new LocalisedString("customerOrderUI.Order", quantity, product.itemName, offer),
            new LocalisedString("phoneUI.MarketPrice", Dollars.Text(product.price * quantity)));
    }
}
