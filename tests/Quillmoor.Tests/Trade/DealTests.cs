/*
 * Tests selling to townspeople: haggled deals, agreed orders, free samples, and what becomes of
 * goods on the table. A test gets a stage and a person from Market, hands the player goods, drives
 * the conversation through the stage and then reads the saved game, the inventory and the person.
 * Standing bundles money, experience and carried baggies into one value to compare, and OpenOrder
 * brings a customer to the point of handover. Unless a test sets the money, sums start from 400
 * dollars.
 */
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Npc;
using static Quillmoor.Tests.Trade.Market;

namespace Quillmoor.Tests.Trade;

public sealed class DealTests
{
    [Fact]
    public void The_offer_follows_the_goods_and_the_chance_follows_the_offer()
    {
        var (stage, customer) = WithCustomer();
        // A variable from a deconstruction cannot itself be declared with using, so this second
        // name is what disposes the stage when the test ends.
        using var _ = stage;
        stage.Give(Wares.MoorleafBaggie, 2);
        stage.Give(ItemIDs.Soil);
        stage.TalkTo(customer);
        Assert.True(stage.Sees("Barnaby Wick"));
        stage.TakeOption();
        var (deal, view) = (stage.Conversation, stage.Find<DealUI>());

        stage.LayOut(deal, ItemIDs.Soil, 1);
        Assert.Equal((0, false), (deal.OfferPrice, view.OfferDealButton.Active));

        stage.LayOut(deal, Wares.MoorleafBaggie, 2);
        // The changes add up from row to row: two baggies at 35 make 70, then 70 + 35 = 105, 105 +
        // 111 = 216 and 216 - 181 = 35. The last step would reach -65, but the price stops at 1.
        foreach (var (change, price, percent) in new[]
        {
            (0, 70, 87),
            (35, 105, 37),
            (111, 216, 0),
            (-181, 35, 100),
            (-100, 1, 100),
        })
        {
            stage.StepPrice(view.OfferStepper, change);
            Assert.Equal(Dollars.Text(price), view.OfferStepper.PriceText.Text);
            Assert.True(stage.Sees($"success: {percent}%"), $"{percent}% at ${price}");
        }

        // Slot 1 holds the baggies because the soil was laid out first. Without them the price
        // stays at 1 and the button still goes off, so it depends on the goods and not on the
        // price alone.
        stage.MoveStack(deal, 1, stage.Inventory, 0);
        Assert.Equal((1, false), (deal.OfferPrice, view.OfferDealButton.Active));
    }

    /// <summary>
    /// The share is taken of what the goods are worth: two baggies make 70, so 0.5 asks for 35 and
    /// 2 asks for 140.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(2, false)]
    public void An_offer_is_paid_or_refused_and_either_way_the_customer_has_had_enough(float share, bool isPaid)
    {
        var (stage, customer) = WithCustomer();
        using var _ = stage;
        stage.Give(Wares.MoorleafBaggie, 5);

        Assert.Equal(isPaid, stage.Sell(customer, Wares.MoorleafBaggie, 2, share));

        Assert.Equal(isPaid ? (435, 130, 3) : (400, 0, 5), Standing(stage));
        Assert.Equal(isPaid, customer.HasItemWithID(Wares.MoorleafBaggie));
        // A customer who is smoking has to finish first. The new talk must then be turned down
        // before the deal screen opens, after a refusal just as after a sale.
        stage.WaitUntil(() => customer.CurrentState != NPC.State.Smoking, timeout: 15);
        stage.TalkTo(customer);
        stage.Press(Key.Enter);
        Assert.True(stage.Sees("customerCompletedDealRecently"));
        Assert.False(stage.Find<DealUI>().IsShown);
    }

    [Fact]
    public void An_order_counts_only_its_own_product_and_pays_what_was_agreed()
    {
        const int otherProduct = Wares.MoorleafBaggie + 1;
        var (stage, customer) = WithCustomer();
        using var _ = stage;
        stage.Give(Wares.MoorleafBaggie, 6);
        stage.Give(otherProduct);
        OpenOrder(stage, customer);

        stage.LayOut(stage.Conversation, otherProduct, 1);
        Assert.Null(stage.FindButton("npcInteractionUI.HandOver"));
        // Two of the four ordered make 50%. The next LayOut adds three more, so five lie on the
        // table at the handover.
        stage.LayOut(stage.Conversation, Wares.MoorleafBaggie, 2);
        Assert.True(stage.Sees("success: 50%") && stage.Sees("4 × Moorleaf"));
        stage.LayOut(stage.Conversation, Wares.MoorleafBaggie, 3);
        stage.Press("npcInteractionUI.HandOver");

        // The pay is the agreed 150, not the worth of the goods: five baggies go for an order of
        // four, and one of six is left. The other product is gone from the inventory too.
        Assert.Equal((550, 160, 1), Standing(stage));
        Assert.Equal((0, null), (stage.Carried(otherProduct), customer.OnlineDealData));
    }

