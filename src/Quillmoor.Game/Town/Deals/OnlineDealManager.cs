using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Town.Deals;

/// <summary>Has customers order by phone every now and then, and keeps their orders until they are met or dropped.</summary>
public sealed class OnlineDealManager : Component, ISingleInstance
{
    public const int MinProduct = 1;

    /// <summary>One more than the most units in an order.</summary>
    public const int MaxProduct = 5;

    /// <summary>Nobody orders a product that costs more than this many times its market price.</summary>
    public const float MarketPriceLimitMultiplier = 1.5f;

    private const float MinDealTimer = 30;
    private const float MaxDealTimer = 120;
    private const float CounterOfferLimitMultiplier = 1.3f;

    private readonly List<NPC> npcList = [];
    private List<int> onSaleProductList = [];

    // Filled anew at each check; kept, with room for every product on sale and every customer, so that the check allocates
    // nothing.
    private readonly List<int> orderable = [];
    private readonly List<NPC> ordering = [];

    /// <summary>The records of orders that are over and gone from the save, for the orders to come.</summary>
    private readonly Stack<OnlineDealData> spareOrders = new();

    private float dealCounter;

    /// <summary>The meeting times, in minutes of the day.</summary>
    public static IReadOnlyList<int> DealTimeArray { get; } = [360, 720, 1080, 0];

    /// <summary>The countdown ran out, and the street dealers make their sales.</summary>
    public Signal OnDealTimerFired { get; } = new();

    /// <summary>An order waits for the player's answer.</summary>
    public Signal<OnlineDealData> OnCheckForDeal { get; } = new();

    public Signal<OnlineDealData> OnAcceptDeal { get; } = new();

    /// <summary>The order of the customer with this id is gone.</summary>
    public Signal<int> OnDealEnded { get; } = new();

    private static List<OnlineDealData> OnlineDealDataList => SaveController.Instance.Progression.OnlineDealDataList;

    public OnlineDealData? FindOrder(int customerID) =>
        OnlineDealDataList.FirstWith(customerID, static (order, id) => order.customerID == id);

    public NPC? FindCustomer(int customerID) => npcList.FirstWith(customerID, static (npc, id) => npc.NPCData.ID == id);

    public void AcceptDeal(int customerID, float offerPrice, int dealTimeIndex)
    {
        if (FindOrder(customerID) is not { } order || FindCustomer(customerID) is not { } customer)
            return;

        // In decimals, since 1.3 times 100 falls just short of 130 in binary.
        if ((decimal)offerPrice > (decimal)order.dealAmount * (decimal)CounterOfferLimitMultiplier)
        {
            customer.ResetDealInfo();
            Feedback.Refuse("notificationUI.CustomerDeclinedDeal");
            return;
        }

        (order.dealAccepted, order.dealAmount, order.dealTime) = (true, offerPrice, DealTimeArray[dealTimeIndex]);
        customer.PrepareForDeal();
        OnAcceptDeal.Raise(order);
        Feedback.Succeed("notificationUI.CustomerAcceptedDeal");
        Feedback.Play(AudioName.Purchase);
    }

    public void DeclineDeal(int customerID)
    {
        if (FindOrder(customerID) is not null)
            FindCustomer(customerID)?.ResetDealInfo();
    }

    public void AddOnlineDeal(OnlineDealData order)
    {
        if (!OnlineDealDataList.Contains(order))
            OnlineDealDataList.Add(order);
    }

    /// <summary>Ends an order. Its record is kept for a later order, so whoever held it lets it go.</summary>
    public void RemoveOnlineDeal(OnlineDealData? order)
    {
        if (order is null || !OnlineDealDataList.Remove(order))
            return;

        OnDealEnded.Raise(order.customerID);
        spareOrders.Push(order);
    }

    public void AddNPCToList(NPC npc)
    {
        if (npcList.Contains(npc))
            return;

        npcList.Add(npc);
        ordering.EnsureCapacity(npcList.Count);
    }

