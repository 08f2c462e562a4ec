namespace Quillmoor.Game.Town.Phone;

/// <summary>The card that counts a delivery down and offers to hurry it, and its reminder beside the HUD's phone button.</summary>
public sealed class DeliveryUI : View
{
    private readonly CountedTexts timeTexts = new("deliveryUI.Time");
    private readonly CountedTexts waitingTexts = new("deliveryUI.WaitingForRoom");
    private readonly CountedTexts reminderTexts = new("deliveryUI.Seconds");
    private readonly CountedTexts noRoomTexts = new("deliveryUI.NoRoom");
    private readonly Dictionary<int, string> costTexts = [];
    private (int Seconds, int Cost, bool IsWaitingForRoom)? shown;

    public required Label DeliveryTimeText { get; init; }

    public required Button SpeedUpDeliveryAdButton { get; init; }

    public required Button SpeedUpDeliveryEnergyButton { get; init; }

    public required Label EnergyCostText { get; init; }

    public required Widget Reminder { get; init; }

    public required Label ReminderText { get; init; }

    private static DeliveryController Delivery => DeliveryController.Instance;

    protected override void OnCreated()
    {
        Follow(SpeedUpDeliveryAdButton.Clicked, Delivery.SpeedUpWithVideo);
        Follow(SpeedUpDeliveryEnergyButton.Clicked, Delivery.SpeedUpWithEnergy);
        Follow(Delivery.OnDeliveryChanged, Sync);
    }

    protected override void OnFirstRun() => Sync();

    private void Sync()
    {
        Root.Active = Reminder.Active = Delivery.IsDeliveryOngoing();
        var seconds = (int)MathF.Round(Delivery.DeliveryTimer, MidpointRounding.AwayFromZero);
        var now = (seconds, Delivery.EnergyCost, Delivery.IsWaitingForRoom);
        if (shown == now)
            return;

        // A delivery counts down through every second of its wait, and its cost falls with them to the least: so their texts
        // are spelt as it sets out, not one after another as they come.
        if (seconds > (shown?.Seconds ?? -1))
        {
            timeTexts.Prepare(0, seconds);
            reminderTexts.Prepare(0, seconds);
            for (var cost = DeliveryController.EnergyCostAfter(0); cost <= now.EnergyCost; cost++)
                _ = CostText(cost);
        }

        if (shown?.Cost != now.EnergyCost)
            EnergyCostText.Text = CostText(now.EnergyCost);
        shown = now;
        DeliveryTimeText.Localise((now.IsWaitingForRoom ? waitingTexts : timeTexts)[seconds]);
        ReminderText.Localise((now.IsWaitingForRoom ? noRoomTexts : reminderTexts)[seconds]);
        SpeedUpDeliveryAdButton.Pressable = SpeedUpDeliveryEnergyButton.Pressable = !now.IsWaitingForRoom;
    }

    private string CostText(int cost) =>
        costTexts.TryGetValue(cost, out var text) ? text : costTexts[cost] = Invariant.Format("{0}", cost);
}