    [Fact]
    public void An_order_that_expires_on_the_table_costs_nothing()
    {
        var (stage, customer) = WithCustomer();
        using var _ = stage;
        stage.Give(Wares.MoorleafBaggie, 4);
        OpenOrder(stage, customer);
        stage.LayOut(stage.Conversation, Wares.MoorleafBaggie, 4);

        // The order is cleared while its goods are still on the table, so the Enter that follows
        // must neither take them nor pay for them.
        customer.ResetDealInfo();
        stage.Press(Key.Enter);

        Assert.Equal((400, 0, 4), Standing(stage));
    }

    [Fact]
    public void A_free_sample_earns_experience_and_a_customer()
    {
        var (stage, stranger) = WithCustomer(isCustomer: false);
        using var _ = stage;
        stage.Give(Wares.MoorleafBaggie, 3);

        Assert.True(stage.GiveSample(stranger, Wares.MoorleafBaggie));

        Assert.Equal((400, 50, 2), Standing(stage));
        stage.WaitUntil(() => stranger.NPCData.isCustomer, timeout: 15);
    }

    [Theory]
    [InlineData("leaving")]
    [InlineData("an arrest")]
    [InlineData("quitting")]
    public void Goods_on_the_table_come_back_and_overflow_onto_the_pallets(string ending)
    {
        var (stage, customer) = WithCustomer();
        using var _ = stage;
        stage.Give(Wares.MoorleafBaggie, 7);
        stage.Give(ItemIDs.WateringCan, fill: 0.5f);
        stage.TalkTo(customer);
        stage.TakeOption();
        stage.LayOut(stage.Conversation, Wares.MoorleafBaggie, 7);
        stage.LayOut(stage.Conversation, ItemIDs.WateringCan, 1);
        // The inventory is filled only once the goods are on the table. The seven baggies then
        // stack into the one spare slot, and the can, finding none, goes to the pallet.
        Clutter(stage.Inventory, spare: 1);

        if (ending == "leaving")
            stage.LeaveConversation();
        else if (ending == "an arrest")
            stage.Inventory.StopEverything();
        else
            stage.QuitAndContinue();

        Assert.Equal((7, 1), (stage.Carried(Wares.MoorleafBaggie), OnPallets(ItemIDs.WateringCan)));
        Assert.Equal(0.5f, StoragePalletManager.Instance.Pallets[0].Slots[0].fillPercentage);
        Assert.True(stage.Conversation.IsEmpty() && MovementUI.Instance.IsShown);
    }

    [Fact]
    public void Talking_selling_and_a_sample_finish_their_objectives()
    {
        var (stage, customer) = WithCustomer();
        using var _ = stage;
        stage.Give(Wares.MoorleafBaggie, 2);
        stage.Saved.Objective.Step = ObjectiveStep.TalkToTownsperson;
        // Sell also opens the conversation, so this one call carries the objective past both the
        // talk and the sale. It leaves one baggie for the sample.
        stage.Sell(customer, Wares.MoorleafBaggie, 1, share: 0.5f);
        Assert.Equal(ObjectiveStep.BuyAnotherTent, stage.Saved.Objective.Step);

        stage.WaitUntil(() => customer.CurrentState != NPC.State.Smoking, timeout: 15);
        customer.ResetDealInfo();
        (customer.NPCData.isCustomer, stage.Saved.Objective.Step) = (false, ObjectiveStep.GiveFreeSample);
        stage.GiveSample(customer, Wares.MoorleafBaggie);
        Assert.Equal(ObjectiveStep.PayDebt, stage.Saved.Objective.Step);
    }

    [Fact]
    public void A_house_needs_the_level_and_the_money_and_a_refusal_keeps_the_dialog()
    {
        // One dollar short of the price of house 1, so that the single dollar added later decides.
        using var stage = WithShops(saved => saved.Progression.Money = 99);
        stage.TalkTo(stage.SellerOf(2));
        Assert.True(stage.Sees("level 5"));
        Assert.False(stage.TakeOption());

        stage.TalkTo(stage.SellerOf(1));
        stage.TakeOption();
        Assert.True(stage.Sees("notificationUI.NotEnoughCash") && stage.Sees("($100.00)"));

        // The dialog is still open after the refusal, so Enter buys without a new talk: 99 + 1 -
        // 100 leaves 0.
        MoneyController.Instance.UpdateMoney(1);
        stage.Press(Key.Enter);
        Assert.True(HouseManager.Instance.IsHouseOwned(1));
        Assert.Equal((0, null), (MoneyController.Instance.Money, stage.Conversation.NPC));
        stage.WaitUntil(() => !stage.SellerOf(1).Object.Active);
    }

    private static (float Money, int Experience, int Baggies) Standing(Stage stage) =>
        (stage.Saved.Progression.Money, stage.Saved.Progression.PlayerExperience, stage.Carried(Wares.MoorleafBaggie));

    private static void OpenOrder(Stage stage, NPC customer)
    {
        var now = DayNightManager.Instance.CurrentTime;
        // The order is due at the current time, so the customer can wait for it straight away. It
        // names the unpacked base product, yet packed baggies count towards it.
        customer.SetDealInfo(new OnlineDealData { itemID = ItemIDs.BaseProduct, quantity = 4, dealAmount = 150, dealTime = now });
        customer.PrepareForDeal();
        stage.WaitUntil(() => customer.CurrentState == NPC.State.WaitingForDeal);
        stage.TalkTo(customer);
        stage.TakeOption();
    }
}
