namespace Quillmoor.Game.Town.Deals;

/// <summary>
/// A customer's message with the player's answer to it: a price and a meeting time. Left unanswered, it declines.
/// </summary>
public sealed class CustomerOrderSingleUI : View
{
    private const float AutomaticDeclineTime = 120;
    private const float LowestOffer = 1;
    private const int NoTime = -1;

    /// <summary>A time between these many minutes past is too late for today and too near to mean tomorrow.</summary>
    private const int TooLateFrom = 180;
    private const int TooLateUntil = 360;

    private int dealTimeIndex;

    // A row is kept in its pool between orders, with its countdown to declining and the call that the countdown makes.
    private readonly Action decline;
    private Tween? automaticDecline;

    public CustomerOrderSingleUI() => decline = Decline;

    public required Label CustomerNameText { get; init; }

    public required Label OrderInfoText { get; init; }

    public required Label MarketPriceText { get; init; }

    public required PriceStepper Stepper { get; init; }

    /// <summary>One for each of <see cref="OnlineDealManager.DealTimeArray"/>.</summary>
    public required IReadOnlyList<(Button Button, Widget Highlight)> Times { get; init; }

    public required Button AcceptButton { get; init; }

    public required Button DeclineButton { get; init; }

    public int CustomerID { get; private set; }

    public float OfferPrice { get; private set; } = LowestOffer;

    private static OnlineDealManager Orders => OnlineDealManager.Instance;

    /// <param name="texts">Where the texts of the orders that can come are kept.</param>
    public void SetInfo(OnlineDealData order, OrderTexts texts)
    {
        var spelt = texts.Of(order);
        (CustomerID, OfferPrice) = (order.customerID, order.dealAmount);
        Stepper.PriceText.Text = spelt.Offer;
        CustomerNameText.Text = IDManager.Instance.GetNPCFromID(CustomerID).npcName;
        OrderInfoText.Localise(spelt.Order);
        MarketPriceText.Localise(spelt.MarketPrice);
        PickTime(NoTime);
        RuleOutMissedTime(DayNightManager.Instance.CurrentTime);
        automaticDecline!.Restart().Then(decline);
    }

    /// <summary>A row is built ahead while the town loads, and its decline with it.</summary>
    protected override void PrepareForEveryLife() => automaticDecline = Object.Prepare(AutomaticDeclineTime);

    protected override void FollowInEveryLife()
    {
        for (var i = 0; i < Times.Count; i++)
        {
            var index = i;
            OnClick(Times[i].Button, () => PickTime(index));
        }

        Follow(Stepper.Stepped, ChangeOfferPrice);
        Follow(AcceptButton.Clicked, Accept);
        Follow(DeclineButton.Clicked, decline);
        Follow(DayNightManager.Instance.OnStartNewDay, decline);
        Follow(DayNightManager.Instance.OnTick, RuleOutMissedTime);
        Follow(Orders.OnDealEnded, customerID =>
        {
            if (customerID == CustomerID)
                Discard();
        });
    }

    private void ChangeOfferPrice(float amount)
    {
        OfferPrice = MathF.Max(OfferPrice + amount, LowestOffer);
        Stepper.ShowPrice(OfferPrice);
    }

    private void PickTime(int index)
    {
        dealTimeIndex = index;
        AcceptButton.Pressable = index != NoTime;
        for (var i = 0; i < Times.Count; i++)
            Times[i].Highlight.Active = i == index;
    }

    /// <summary>Hours pass while a message waits, and a meeting that has expired meanwhile must not be agreed to.</summary>
    private void RuleOutMissedTime(int now)
    {
        for (var i = 0; i < Times.Count; i++)
        {
            var isMissed = now - OnlineDealManager.DealTimeArray[i] is >= TooLateFrom and < TooLateUntil;
            Times[i].Button.Pressable = !isMissed;
            if (isMissed && i == dealTimeIndex)
                PickTime(NoTime);
        }
    }

    private void Accept()
    {
        Orders.AcceptDeal(CustomerID, OfferPrice, dealTimeIndex);
        Discard();
    }

    private void Decline()
    {
        Orders.DeclineDeal(CustomerID);
        Discard();
    }

    private void Discard()
    {
        if (!Object.InScene)
            return;

        Object.Destroy();
        Feedback.Play(AudioName.Interact);
    }
}
