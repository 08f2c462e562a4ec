namespace Quillmoor.Game.Town.Deals;

/// <summary>A customer's phone order, as saved.</summary>
public sealed class OnlineDealData
{
    public int customerID;

    /// <summary>The product itself, not its packaging.</summary>
    public int itemID;

    public int quantity;

    /// <summary>The meeting time in minutes of the day; 0 until the order is accepted.</summary>
    public int dealTime;

    /// <summary>The amount asked, and once accepted the amount agreed.</summary>
    public float dealAmount;

    public bool dealAccepted;
}
