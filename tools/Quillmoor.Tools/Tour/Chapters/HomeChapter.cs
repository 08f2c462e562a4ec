/*
 * Plays a stretch of life in the first house on one stage, where each step leaves what the next
 * needs. The shelf and the inventory are filled first, so that there are goods to look at, drag
 * and place. The player then moves part of a stack, holds up a tent for placing, and goes to bed
 * once the clock has reached the evening.
 */
namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>The HUD, and life in the first house: shelves, dragging, placing and going to bed.</summary>
public sealed class HomeChapter : IChapter
{
    public void Show(Photographer tour)
    {
        using var game = Stage.InTown(saved =>
        {
            saved.Progression.HouseOwnedList.Add(1);
            saved.Objective.Step = ObjectiveStep.PourSoil;
        });
        var house = game.Sites.Houses[0];
        var shelf = game.Scene.Objects.Select(each => each.Get<Storage>()).OfType<Storage>().First();
        shelf.AddPurchaseItems([new(ItemIDs.Soil, 3), new(ItemIDs.Baggie, 12), new(ItemIDs.PlantCutter, 1)]);
        game.Inventory.AddPurchaseItems(
            [new(ItemIDs.GrowTent, 1), new(ItemIDs.Soil, 4), new(ItemIDs.WateringCan, 1), new(Wares.FloorLamp, 1)]);
        game.Wait(5);

        game.Approach(shelf.Object);
        MoneyController.Instance.UpdateMoney(-35);
        game.Wait(0.6f);
        tour.Take("hud");
        game.Tap();
        tour.Take("storage");
        // Slots count from 0. If stacks fill slots in the order bought, this drags the four soils
        // to the place after the shelf's three stacks.
        game.Drag(game.SlotWidget(game.Inventory, 1), game.SlotWidget(StorageInteraction.Instance, 3));
        tour.Take("quantity");
        game.Press(Key.Enter);
        game.Press(Key.Escape);

        game.Teleport(house.Spawn.Position);
        game.LookAt(house.Floors[0].Center + house.Spawn.Forward);
        game.Select(ItemIDs.GrowTent);
        game.Wait(1);
        tour.Take("placing");
        game.Deselect();

        game.RunClockTo(DayNightManager.EVENING_TIME);
        game.Tap(game.Scene.Objects.First(each => each.Get<Bed>() is not null));
        game.Wait(1);
        tour.Take("day-summary");
    }
}
