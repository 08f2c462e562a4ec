/*
 * Drags stacks between the inventory and an open cabinet and checks that quantities add up. Open
 * furnishes the cabinet and taps it, which makes it the Storage of the shared panel; the drags
 * depend on that. Fixed cases cover limits, cash, the bin and a late confirmation, and a CsCheck
 * property tries random sequences.
 */
using CsCheck;

namespace Quillmoor.Tests.Foundation;

public sealed class DraggingTests
{
    private static StorageInteraction Panel => StorageInteraction.Instance;

    /// <summary>
    /// Four Soil are dragged each time, so kept and moved add up to 4. A room of -1 fills the
    /// target to one below its maximum: Soil then takes 1 and leaves 3, while Baggie, a different
    /// item, takes none. A null choice asks for as many as fit.
    /// </summary>
    [Theory]
    [InlineData(ItemIDs.None, 0, null, 0, 4)]
    [InlineData(ItemIDs.None, 0, 3, 1, 3)]
    [InlineData(ItemIDs.Soil, -1, null, 3, 1)]
    [InlineData(ItemIDs.Baggie, -1, null, 4, 0)]
    public void A_slot_takes_what_was_chosen_and_fits_and_the_source_keeps_the_rest(
        int there, int room, int? chosen, int kept, int moved)
    {
        using var stage = new Stage();
        var shelf = Open(stage);
        stage.Give(ItemIDs.Soil, 4);
        if (there != ItemIDs.None)
            shelf.AddItemToSlot(2, new ItemStorageData(there, IDManager.Instance.GetItemFromID(there).maxItemCount + room));
        var before = shelf.Slots[2].quantity;

        stage.MoveStack(stage.Inventory, 0, Panel, 2, chosen);

        Assert.Equal((kept, moved), (stage.Carried(ItemIDs.Soil), shelf.Slots[2].quantity - before));
        // The count label is looked for just on stacks of two or more.
        Assert.True(kept < 2 || stage.Sees($"x{kept}"));
    }

    [Fact]
    public void Cash_becomes_money_on_any_slot_and_the_bin_takes_a_whole_stack()
    {
        using var stage = new Stage();
        Open(stage).AddItemToSlot(0, new ItemStorageData(ItemIDs.Cash, 50));
        stage.Give(ItemIDs.Soil, 3);

        // The target slot holds Soil, yet the cash goes through: 400 + 50 = 450, and the 3 Soil
        // stay.
        stage.MoveStack(Panel, 0, stage.Inventory, 0);
        Assert.Equal((450, 3), (MoneyController.Instance.Money, stage.Carried(ItemIDs.Soil)));

        stage.Drag(stage.SlotWidget(stage.Inventory, 0), stage.Bin);
        Assert.True(stage.Inventory.IsEmpty() && Panel.IsEmpty());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_quantity_confirmed_too_late_makes_nothing(bool panelCloses, int moved)
    {
        using var stage = new Stage();
        var shelf = Open(stage);
        shelf.AddItemToSlot(0, new ItemStorageData(ItemIDs.Soil, 4));
        stage.Drag(stage.SlotWidget(Panel, 0), stage.SlotWidget(stage.Inventory, 0));

        // The picker was opened for 4, but one is left when it is confirmed. That one moves if the
        // panel is still open, and nothing moves if it has closed.
        shelf.RemoveItemFromSlot(0, 3);
        if (panelCloses)
            InteractionController.Instance.EndCurrentInteraction();
        stage.Press(Key.E);

        Assert.Equal((moved, 1 - moved), (stage.Carried(ItemIDs.Soil), shelf.Slots[0].quantity));
        Assert.True(shelf.IsPlaced);
        Assert.False(stage.Inventory.QuantityPicker.IsShown);
    }

    [Fact]
    public void No_sequence_of_drags_makes_or_loses_an_item()
    {
        int[] items = [ItemIDs.Soil, ItemIDs.Baggie, ItemIDs.WateringCan];
        // Slots 0 to 3 are the inventory's and 4 to 7 the cabinet's. Ending 0 drops at the screen
        // corner instead of a slot, 1 to 3 press different keys, and 4 also closes and reopens the
        // panel.
        var slot = Gen.Int[0, 7];
        Gen.Select(slot, slot, Gen.Int[0, 4]).Array[1, 12].Sample(drags =>
        {
            using var stage = new Stage();
            var shelf = Open(stage);
            for (var i = 0; i < items.Length; i++)
            {
                stage.Give(items[i], Math.Min(4, IDManager.Instance.GetItemFromID(items[i]).maxItemCount));
                // Asks for more than fits; the range check below demands that the slot was filled
                // no further than its maximum.
                shelf.AddItemToSlot(i, new ItemStorageData(items[i], 999));
            }

            var before = Totals();
            foreach (var (from, to, ending) in drags)
            {
                stage.Drag(Middle(from), ending == 0 ? Vector2.One : Middle(to));
                stage.Press(ending switch { 1 => Key.Enter, 2 => Key.E, _ => Key.R });
                if (ending == 4)
                {
                    Panel.EndInteraction();
                    stage.Deselect();
                    stage.Tap(shelf.Object);
                }

                Assert.Equal(before, Totals());
                Assert.All(Everything(), each =>
                    Assert.InRange(each.quantity, each.IsEmpty ? 0 : 1, each.IsEmpty ? 0 : each.Item.maxItemCount));
            }

            IEnumerable<ItemStorageData> Everything() => stage.Inventory.Slots.Concat(shelf.Slots);
            int[] Totals() => [.. items.Select(item => Everything().Where(each => each.itemID == item).Sum(each => each.quantity))];
            // One thread, because the samples share the static Instance managers and would disturb
            // each other's stage.
            Vector2 Middle(int index) => stage.SlotWidget(index < 4 ? stage.Inventory : Panel, index % 4).ScreenRect.Center;
        }, iter: 25, threads: 1);
    }

    private static Storage Open(Stage stage)
    {
        var shelf = stage.Furnish<Storage>(Wares.OakCabinet, new Vector3(0, 0, 1.7f), yaw: 180);
        stage.Tap(shelf.Object);
        Assert.Same(shelf, Panel.Storage);
        return shelf;
    }
}
