using Quillmoor.Game.Town.Deals;

namespace Quillmoor.Game.Town.Dealers;

/// <summary>The town's street dealers, each joined to its saved record.</summary>
public sealed class DealerManager(IReadOnlyList<DealerNPC> dealerNPCList) : Component, ISingleInstance
{
    public IReadOnlyList<DealerNPC> GetDealerNPCList() => dealerNPCList;

    /// <summary>Brings a dealer to its door; false if the id is nobody's.</summary>
    public bool CheckIfDealerAtHome(int dealerID)
    {
        var dealer = dealerNPCList.FirstOrDefault(each => each.ID == dealerID);
        dealer?.ComeOutOfHome();
        return dealer is not null;
    }

    /// <summary>Lets every dealer sell a few containers from its first filled slot.</summary>
    /// <remarks>In plain loops, which take no memory, not even the first time: it comes with every order's countdown.</remarks>
    public void CheckForDealerDeal()
    {
        for (var i = 0; i < dealerNPCList.Count; i++)
        {
            var record = dealerNPCList[i].DealerData;
            if (FirstFilled(record.itemStorageDataList) is { } stock)
                record.revenue += Sell(stock);
        }
    }

    protected override void OnCreated()
    {
        var dealerDataList = SaveController.Instance.Progression.DealerDataList;
        foreach (var dealer in dealerNPCList)
            dealer.DealerData = dealerDataList.FindOrAdd(record => record.ID == dealer.ID, dealer.DealerData);

        Follow(OnlineDealManager.Instance.OnDealTimerFired, CheckForDealerDeal);
    }

    private static ItemStorageData? FirstFilled(List<ItemStorageData> slots)
    {
        foreach (var slot in slots)
        {
            if (slot.quantity > 0)
                return slot;
        }

        return null;
    }

    private static float Sell(ItemStorageData stock)
    {
        var sold = Random.Range(OnlineDealManager.MinProduct, Math.Min(stock.quantity, OnlineDealManager.MaxProduct));
        var markUp = Random.Range(1, OnlineDealManager.MarketPriceLimitMultiplier);
        var product = IDManager.Instance.GetItemFromID(IDManager.Instance.GetDrugContainerFromID(stock.itemID).drugItemID);
        stock.Remove(sold);
        return PaymentUtility.GenerateRandomPayment(markUp * product.price * sold);
    }
}
