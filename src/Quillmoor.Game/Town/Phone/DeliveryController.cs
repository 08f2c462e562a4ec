namespace Quillmoor.Game.Town.Phone;

/// <summary>Counts down to the supplier's delivery and leaves it in a dead drop.</summary>
public sealed class DeliveryController : Component, ISingleInstance, IFrameStep
{
    private const float SecondsPerUnit = 30;
    private const int BaseEnergyCost = 5;
    private const float SecondsAtBaseCost = 60;
    private const float SecondsPerExtraEnergy = 10;
    private const int DeliveryExperience = 50;
    private const float RetrySeconds = 1;

    private float retryCounter;

    /// <summary>A delivery set out, moved closer or arrived.</summary>
    public Signal OnDeliveryChanged { get; } = new();

    /// <summary>Seconds until the goods arrive.</summary>
    public float DeliveryTimer
    {
        get => Saved.DeliveryTime;
        private set => Saved.DeliveryTime = value;
    }

    /// <summary>The price of having them at once.</summary>
    public int EnergyCost => EnergyCostAfter(DeliveryTimer);

    /// <summary>The goods are due, but every dead drop is full.</summary>
    public bool IsWaitingForRoom => IsDeliveryOngoing() && DeliveryTimer <= 0;

    private static ProgressionContainer Saved => SaveController.Instance.Progression;

    private static List<ItemQuantity> DeliveryOrders => Saved.DeliveryOrders;

    private static int UnitsOnOrder
    {
        get
        {
            var units = 0;
            foreach (var line in DeliveryOrders)
                units += line.quantity;
            return units;
        }
    }

    /// <summary>The price of having at once goods that are this many seconds away.</summary>
    public static int EnergyCostAfter(float seconds) =>
        BaseEnergyCost + (int)MathF.Ceiling(MathF.Max(seconds - SecondsAtBaseCost, 0) / SecondsPerExtraEnergy);

    public bool IsDeliveryOngoing() => DeliveryOrders.Count > 0;

    public void SetDeliveryItems(IEnumerable<ItemQuantity> itemQuantityList)
    {
        DeliveryOrders.AddRange(itemQuantityList);
        DeliveryTimer = SecondsPerUnit * UnitsOnOrder;
        retryCounter = 0;
        OnDeliveryChanged.Raise();
    }

    public void SpeedUpWithEnergy()
    {
        if (!MoneyController.Instance.HasEnergy(EnergyCost))
        {
            Feedback.Warn("notificationUI.NotEnoughEnergy");
            return;
        }

        MoneyController.Instance.UpdateEnergy(-EnergyCost);
        Deliver();
    }

    public void SpeedUpWithVideo() => AdsManager.Instance.ShowRewardedAd(Deliver);

    public void Step()
    {
        if (!IsDeliveryOngoing())
            return;

        DeliveryTimer = MathF.Max(DeliveryTimer - Clock.Delta, 0);
        if (DeliveryTimer > 0)
            OnDeliveryChanged.Raise();
        else if ((retryCounter -= Clock.Delta) <= 0)
            Deliver();
    }

    protected override void OnCreated() => Follow(DayNightManager.Instance.OnStartNewDay, Deliver);

    /// <summary>Fills the chosen dead drop, then the others in their order.</summary>
    private static void FillDeadDrops()
    {
        var manager = DeadDropStorageManager.Instance;
        var isFirstDelivery = ObjectiveManager.Instance.Step == ObjectiveStep.AwaitDelivery;
        var chosen = isFirstDelivery ? manager.FirsTimeDeadDropStorage() : manager.GetRandomDeadDropStorage();
        chosen.AddItems(DeliveryOrders);
        for (var i = 0; i < manager.DeadDrops.Count; i++)
        {
            if (manager.DeadDrops[i] != chosen)
                manager.DeadDrops[i].AddItems(DeliveryOrders);
        }
    }

    private static void Announce()
    {
        PlayerLevelController.Instance.UpdatePlayerExperience(DeliveryExperience);
        Feedback.Play(AudioName.Pop);
        Feedback.Inform("notificationUI.PackagesDropped");
    }

    /// <summary>What fits nowhere stays on order. An order is announced once, when the first of it arrives.</summary>
    private void Deliver()
    {
        if (!IsDeliveryOngoing())
            return;

        (DeliveryTimer, retryCounter) = (0, RetrySeconds);
        var unitsBefore = UnitsOnOrder;
        if (DeadDropStorageManager.Instance.DeadDrops.Count > 0)
            FillDeadDrops();

        OnDeliveryChanged.Raise();
        if (UnitsOnOrder == unitsBefore)
            return;

        // Only goods that have reached a dead drop end the wait for the first delivery.
        ObjectiveManager.Instance.Complete(ObjectiveStep.AwaitDelivery);
        if (!Saved.DeliveryAnnounced)
            Announce();
        Saved.DeliveryAnnounced = IsDeliveryOngoing();
    }
}
