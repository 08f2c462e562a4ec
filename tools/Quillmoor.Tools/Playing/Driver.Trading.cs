using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Town.Shops;

namespace Quillmoor.Tools.Playing;

/// <remarks>The last steps to a person are taken in a straight line: come within sight of them first.</remarks>
public partial class Driver
{
    public NPCInteraction Conversation => NPCInteraction.Instance;

    public IReadOnlyList<NPC> Townsfolk => NPCManager.Instance.GetNPCList();

    public StoreNPC KeeperOf(ShopKind shop) => Townsfolk.OfType<StoreNPC>().Single(keeper => keeper.StoreID == (int)shop);

    public HouseRentNPC SellerOf(int houseID) => Townsfolk.OfType<HouseRentNPC>().Single(seller => seller.House.ID == houseID);

    public void TalkTo(NPC npc)
    {
        if (!TryTalkTo(npc))
            throw new InvalidOperationException($"{npc.Object} at {npc.Object.Position} does not talk to a player at {Position}.");
    }

    /// <summary>Empties the hand, catches up with someone and clicks on them.</summary>
    /// <returns>Whether their dialog is open.</returns>
    public bool TryTalkTo(NPC npc) => TryClickOn(npc, npc.IsAvailable);

    private bool TryClickOn(Character npc, Func<bool> isAvailable)
    {
        const int attempts = 6;
        const float talkingDistance = 2.2f;
        const float chestHeight = 1.35f;

        Deselect();
        for (var attempt = 0; attempt < attempts && !IsTalking() && isAvailable(); attempt++)
        {
            TryWalkTo(npc.Object.Position, talkingDistance);
            var isInSights = TryWaitUntil(
                () =>
                {
                    AimAt(npc.Object.Position + Vector3.UnitY * chestHeight);
                    return InteractionController.Instance.GetInteractableObject() == npc;
                },
                timeout: 0.5f);
            if (isInSights)
                Tap();
        }

        return IsTalking();

        bool IsTalking() => InteractionController.Instance.OpenPanel?.InteractionObject == npc;
    }

    /// <summary>Takes the open dialog's option, and waits for the inventory to slide back.</summary>
    /// <returns>False if the option is barred; the dialog has been left then.</returns>
    public bool TakeOption()
    {
        var option = Find<NPCInteractionUI>().AcceptButton;
        if (option is not { Active: true, Pressable: true })
        {
            LeaveConversation();
            return false;
        }

        Press(option);
        Wait(Fading.Seconds);
        Frames(2);
        return true;
    }

    /// <summary>Presses Esc until the conversation is over, if it is not yet, and waits for the view to return.</summary>
    public void LeaveConversation()
    {
        const int deepestScreen = 5;

        for (var presses = 0; presses < deepestScreen && Conversation.NPC is not null; presses++)
        {
            Press(Key.Escape);
            Wait(Fading.Seconds);
        }

        Frames();
        WaitUntil(() => Conversation.NPC is null && !Scene.Visuals.Director.IsBlending);
    }

    /// <returns>Whether the house is the player's now.</returns>
    public bool BuyHouse(int houseID)
    {
        TalkTo(SellerOf(houseID));
        TakeOption();
        LeaveConversation();
        return HouseManager.Instance.IsHouseOwned(houseID);
    }

    /// <summary>Talks to a shopkeeper and asks for their screen.</summary>
    public void OpenShop(ShopKind shop)
    {
        TalkTo(KeeperOf(shop));
        TakeOption();
    }

    public StoreUI StoreScreen(ShopKind shop) =>
        Scene.Objects.Select(each => each.Get<StoreUI>()).First(screen => screen?.StoreID == (int)shop)!;

    /// <summary>Adds goods to the cart of a shop that is open.</summary>
    public void AddToCart(ShopKind shop, int itemID, int quantity = 1)
    {
        var card = StoreScreen(shop).Cards.Single(each => each.Item.ID == itemID);
        for (var left = quantity; left > 0; left -= card.ItemAmount)
        {
            while (card.ItemAmount != Math.Min(left, ItemPurchaseSingleUI.MaxAmount))
                Press(card.ItemAmount < left ? card.IncreaseAmountButton : card.DecreaseAmountButton);
            Press(card.AddToCartButton);
        }
    }

    /// <summary>Opens a shop, fills its cart with just these goods, checks out and leaves.</summary>
    /// <returns>False if the purchase was refused.</returns>
    public bool Buy(ShopKind shop, params (int ItemID, int Quantity)[] goods)
    {
        var screen = StoreScreen(shop);
        OpenShop(shop);
        if (!IsCartEmpty())
            Press(screen.ClearButton);
        foreach (var (itemID, quantity) in goods)
            AddToCart(shop, itemID, quantity);

        Press(screen.BuyButton);
        Press(screen.CartTab.BuyButton);
        LeaveConversation();
        return IsCartEmpty();

        bool IsCartEmpty() => StoreController.Instance.GetTotalCountOfItemsInCart((int)shop) == 0;
    }

    /// <summary>Drags so many of an item from the inventory into a buyer's empty slots, a stack to each.</summary>
    public void LayOut(ISlotPanel counter, int itemID, int quantity)
    {
        for (var target = 0; target < counter.Slots.Count && quantity > 0; target++)
        {
            if (!counter.Slots[target].IsEmpty || !Inventory.HasItemWithID(itemID, out var source))
                continue;

            var held = Inventory.Slots[source].quantity;
            MoveStack(Inventory, source, counter, target, quantity < held ? quantity : null);
            quantity -= held;
        }
    }

    /// <summary>Moves a price by a whole amount, with the largest steps first.</summary>
    public void StepPrice(PriceStepper stepper, int change)
    {
        foreach (var (step, button) in PriceStepper.Steps.Zip(stepper.Buttons).OrderByDescending(pair => Math.Abs(pair.First)))
        {
            for (; change / step > 0; change -= step)
                Press(button);
        }
    }

    /// <summary>Offers packed product to a customer, or hands over their order if they have come for one.</summary>
    /// <param name="share">The price to ask, as a share of the market value.</param>
    /// <returns>Whether they paid.</returns>
    public bool Sell(NPC customer, int itemID, int quantity, float share = 1)
    {
        var dealsBefore = DailyStatisticsManager.Instance.TotalDealsMade;
        if (!TryTalkTo(customer) || !TakeOption())
            return false;

        if (Conversation.GetNPCInteractType() != NPCInteractType.FreeSample)
            LayOut(Conversation, itemID, quantity);
        if (Conversation.GetNPCInteractType() == NPCInteractType.OfferDeal)
            StepPrice(Find<DealUI>().OfferStepper, (int)MathF.Round(Conversation.OfferPrice * (share - 1)));
        Press(Key.Enter);
        LeaveConversation();
        return DailyStatisticsManager.Instance.TotalDealsMade > dealsBefore;
    }

    /// <summary>Gives one packed product to someone who is no customer yet.</summary>
    /// <returns>Whether they took it; whether they liked it shows when they have smoked.</returns>
    public bool GiveSample(NPC stranger, int itemID)
    {
        if (stranger.NPCData.isCustomer || !TryTalkTo(stranger) || !TakeOption())
            return false;

        LayOut(Conversation, itemID, 1);
        Press(Key.Enter);
        LeaveConversation();
        return stranger.CurrentDealState == NPC.DealState.CompletedDealRecently;
    }
}
