namespace Quillmoor.Game.Foundation.Items;

/// <summary>One line of a cart, a purchase or a delivery order.</summary>
public sealed class ItemQuantity
{
    public int itemID = ItemIDs.None;
    public int quantity;

    public ItemQuantity() { }

    public ItemQuantity(int itemID, int quantity) => (this.itemID, this.quantity) = (itemID, quantity);

    public ItemQuantity(ItemQuantity other) : this(other.itemID, other.quantity) { }
}
