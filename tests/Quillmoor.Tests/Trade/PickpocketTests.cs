/*
 * Tests picking a townsperson's pocket, where an arrow has to be stopped inside a slot's window
 * before that slot can be emptied. Reach prepares the victim with known contents and opens the
 * panel, and StopAt then presses Space when the arrow is near a given place. Reach must come
 * first, since StopAt relies on a running panel.
 */
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Town.Pickpocketing;
using Quillmoor.Tests.Townsfolk;

namespace Quillmoor.Tests.Trade;

public sealed class PickpocketTests
{
    private static PickpocketInteraction Panel => PickpocketInteraction.Instance;

    [Fact]
    public void A_slot_can_be_robbed_only_once_its_window_was_hit()
    {
        using var stage = new Stage(Street.WithCustomers(), game => game.Objective.Step = ObjectiveStep.PayDebt);
        Reach(stage);
        // No window has been hit yet, so this move must do nothing and the money stays at 400.
        stage.MoveStack(Panel, 1, stage.Inventory, 0);
        Assert.Equal(400, MoneyController.Instance.Money);

        StopAt(stage, 245);
        stage.MoveStack(Panel, 1, stage.Inventory, 0);
        stage.Press(Key.Escape);

        Assert.Equal((430, 1), (MoneyController.Instance.Money, stage.Platform.Advertising.Shown.Count));
        Assert.NotEqual(NPC.State.Interacting, Street.Resident<CustomerNPC>().CurrentState);
    }

    [Theory]
    [InlineData(160, false)] // Between the windows.
    [InlineData(415, false)] // The window of an empty slot.
    [InlineData(245, true)] // A window that was used already.
    public void A_miss_raises_the_alarm_and_withdraws_the_pocket(float x, bool afterAHit)
    {
        using var stage = new Stage(Street.WithCustomers());
        var victim = Reach(stage);
        if (afterAHit)
        {
            StopAt(stage, x);
            // A second Space comes between the two stops, so that the next StopAt meets the same
            // window again, now used up.
            stage.Press(Key.Space);
        }

        StopAt(stage, x);

        Assert.False(InteractionController.Instance.InInteraction);
        // On this layer the pocket is out of reach of the ray that finds things to tap, so the
        // victim cannot be robbed again at once.
        Assert.Equal(Quillmoor.Game.Layers.IgnoreRaycast, victim.Belongings.Pocket.Layer);
    }

    internal static CustomerNPC Reach(Stage stage)
    {
        var victim = Street.Resident<CustomerNPC>();
        stage.WaitUntil(() => victim.Object.Active && victim.CurrentState == NPC.State.Idle, timeout: 60);
        stage.Wait(1);
        // Whatever the victim carried is removed, so slot 1 with its 30 dollars is the only filled
        // one and a theft gives exactly 430.
        victim.ItemStorageDataList.ForEach(slot => slot.Clear());
        victim.AddItemToSlot(1, new ItemStorageData(ItemIDs.Cash, 30));

        // The pocket is reached from behind, so the player is put 1.3 back along the victim's
        // facing.
        stage.Teleport(victim.Object.Position - victim.Object.Forward * 1.3f);
        stage.Tap(victim.Belongings.Pocket);
        Assert.Same(victim, Panel.NPC);
        return victim;
    }

    private static void StopAt(Stage stage, float x)
    {
        var arrow = stage.Find<PickpocketInteractionUI>().Arrow;
        // The arrow moves in steps from frame to frame and may never equal x, so 8 to either side
        // is accepted: 237 to 253 for 245.
        stage.WaitUntil(() => MathF.Abs(arrow.AnchoredPosition.X - x) < 8);
        stage.Press(Key.Space);
    }
}
