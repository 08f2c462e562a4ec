namespace Quillmoor.Game.Town.Deals;

/// <summary>Where a customer takes delivery. It is marked in the world and on the map while they have an accepted order.</summary>
public sealed class DealSpot(int customerID, SceneObject worldMarker, Widget mapMarker) : Component
{
    public int CustomerID => customerID;

    public bool IsMarked => worldMarker.Active;

    protected override void OnCreated()
    {
        mapMarker.AnchoredPosition = MapUtility.GetMapPosFromWorldPos(Object.Position);
        Follow(OnlineDealManager.Instance.OnAcceptDeal, order => Sync(order.customerID));
        Follow(OnlineDealManager.Instance.OnDealEnded, Sync);
    }

    /// <summary>Asks rather than assumes, since an order can expire in the very moment in which it is resumed.</summary>
    private void Sync(int changedID)
    {
        if (changedID == customerID)
            worldMarker.Active = mapMarker.Active = OnlineDealManager.Instance.FindOrder(customerID) is { dealAccepted: true };
    }
}
