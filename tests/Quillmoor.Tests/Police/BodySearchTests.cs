/*
 * Checks the body search that an officer starts on a player nearby: how long it runs, which slots
 * it catches and what state it leaves behind. Each test waits for the officer to reach BodyCheck,
 * hides slots by key or by widget, and then reads the police level and the officer's state once
 * the search panel is no longer enabled.
 */
using static Quillmoor.Game.Town.Police.PoliceNPC;
using static Quillmoor.Tests.Police.Beat;

namespace Quillmoor.Tests.Police;

public sealed class BodySearchTests
{
    private static bool IsSearching => BodySearchInteraction.Instance.Enabled;

    /// <summary>
    /// A search that finds nothing lasts 7 seconds. An illegal slot 3 ends it at 3.75 and slot 5 at
    /// 5.25, so each slot further on adds 0.75. One slot is hidden at a time: pressing 3 and then 4
    /// uncovers slot 3 again.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0], 7, true)]
    [InlineData(new[] { 3 }, new int[0], 3.75f, false)]
    [InlineData(new[] { 3 }, new[] { 3 }, 7, true)]
    [InlineData(new[] { 3 }, new[] { 3, 4 }, 3.75f, false)]
    [InlineData(new[] { 1, 5 }, new[] { 1 }, 5.25f, false)]
    public void The_search_fails_at_the_first_illegal_slot_that_is_not_hidden(
        int[] illegal, int[] pressed, float seconds, bool passes)
    {
        using var stage = WithOfficerAt(4);
        stage.Give(ItemIDs.Soil);
        foreach (var slot in illegal)
            stage.Inventory.AddItemToSlot(slot, new ItemStorageData(ItemIDs.BaseProduct, 2));
        stage.Select(ItemIDs.Soil);
        stage.WaitFor(State.BodyCheck);
        var start = stage.Host.Clock.Time;

        foreach (var slot in pressed)
            stage.Press(Key.Digit1 + slot);
        // Escape must not cut the search short, or the expected durations would not hold.
        stage.Press(Key.Escape);
        stage.WaitUntil(() => !IsSearching);

        Assert.Equal(seconds, stage.Host.Clock.Time - start, tolerance: 0.1);
        Assert.Equal(
            passes ? (PoliceLevel.None, State.LookAround) : (PoliceLevel.UnderArrest, State.Chase),
            (Law.CurrentPoliceLevel, Officer.CurrentState));
        // The soil panel that was open before the search is open again after it, whatever the
        // outcome.
        Assert.IsType<SoilInteraction>(InteractionController.Instance.OpenPanel);
    }

    [Fact]
    public void A_quick_hand_can_move_the_hiding_on_once_the_marker_has_passed()
    {
        using var stage = WithOfficerAt(4);
        stage.Inventory.AddItemToSlot(0, new ItemStorageData(ItemIDs.BaseProduct, 1));
        stage.Inventory.AddItemToSlot(5, new ItemStorageData(ItemIDs.BaseProduct, 1));
        stage.WaitFor(State.BodyCheck);
        var slots = stage.Find<BodySearchInteractionUI>().BodySearchSlotSingleUIArray;

        stage.Press((Widget)slots[0].Object);
        // At 0.75 a slot, the marker leaves slot 0 at about 1.5 seconds and reaches slot 5 at
        // 5.25, so after 2 seconds the hiding can move without exposing either.
        stage.Wait(2);
        stage.Press((Widget)slots[5].Object);
        stage.WaitUntil(() => !IsSearching);

        Assert.Equal(PoliceLevel.None, Law.CurrentPoliceLevel);
    }

    [Fact]
    public void A_search_ended_from_outside_has_no_outcome_and_frees_its_officer()
    {
        using var stage = WithOfficerAt(4);
        stage.Give(ItemIDs.BaseProduct);
        stage.WaitFor(State.BodyCheck);

        InteractionController.Instance.EndCurrentInteraction();
        stage.Wait(3);

        Assert.Equal((PoliceLevel.None, State.LookAround), (Law.CurrentPoliceLevel, Officer.CurrentState));
    }

    [Fact]
    public void A_second_officer_does_not_start_the_search_over()
    {
        using var stage = new Stage(_ => Posting(new(1, 0, 4), new(-2, 0, 7)));
        stage.WaitFor(State.BodyCheck);

        // Had the second officer begun the search anew on arriving, it would last longer than 7
        // seconds.
        Assert.Equal(7, stage.TimeUntil(() => !IsSearching), tolerance: 0.1f);
    }
}