    protected override void OnCreated()
    {
        Follow(DayNightManager.Instance.OnTick, _ => CountDown());
        Follow(PriceController.Instance.OnProductSale, SyncProductOnSale);
        onSaleProductList = PriceController.Instance.GetProductsOnSale();
        npcList.AddRange(
            NPCManager.Instance.GetNPCList().Where(npc => npc is CustomerNPC { NPCData.isCustomer: true, StayIndoor: false }));
        dealCounter = Random.Range(MinDealTimer, MaxDealTimer);
    }

    protected override void OnFirstRun()
    {
        // A customer has one order at a time, so the saved list and the spare records have room for them all from the start,
        // and there is a record ready for each.
        OnlineDealDataList.EnsureCapacity(OnlineDealDataList.Count + npcList.Count);
        spareOrders.EnsureCapacity(OnlineDealDataList.Count + npcList.Count);
        while (spareOrders.Count < npcList.Count)
            spareOrders.Push(new OnlineDealData());
        orderable.EnsureCapacity(onSaleProductList.Count);
        ordering.EnsureCapacity(npcList.Count);

        // A copy, because an order whose time has passed leaves the list as soon as it is resumed.
        foreach (var order in OnlineDealDataList.ToArray())
            Resume(order);
    }

    private static float PlayerPriceOf(int productID) => PriceController.Instance.GetPriceSetByPlayer(productID)!.price;

    private static bool IsFairlyPriced(int productID) =>
        PlayerPriceOf(productID) <= MarketPriceLimitMultiplier * IDManager.Instance.GetItemFromID(productID).price;

    private static bool CanOrder(NPC customer) =>
        customer.CurrentDealState == NPC.DealState.Free
        && customer.IsAvailable()
        && customer.RequiredLevelToInteract <= PlayerLevelController.Instance.PlayerLevel;

    private void Resume(OnlineDealData order)
    {
        if (FindCustomer(order.customerID) is not { } customer)
            return;

        customer.SetDealInfo(order);
        if (order.dealAccepted)
            customer.PrepareForDeal();
        (order.dealAccepted ? OnAcceptDeal : OnCheckForDeal).Raise(order);
    }

    private void SyncProductOnSale(ProductPrice product)
    {
        if (!product.onSale)
            onSaleProductList.Remove(product.ID);
        else if (!onSaleProductList.Contains(product.ID))
        {
            onSaleProductList.Add(product.ID);
            orderable.EnsureCapacity(onSaleProductList.Count);
        }
    }

    private void CountDown()
    {
        if (--dealCounter > 0)
            return;

        dealCounter = Random.Range(MinDealTimer, MaxDealTimer);
        OnDealTimerFired.Raise();
        CheckForPlayerDeal();
    }

    private void CheckForPlayerDeal()
    {
        orderable.Clear();
        foreach (var product in onSaleProductList)
        {
            if (IsFairlyPriced(product))
                orderable.Add(product);
        }

        ordering.Clear();
        foreach (var npc in npcList)
        {
            if (CanOrder(npc))
                ordering.Add(npc);
        }

        if (orderable.Count == 0 || ordering.Count == 0)
            return;

        var (productID, customer) = (Random.Pick(orderable), Random.Pick(ordering));
        var quantity = Random.Range(MinProduct, MaxProduct);
        var order = spareOrders.TryPop(out var spare) ? spare : new OnlineDealData();
        (order.customerID, order.itemID, order.quantity) = (customer.NPCData.ID, productID, quantity);
        (order.dealAmount, order.dealTime, order.dealAccepted) =
            (PaymentUtility.GenerateRandomPayment(PlayerPriceOf(productID) * quantity), 0, false);
        customer.SetDealInfo(order);
        AddOnlineDeal(order);
        OnCheckForDeal.Raise(order);
        Feedback.Play(AudioName.PhoneBuzz);
    }
}
