/*
 * Counts down one accepted order in a row of its own. SetInfo fills the row, and from then on each
 * tick has RefreshTime compare the clock with the meeting time and either show what is left or
 * decline the order. Declining goes through OnlineDealManager; the row removes itself only when
 * OnDealEnded names its customer, so it also leaves when the order ends in another way.
 */
namespace Quillmoor.Game.Town.Deals;

/// <summary>An accepted order with its countdown. It drops the order when the meeting has been missed.</summary>
public sealed class OnlineDealSingleUI : View
{
    private const int MinutesPerHour = 60;
    private const int MinutesUntilExpiry = 300;

    /// <summary>A meeting time this long past means tomorrow's.</summary>
    private const int MinutesUntilTomorrows = 360;

    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);

    // A row is kept in its pool between orders, and its countdown's texts with it.
    private readonly CountedTexts expiresInMinutes = Countdown("onlineDealsUI.ExpireTimeText", "onlineDealsUI.Minutes");
    private readonly CountedTexts expiresInHours = Countdown("onlineDealsUI.ExpireTimeText", "onlineDealsUI.Hours");
    private readonly CountedTexts beginsInMinutes = Countdown("onlineDealsUI.BeginTimeText", "onlineDealsUI.Minutes");
    private readonly CountedTexts beginsInHours = Countdown("onlineDealsUI.BeginTimeText", "onlineDealsUI.Hours");
    /// <summary>
    /// Copied from the order, whose record is used again for later orders once this one is over.
    /// </summary>
    private int dealTime;
    /// <summary>
    /// Stays true once the meeting has begun, until SetInfo gives the row another order.
    /// </summary>
    private bool hasBegun;

    /// <summary>What the countdown says: the text is made anew only when that changes, not at every tick.</summary>
    private (bool Begun, bool InHours, int Count)? shown;

    public required Label InfoText { get; init; }

    public required Label TimeText { get; init; }

    public required Label PlaceText { get; init; }

    public int CustomerID { get; private set; }

    private static OnlineDealManager Orders => OnlineDealManager.Instance;

    /// <summary>
    /// Clearing the shown state makes the first refresh write its text even if the row's last order
    /// ended on the same one. The refresh comes last, as it needs the new meeting time, and it may
    /// decline the order at once.
    /// </summary>
    public void SetInfo(OnlineDealData order)
    {
        (CustomerID, dealTime, hasBegun, shown) = (order.customerID, order.dealTime, false, null);
        var (customer, product) = (IDManager.Instance.GetNPCFromID(CustomerID), IDManager.Instance.GetItemFromID(order.itemID));
        InfoText.Format("{0}: {1}x {2}", customer.npcName, order.quantity, product.itemName);
        PlaceText.Text = Orders.FindCustomer(CustomerID)?.DealPlaceName ?? "";
        RefreshTime(DayNightManager.Instance.CurrentTime);
    }

    protected override void OnCreated()
    {
        // Sixty minutes are still shown as minutes and hours start from 61, so the hour texts
        // begin at 1.
        foreach (var minutes in (ReadOnlySpan<CountedTexts>)[expiresInMinutes, beginsInMinutes])
            minutes.Prepare(0, MinutesPerHour);
        foreach (var hours in (ReadOnlySpan<CountedTexts>)[expiresInHours, beginsInHours])
            hours.Prepare(1, DayNightManager.ENDING_TIME / MinutesPerHour);
        Follow(DayNightManager.Instance.OnTick, RefreshTime);
        Follow(DayNightManager.Instance.OnStartNewDay, () =>
        {
            // An order whose meeting had begun does not carry over to the next day, where it would
            // seem to be still ahead.
            if (hasBegun)
                Decline();
        });
        Follow(Orders.OnDealEnded, customerID =>
        {
            if (customerID == CustomerID)
                Object.Destroy();
        });
    }

    private void RefreshTime(int now)
    {
        // For a meeting at 720, the clock at 600 gives 120 minutes until it begins, and at 900 it
        // gives 120 until it expires. From 1020 to 1079 the order is declined, and from 1080 on
        // the row counts towards the next day's meeting.
        var minutesPast = now - dealTime;
        if (minutesPast < 0)
            ShowTime(begun: false, -minutesPast);
        else if (minutesPast < MinutesUntilExpiry)
            ShowTime(begun: true, MinutesUntilExpiry - minutesPast);
        else if (minutesPast < MinutesUntilTomorrows)
            Decline();
        else
            ShowTime(begun: false, DayNightManager.ENDING_TIME - minutesPast);
    }

    private void ShowTime(bool begun, int minutesLeft)
    {
        hasBegun |= begun;
        // Hours are rounded down, so 119 minutes left reads as 1 hour.
        var inHours = minutesLeft > MinutesPerHour;
        var now = (Begun: begun, InHours: inHours, Count: inHours ? minutesLeft / MinutesPerHour : minutesLeft);
        // A null state equals no countdown, so a fresh row passes. The colour depends only on
        // Begun, which is part of the comparison, and so cannot go stale.
        if (shown == now)
            return;

        shown = now;
        var texts = begun ? (inHours ? expiresInHours : expiresInMinutes) : (inHours ? beginsInHours : beginsInMinutes);
        TimeText.Localise(texts[now.Count]);
        TimeText.Color = begun ? Color.Green : Yellow;
    }

    /// <summary>
    /// The count goes into the unit's text, and that text into the sentence.
    /// </summary>
    private static CountedTexts Countdown(string key, string unit) =>
        new(count => new LocalisedString(key, new LocalisedString(unit, count)));

    private void Decline() => Orders.DeclineDeal(CustomerID);
}
