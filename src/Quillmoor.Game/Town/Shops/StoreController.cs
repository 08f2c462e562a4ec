using Quillmoor.Game.Production.Vehicles;
using Quillmoor.Game.Shell;
using Quillmoor.Game.Town.Deals;

namespace Quillmoor.Game.Town.Shops;

/// <summary>Opens the shops, keeps a cart for each, and sells what is in it. Every signal carries the store's id.</summary>
public sealed class StoreController : Component, ISingleInstance
{
    private const float VoucherShare = 0.75f;

    private readonly Dictionary<int, List<ItemQuantity>> carts = [];

    public Signal<int> OnStoreOpened { get; } = new();

    public Signal<int> OnCartUpdated { get; } = new();

    public Signal<int> OnCartCleared { get; } = new();

    public Signal<int> OnPurchased { get; } = new();

    public static void PurchaseVehicle(VehicleSO vehicle)
    {
        if (!BankController.Instance.CheckCash(vehicle.price))
            return;

        MoneyController.Instance.UpdateMoney(-vehicle.price);
        VehicleManager.Instance.SpawnVehicle(vehicle);
        Feedback.Succeed("notificationUI.VehiclePurchased");
        NPCInteraction.Instance.LeaveInteraction(showAd: false);
        ObjectiveManager.Instance.Complete(ObjectiveStep.BuyVehicle);
        Feedback.Play(AudioName.Purchase);
    }

    public void OpenStore(int storeID) => OnStoreOpened.Raise(storeID);

    public void AddStoreCartItemsWithStoreID(int storeID) => carts.TryAdd(storeID, []);

    public IReadOnlyList<ItemQuantity> GetCartItemsListFromStoreID(int storeID) => carts[storeID];

    public float GetCartTotalCost(int storeID) =>
        carts[storeID].Sum(line => IDManager.Instance.GetItemFromID(line.itemID).price * line.quantity);

    /// <summary>Counts units, not lines.</summary>
    public int GetTotalCountOfItemsInCart(int storeID) => carts[storeID].Sum(line => line.quantity);

    public void AddItemToCart(int storeID, ItemQuantity productQuantity, bool notify)
    {
        if (FindLine(storeID, productQuantity.itemID) is { } line)
            line.quantity += productQuantity.quantity;
        else
            carts[storeID].Add(new ItemQuantity(productQuantity));

        if (notify)
            Feedback.Inform("notificationUI.ItemAdded");
        OnCartUpdated.Raise(storeID);
    }

    /// <summary>Takes one unit off the item's line.</summary>
    public void RemoveItemFromCart(int storeID, int itemID)
    {
        if (FindLine(storeID, itemID) is not { } line)
            return;

        if (--line.quantity <= 0)
            carts[storeID].Remove(line);
        OnCartUpdated.Raise(storeID);
    }

    public void ClearCart(int storeID, bool notify)
    {
        carts[storeID].Clear();
        if (notify)
            Feedback.Inform("notificationUI.CartCleared");
        Feedback.Click();
        Feedback.Play(AudioName.Pop);
        OnCartCleared.Raise(storeID);
    }

    public void Purchase(int storeID) => PurchaseCartItems(storeID, share: 1);

    /// <summary>Buys the cart for less after a video, provided that it can still be bought by then.</summary>
    public void ApplyVoucher(int storeID)
    {
        if (CheckCart(storeID, VoucherShare))
            AdsManager.Instance.ShowRewardedAd(() => PurchaseCartItems(storeID, VoucherShare));
    }

    /// <summary>
    /// Asks for an empty slot to each line, and tries the purchase out on copies to see that every unit is stored.
    /// </summary>
    private static bool HasRoomFor(List<ItemQuantity> cart)
    {
        IItemSlots[] stores = [InventoryManager.Instance, .. StoragePalletManager.Instance.Pallets];
        if (cart.Count > stores.Sum(store => store.GetEmptySlotCount()))
            return false;

        var rest = cart.ConvertAll(line => new ItemQuantity(line));
        foreach (var store in stores)
            PlainSlots.CopyOf(store).AddPurchaseItems(rest);
        return rest.Count == 0;
    }

    private ItemQuantity? FindLine(int storeID, int itemID) => carts[storeID].Find(line => line.itemID == itemID);

    private bool CheckCart(int storeID, float share)
    {
        if (carts[storeID].Count == 0)
            return Feedback.Refuse("notificationUI.CartEmpty");
        if (!HasRoomFor(carts[storeID]))
            return Feedback.Refuse("notificationUI.NoEmptySlotsAvailable");
        return BankController.Instance.CheckCash(share * GetCartTotalCost(storeID));
    }

    private void PurchaseCartItems(int storeID, float share)
    {
        if (!CheckCart(storeID, share))
            return;

        var cost = GetCartTotalCost(storeID);
        InventoryManager.Instance.AddPurchaseItems(carts[storeID]);
        var leftForPallets = GetTotalCountOfItemsInCart(storeID);
        StoragePalletManager.Instance.AddPurchaseItems(carts[storeID]);

        // Only what found a place is paid for. Whatever found none stays in the cart, and the notice says so rather
        // than send the player to a pallet for it. Goods on a pallet are easily forgotten, so the notice names it and
        // the compass shows the way there.
        var unstored = GetTotalCountOfItemsInCart(storeID);
        MoneyController.Instance.UpdateMoney(-share * (cost - GetCartTotalCost(storeID)));
        if (unstored > 0)
        {
            Feedback.Refuse("notificationUI.NoEmptySlotsAvailable");
        }
        else
        {
            ClearCart(storeID, notify: false);
            Feedback.Succeed(leftForPallets > 0 ? "notificationUI.OrderOnPallet" : "notificationUI.OrderComplete");
        }

        NPCInteraction.Instance.LeaveInteraction(showAd: true);
        Feedback.Play(AudioName.Purchase);
        OnPurchased.Raise(storeID);
        ObjectiveManager.Instance.CheckForPurchaseObjective();
    }
}
