/*
 * Checks that the game stays consistent when one activity is cut short by another: a sale by a
 * lost window, a panel by a fade, a search by sleep, a deal by a blow. Each test sets up its own
 * stage, brings the first activity under way, lets the second break in and then looks at what is
 * left open, carried or saved.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Town.Shops;
using Quillmoor.Tests.Police;
using Quillmoor.Tests.Trade;

namespace Quillmoor.Tests.Soak;

/// <summary>One thing happening in the middle of another.</summary>
public sealed class InterruptionTests
{
    [Theory]
    [InlineData(ShopKind.Pawn, ItemIDs.Soil)]
    [InlineData(null, Wares.MoorleafBaggie)]
    public void Goods_laid_out_for_a_buyer_are_in_the_save_made_on_leaving_the_window(ShopKind? shop, int goods)
    {
        using var stage = shop is null ? Market.WithCustomer().Stage : Market.WithShops();
        stage.Give(goods, 5);
        stage.TalkTo(shop is null ? stage.Townsfolk.OfType<CustomerNPC>().Single() : stage.KeeperOf(shop.Value));
        stage.TakeOption();
        stage.LayOut(shop is null ? stage.Conversation : PawnShopManager.Instance, goods, 5);

        stage.Host.SetFocus(false);
        // The goods are still on the table and not in the pockets, yet the save made at this
        // moment has to count them as carried.
        Assert.Equal(0, stage.Carried(goods));
        stage.CrashAndContinue();
        Assert.Equal(5, stage.Carried(goods));

        // A second, orderly round trip shows that the five are neither lost nor handed back twice.
        stage.QuitAndContinue();
        Assert.Equal(5, stage.Carried(goods));
    }

    [Fact]
    public void Nothing_opens_behind_a_fade_and_what_was_open_is_left_behind()
    {
        using var stage = new Stage();
        var shelf = stage.Furnish<Storage>(Wares.SmallShelf, new Vector3(0, 0, 2)).Object;
        stage.Approach(shelf);

        stage.Player.Sink();
        stage.Tap();
        Assert.Null(InteractionController.Instance.OpenPanel);

        // Long enough for the first fade to pass, so that the shelf can be opened and the second
        // fade has a panel to close.
        stage.Wait(2 * FaderUI.Seconds);
        stage.Tap(shelf);
        Assert.NotNull(InteractionController.Instance.OpenPanel);
        stage.Player.Sink();
        stage.WaitUntil(() => InteractionController.Instance.OpenPanel is null, timeout: 2 * FaderUI.Seconds);
    }

    [Fact]
    public void A_sleeper_is_not_searched()
    {
        using var stage = Beat.WithOfficerAt(6, saved => saved.Progression.CurrentTime = DayNightManager.EVENING_TIME);
        stage.Approach(stage.Furnish<Bed>(ItemIDs.Bed, new Vector3(2, 0, 0)).Object);
        Beat.Officer.MoveToTryBodyCheck();

        stage.Tap();

        Assert.True(DayNightManager.Instance.IsAsleep);
        // Uses the waiting method that returns false at the timeout, because here the timeout is
        // the success.
        Assert.False(stage.TryWaitUntil(() => InteractionController.Instance.InInteraction, timeout: 10));
    }

    [Fact]
    public void A_blow_ends_a_deal_and_the_water_ends_a_drag()
    {
        var (stage, customer) = Market.WithCustomer();
        // A deconstructed tuple cannot be declared with using, so the discard-like variable takes
        // over disposing of the stage.
        using var _ = stage;
        stage.TalkTo(customer);

        while (!customer.IsKnockedOut)
            customer.Hit();
        Assert.Null(stage.Conversation.NPC);

        // Starts the drag directly, without having to aim at the body on the ground.
        InteractionController.Instance.Force(customer, InteractType.Tap);
        Assert.True(NPCPickUpInteraction.Instance.Enabled);
        customer.Sink();
        stage.Frames();
        Assert.False(NPCPickUpInteraction.Instance.Enabled);
    }

    [Fact]
    public void A_shopkeeper_spoken_to_while_staring_gets_over_both()
    {
        using var stage = Market.WithShops();
        var keeper = stage.KeeperOf(ShopKind.Hardware);
        stage.Approach(keeper.Object);

        // The blow sets the keeper staring, and the tap opens a conversation on top of that;
        // leaving it must end both.
        keeper.Hit();
        stage.Tap();
        Assert.Equal(keeper, stage.Conversation.NPC);
        stage.LeaveConversation();

        Assert.Equal(NPC.State.Idle, keeper.CurrentState);
    }
}
