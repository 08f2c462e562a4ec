/*
 * Tests buying in the shops: the cart, payment, the voucher, locked cards, and where goods go when
 * the inventory is full. The tests build on WithShops and use Clutter to leave an exact number of
 * free slots, so that it is known which goods overflow onto the pallet. Purchases go through
 * stage.Buy, or through AddToCart and two presses of Enter, the first leading to the cart and the
 * second paying. CompassMarkers tells whether a pallet is being pointed out.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game.Shell;
using Quillmoor.Game.Town.Shops;
using static Quillmoor.Tests.Trade.Market;

namespace Quillmoor.Tests.Trade;

public sealed class ShopTests
{
    private const ShopKind Hardware = ShopKind.Hardware;

    [Fact]
    public void The_first_supplies_are_bought_to_the_last_dollar_and_finish_their_objective()
    {
        using var stage = WithShops(
            saved => (saved.Progression.Money, saved.Objective.Step) = (130, ObjectiveStep.BuyFirstSupplies));
        Clutter(stage.Inventory, spare: 3);

        // A tent at 80, soil at 10, two cans at 15 and ten baggies at 1 come to exactly 130. Cans
        // do not stack, so the tent, the soil and one can fill the three free slots, and the rest
        // goes to the pallet.
        Assert.True(stage.Buy(Hardware, (ItemIDs.GrowTent, 1), (ItemIDs.Soil, 1), (ItemIDs.WateringCan, 2), (ItemIDs.Baggie, 10)));

        Assert.Equal((0, ObjectiveStep.ReturnHome), (MoneyController.Instance.Money, stage.Saved.Objective.Step));
        Assert.Equal((1, 1, 10), (stage.Carried(ItemIDs.WateringCan), OnPallets(ItemIDs.WateringCan), OnPallets(ItemIDs.Baggie)));
    }

    [Fact]
    public void Goods_that_do_not_fit_wait_on_a_pallet_that_the_notice_tells_of_and_the_compass_shows_until_emptied()
    {
        using var stage = WithShops();
        Clutter(stage.Inventory, spare: 1);
        Assert.Equal(0, CompassMarkers(stage));

        // The tent takes the only free slot, which leaves the can for the pallet.
        Assert.True(stage.Buy(Hardware, (ItemIDs.GrowTent, 1), (ItemIDs.WateringCan, 1)));
        Assert.True(stage.Sees("notificationUI.OrderOnPallet"));
        Assert.Equal((1, 1), (OnPallets(ItemIDs.WateringCan), CompassMarkers(stage)));

        stage.QuitAndContinue();
        Assert.Equal(1, CompassMarkers(stage));

        // Removing one cutter makes room for the can, without which it could not be taken off the
        // pallet.
        stage.Inventory.RemoveItemFromSlot(stage.Inventory.Slots.ToList().FindIndex(slot => slot.itemID == ItemIDs.PlantCutter), 1);
        // The pallet stands at z = -6, so the player is placed two steps before it and turned
        // round to face it.
        stage.Teleport(new Vector3(0, 0, -4), yaw: 180);
        stage.Tap(StoragePalletManager.Instance.Pallets[0].Object);
        stage.MoveStack(StorageInteraction.Instance, 0, stage.Inventory, stage.Inventory.Slots.ToList().FindIndex(slot => slot.IsEmpty));
        stage.Press(Key.Escape);
        Assert.Equal((1, 0), (stage.Carried(ItemIDs.WateringCan), CompassMarkers(stage)));
    }

    [Fact]
    public void A_purchase_that_fits_the_inventory_says_only_that_it_is_complete()
    {
        using var stage = WithShops();
        Assert.True(stage.Buy(Hardware, (ItemIDs.GrowTent, 1)));
        Assert.True(stage.Sees("notificationUI.OrderComplete") && !stage.Sees("notificationUI.OrderOnPallet"));
        Assert.Equal(0, CompassMarkers(stage));
    }

    [Fact]
    public void A_cart_sums_its_lines_and_outlasts_a_visit_to_another_shop()
    {
        using var stage = WithShops();
        var screen = stage.StoreScreen(Hardware);
        stage.OpenShop(Hardware);
        stage.AddToCart(Hardware, ItemIDs.Baggie, 12);
        stage.AddToCart(Hardware, ItemIDs.GrowTent);
        Assert.Equal(("13", "$92.00"), (screen.TotalCountText.Text, screen.TotalCostText.Text));

        stage.Press(screen.CartButton);
        // Row 1 is the single tent, and lowering it from 1 removes the row. Row 0 then goes from
        // 12 to 13 baggies, so the count is 13 as before but made up differently.
        stage.Press(screen.CartTab.Rows[1].DecreaseAmountButton);
        stage.Press(screen.CartTab.Rows[0].IncreaseAmountButton);
        Assert.Equal("13", Assert.Single(screen.CartTab.Rows).ProductCountText.Text);

        // The hardware screen is closed by force, not by paying, and its cart must still be there
        // after a purchase elsewhere. The open tab and the amounts on the cards are not kept.
        stage.Inventory.StopEverything();
        stage.LeaveConversation();
        stage.Buy(ShopKind.Furniture, (ItemIDs.Bed, 1));
        stage.OpenShop(Hardware);
        Assert.False(screen.CartTab.IsShown);
        Assert.All(screen.Cards, card => Assert.Equal(1, card.ItemAmount));
        stage.Press(Key.Enter);
        stage.Press(Key.Enter);
        // The bed cost 60 and the thirteen baggies 1 each, which leaves 327.
        Assert.Equal((400 - 60 - 13, 13), (MoneyController.Instance.Money, stage.Carried(ItemIDs.Baggie)));
    }

    /// <summary>
    /// The pallet is full in all cases, so only free slots count: a tent and a can need two, a tent
    /// and two cans need three. In the last case five tents and a can cost 415, more than the 400
    /// at hand.
    /// </summary>
    [Theory]
    [InlineData("CartEmpty", 0, 0, 2)]
    [InlineData("NoEmptySlotsAvailable", 1, 1, 1)]
    [InlineData("NoEmptySlotsAvailable", 1, 2, 2)]
    [InlineData("NotEnoughCash", 5, 1, 2)]
    public void A_refused_purchase_changes_nothing(string reason, int tents, int cans, int emptySlots)
    {
        using var stage = WithShops();
        var bankOpened = false;
        BankController.Instance.OnShowBank.Subscribe(() => bankOpened = true);
        Clutter(stage.Inventory, emptySlots);
        Clutter(StoragePalletManager.Instance.Pallets[0]);
        stage.OpenShop(Hardware);
        stage.AddToCart(Hardware, ItemIDs.GrowTent, tents);
        stage.AddToCart(Hardware, ItemIDs.WateringCan, cans);

        stage.Press(Key.Enter);
        stage.Press(Key.Enter);

        stage.WaitUntil(() => stage.Sees($"notificationUI.{reason}"), timeout: 1);
        // The bank is offered only when money is what is missing.
        Assert.Equal(reason == "NotEnoughCash", bankOpened);
        Assert.Equal((400, emptySlots), (MoneyController.Instance.Money, stage.Inventory.GetEmptySlotCount()));
        Assert.Equal(tents + cans, StoreController.Instance.GetTotalCountOfItemsInCart((int)Hardware));
    }

    /// <summary>
    /// A quarter off the tent's 80 makes 60, just what the player has. If 1 is spent during the
    /// video, 59 is too little and stays untouched.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 59)]
    public void The_voucher_takes_a_quarter_off_if_the_money_is_still_there_after_the_video(
        float spentMeanwhile, int tents, float left)
    {
        using var stage = WithShops(saved => saved.Progression.Money = 60);
        // The video has to stay open until the test closes it, or there would be no moment in
        // which to spend money.
        stage.Platform.Advertising.ClosesByItself = false;
        stage.OpenShop(Hardware);
        stage.AddToCart(Hardware, ItemIDs.GrowTent);
        stage.Press(Key.Enter);
        stage.Press("cartTabUI.Voucher");
        Assert.Equal(0, stage.Carried(ItemIDs.GrowTent));

        MoneyController.Instance.UpdateMoney(-spentMeanwhile);
        stage.Platform.Advertising.Close(AdKind.Rewarded);
        stage.Frames(2);

        Assert.Equal((tents, left), (stage.Carried(ItemIDs.GrowTent), MoneyController.Instance.Money));
    }

    [Fact]
    public void A_card_unlocks_as_soon_as_its_level_is_reached()
    {
        using var stage = WithShops();
        stage.OpenShop(Hardware);
        var card = stage.StoreScreen(Hardware).Cards.First(each => each.Item.requiredLevel == 2);
        Assert.False(card.AddToCartButton.Active);

        // The shop stays open while the level rises, so the card must react by itself and not only
        // when the screen is opened again.
        PlayerLevelController.Instance.UpdatePlayerExperience(1000);

        stage.AddToCart(Hardware, card.Item.ID);
        Assert.Equal("1", stage.StoreScreen(Hardware).TotalCountText.Text);
    }

    private static int CompassMarkers(Stage stage) =>
        stage.Scene.Objects.SelectMany(each => each.Components).OfType<CompassBarIndicatorSingleUI>()
            .Count(marker => marker.Object.ActiveInHierarchy);
}
