/*
 * Busts the player in the middle of whatever they can have open and checks what is lost, what is
 * kept and whether play goes on. Each entry in Situations says how to build a stage, how to enter
 * the situation and which panel that opens. The main test looks an entry up by name, hands out the
 * goods, enters, busts and then compares the world with what it noted before. A second test fails
 * when the game has a panel that no entry covers, so a new panel needs a new entry. The methods at
 * the end bring about the situations that take more than one step.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game.Production;
using Quillmoor.Game.Production.Litter;
using Quillmoor.Game.Production.Vehicles;
using Quillmoor.Game.Town.Dealers;
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Town.Phone;
using Quillmoor.Game.Town.Pickpocketing;
using Quillmoor.Game.Town.Shops;
using Quillmoor.Game.Town.Weapons;
using Quillmoor.Game.Workers;
using Quillmoor.Tests.Production;
using Quillmoor.Tests.Townsfolk;
using Quillmoor.Tests.Trade;
using Quillmoor.Tests.Workers;
using static Quillmoor.Tests.Police.Beat;

namespace Quillmoor.Tests.Police;

/// <summary>A bust can come at any moment, so every panel, mode and screen must survive one.</summary>
public sealed class BustTests
{
    /// <summary>
    /// One row for each thing that the player can have open. The player starts with some baggies, full and empty.
    /// </summary>
    private static readonly Dictionary<string, Situation> Situations = new()
    {
        ["holding the goods"] = new(null, Bare, stage => stage.Select(Wares.MoorleafBaggie)),
        ["phone"] = new(null, Bare, stage => stage.OpenPhone(PhoneUI.Screen.Maps)),
        ["settings"] = new(null, Bare, stage => stage.Press(Key.Escape)),
        ["bank"] = new(null, Bare, stage => stage.Press(OverlayUI.Instance.BankButton)),
        ["day summary"] = new(null, Bare, _ => DayNightManager.Instance.ShowSummary()),
        ["placing"] = new(typeof(FurnitureInteraction), Room, stage => TakeInHand(stage, ItemIDs.GrowTent)),
        ["storage"] = new(typeof(StorageInteraction), Room, stage => stage.Tap(Put<Storage>(stage, Wares.SmallShelf).Object)),
        ["choosing a quantity"] = new(typeof(StorageInteraction), Room, DragToShelf),
        ["pouring soil"] = new(typeof(SoilInteraction), Room, stage => Tend(stage, ItemIDs.Soil, GrowthStage.Empty)),
        ["sowing"] = new(typeof(PlantSeedInteraction), Room, stage => Tend(stage, Wares.MoorleafSeed, GrowthStage.Soiled)),
        ["watering"] = new(typeof(WateringCanInteraction), Room, stage => Tend(stage, ItemIDs.WateringCan, GrowthStage.Seeded)),
        ["filling the can"] = new(typeof(WateringCanInteraction), Room, HoldCanUnderTap),
        ["fertilising"] = new(typeof(PlantGrowthInteraction), Room, stage => Tend(stage, Wares.Fertiliser, GrowthStage.Seeded)),
        ["cutting"] = new(typeof(PlantCutterInteraction), Room, stage => Tend(stage, ItemIDs.PlantCutter, GrowthStage.Grown)),
        ["blending"] = new(
            typeof(BlendingStationInteraction),
            Room,
            stage => stage.OpenStation(Put<BlendingStation>(stage, Wares.BlendingStation))),
        ["packaging"] = new(typeof(PackagingStationInteraction), Room,
            stage => stage.OpenStation(Put<PackagingStation>(stage, ItemIDs.PackagingStation))),
        ["driving"] = new(typeof(VehicleInteraction), Bare, DriveOff),
        ["trunk"] = new(typeof(StorageInteraction), Bare, stage => stage.OpenTrunk(stage.PutCar(1, new Pose(3, 0, 5)))),
        ["talking"] = new(typeof(NPCInteraction), WithCustomer, stage => stage.TalkTo(Customer)),
        ["goods in a deal"] = new(typeof(NPCInteraction), WithCustomer, LayOutDeal),
        ["shop"] = new(typeof(NPCInteraction), () => Market.WithShops(), stage => stage.OpenShop(ShopKind.Hardware)),
        ["goods at the pawn shop"] = new(typeof(NPCInteraction), () => Market.WithShops(), LayOutPawn),
        ["dealer"] = new(typeof(DealerNPCInteraction), () => new Stage(DealerTests.Doorstep), DealerTests.Talk),
        ["agency"] = new(typeof(NPCInteraction), () => StaffStage.Create(), ChooseWorker),
        ["talking to a worker"] = new(typeof(WorkerNPCInteraction), () => StaffStage.Create(), TalkToWorker),
        ["instructing a worker"] = new(typeof(WorkerNPCInteraction), () => StaffStage.Create(), InstructWorker),
        ["pickpocketing"] = new(typeof(PickpocketInteraction), WithCustomer, stage => PickpocketTests.Reach(stage)),
        ["dragging a body"] = new(typeof(NPCPickUpInteraction), WithCustomer, DragCustomer),
        ["carrying litter"] = new(typeof(GarbageInteraction), Bare, stage => stage.Tap(DropLitter(stage))),
        ["grabbing litter"] = new(typeof(GarbagePickerInteraction), Bare, stage => TakeInHand(stage, Wares.Grabber, fill: 0.5f)),
        ["swinging a bat"] = new(typeof(MeleeWeaponInteraction), Bare, stage => Attack(stage, Wares.Bat)),
        ["firing a gun"] = new(typeof(RangedWeaponInteraction), Bare, stage => Attack(stage, Wares.Revolver)),
        ["body search"] = new(
            typeof(BodySearchInteraction), () => WithOfficerAt(4), stage => stage.WaitFor(PoliceNPC.State.BodyCheck)),
    };

    /// <summary>
    /// The theory receives just the names and looks the rest up again, so each case is identified
    /// by readable text and not by delegates.
    /// </summary>
    public static TheoryData<string> Names => [.. Situations.Keys];

    /// <summary>
    /// Looked up at every use, because each case has its own stage with its own customer.
    /// </summary>
    private static CustomerNPC Customer => Street.Resident<CustomerNPC>();

    private static InteractionController Interactions => InteractionController.Instance;

    [Theory]
    [MemberData(nameof(Names))]
    public void A_bust_takes_only_what_is_illegal_and_gives_control_back(string name)
    {
        var situation = Situations[name];
        using var stage = situation.Build();
        // The goods come before the situation is entered, because some entries use them:
        // LayOutDeal lays out these four full baggies, LayOutPawn the five empty ones, and
        // DragToShelf drags from slot 1.
        stage.Give(Wares.MoorleafBaggie, 4);
        stage.Give(ItemIDs.Baggie, 5);
        situation.Enter(stage);
        stage.Wait(0.1f);
        // Without this check a situation that failed to open would pass as a bust on an idle
        // player. Screens that are no panel expect null here, which also shows that no panel is
        // open behind them.
        Assert.Equal(situation.Panel, Interactions.OpenPanel?.GetType());
        // Goods laid out in a deal or at the pawn shop are counted with the inventory, because the
        // bust must hand the legal ones back. Five empty baggies on the pawn shop's counter are
        // expected as five in the inventory afterwards.
        var legalGoods = Tally(
            [.. stage.Inventory.Slots, .. stage.Conversation.Slots, .. PawnShopManager.Instance.Slots], legalOnly: true);
        // The list must be made before the bust. Left as a lazy query it would run afterwards and
        // pass over exactly the objects that had vanished. The held object is left out because it
        // may rightly go when the hand is emptied.
        var world = stage.Scene.Objects.Where(each => each.Get<IInteractable>() is not null && each != stage.Inventory.HeldObject)
            .ToList();

        Law.Busted();
        stage.Wait(2.1f);

        // The notice must name all four full baggies, even where the situation has moved them out
        // of the inventory.
        Assert.True(stage.Sees("4x Moorleaf Baggie"));
        // This time illegal goods are counted too, so anything illegal that stayed behind adds an
        // entry and fails the comparison.
        Assert.Equal(legalGoods, Tally(stage.Inventory.Slots, legalOnly: false));
        Assert.All(world, each => Assert.True(each.InScene, $"{each} is gone."));
        // A workplace left occupied would stay blocked after the player has been taken away from
        // it.
        Assert.DoesNotContain(stage.Scene.Objects, each => each.Get<IWorkplace>() is { IsOccupied: true });
        Assert.Empty(stage.Platform.Advertising.Shown);
        AssertHandMatchesSlot(stage);
        AssertControlComesBack(stage);
        // A last quit and reload shows that the state after a bust can be saved and loaded.
        stage.QuitAndContinue();
    }

    [Fact]
    public void Every_panel_has_a_row()
    {
        using var stage = Bare();

        // The comparison goes one way: a panel without an entry is reported, while entries with no
        // panel or with a shared one do no harm.
        Assert.Empty(
            Interactions.Panels.Select(panel => panel.GetType()).Except(Situations.Values.Select(situation => situation.Panel)));
    }

    private static void AssertHandMatchesSlot(Stage stage)
    {
        var inventory = stage.Inventory;
        // Compares both directions: a filled selected slot needs an object in the hand, and an
        // empty or missing selection must leave none behind.
        var hasSelectedItem = inventory.SelectedSlotIndex != SlotRules.NoSlot && !inventory.GetCurrentItemStorageData().IsEmpty;
        Assert.Equal(hasSelectedItem, inventory.HeldObject is not null);
    }

    /// <summary>Closes the notice and whatever screen lay open beneath it, and then looks, walks and uses the HUD.</summary>
    private static void AssertControlComesBack(Stage stage)
    {
        // The first Enter closes the notice, and the other two keys close what lay beneath it. The
        // middle key is settled when the array is made, before any key is pressed: Enter if the
        // day summary has the player asleep, otherwise Escape.
        foreach (var key in new[] { Key.Enter, DayNightManager.Instance.IsAsleep ? Key.Enter : Key.Escape, Key.Escape })
        {
            // A captured mouse means that no screen is left to close. Pressing Escape then would
            // open the settings and take control away again.
            if (!stage.Input.IsMouseCaptured)
                stage.Press(key);
            stage.Wait(DayNightManager.Instance.IsAsleep ? 3 : 0.8f);
        }

        stage.Deselect();
        // At the spawn, unless an officer stands in view of it.
        Assert.True(
            stage.Position.Flat.Length() < 0.5f
            || Law.Officers.All(officer => officer.Object.Position.DistanceTo(stage.Position) > 15),
            $"The player is at {stage.Position}.");
        stage.WalkTo(new Vector3(-2, 0, -2));
        // Several situations move the camera away from the player, so it must be back at the head
        // and not just anywhere that lets the player walk.
        Assert.True(stage.Scene.Visuals.Camera!.Object.Position.DistanceTo(stage.Player.Head.Object.Position) < 0.1f);
        Assert.Equal((false, true), (Interactions.InInteraction, stage.Host.Interface.CanReach(MovementUI.Instance.JumpButton)));
        stage.OpenPhone();
    }

    /// <summary>
    /// Adds up the stacks of each item and sorts the sums, so that a bust may rearrange slots
    /// without failing the comparison. Stacks of 2 and 3 of one item become a single entry of 5.
    /// With legalOnly set, illegal stacks are left out.
    /// </summary>
    private static List<(int ItemID, int Quantity)> Tally(IEnumerable<ItemStorageData> slots, bool legalOnly) =>
    [
        .. slots.Where(slot => !slot.IsEmpty && !(legalOnly && slot.IsIllegal))
            .GroupBy(slot => slot.itemID, (id, stacks) => (id, stacks.Sum(stack => stack.quantity))).Order(),
    ];

    private static Stage Bare() => new();

    private static Stage Room() => GrowRoom.Create();

    private static Stage WithCustomer() => Market.WithCustomer().Stage;

    private static T Put<T>(Stage stage, int itemID) where T : Furniture => stage.Furnish<T>(itemID, GrowRoom.TentSpot, yaw: 180);

    private static void TakeInHand(Stage stage, int itemID, float fill = 0)
    {
        stage.Give(itemID, 1, fill);
        stage.Select(itemID);
    }

    private static void ChooseWorker(Stage stage)
    {
        stage.Wait(2);
        stage.OpenShop(ShopKind.Agency);
        stage.Press(stage.WorkerCard(Worker.Mover).SelectButton);
    }

    private static void TalkToWorker(Stage stage) => stage.TalkTo(stage.Find<House>().AddWorker(Worker.Chemist));

    private static void InstructWorker(Stage stage)
    {
        TalkToWorker(stage);
        stage.Press("workerInteractionUI.Instruct");
    }

    private static SceneObject DropLitter(Stage stage)
    {
        var piece = GarbageGenerator.Instance.SpawnGarbage(new Pose(0, 0.15f, 1.5f));
        // The piece starts slightly above the floor, so it gets half a second to come to rest
        // before it is tapped.
        stage.Wait(0.5f);
        return piece.Object;
    }

    private static void Attack(Stage stage, int weaponID)
    {
        TakeInHand(stage, weaponID, fill: 3);
        stage.Wait(1);
        // The button is pressed and not released, so the bust arrives in the middle of the attack.
        stage.Input.SetKey(Key.RightButton, true);
    }

    private static void DragToShelf(Stage stage)
    {
        stage.Tap(Put<Storage>(stage, Wares.SmallShelf).Object);
        stage.Wait(0.5f);
        stage.Drag(stage.SlotWidget(stage.Inventory, 1), stage.SlotWidget(StorageInteraction.Instance, 0));
        // The quantity picker opens on top of the storage panel, which stays the open panel. The
        // panel check alone would therefore not notice if the drag had failed.
        stage.WaitUntil(() => stage.Sees("quantityPickerUI.Title"));
    }

    /// <summary>
    /// The growth stage has to suit the tool, as the entries pair them: soil for an empty tent, a
    /// seed for a soiled one, the cutter for a grown plant.
    /// </summary>
    private static void Tend(Stage stage, int toolID, GrowthStage growth)
    {
        stage.Give(toolID, 1, fill: 1);
        stage.BeginCloseUp(toolID, stage.PutTent(growth));
    }

    private static void HoldCanUnderTap(Stage stage)
    {
        stage.Give(ItemIDs.WateringCan);
        stage.PressAt(ItemIDs.WateringCan, stage.Find<Sink>().Object, Key.E);
        // Watering a plant opens the same type of panel, so this is what tells filling the can
        // apart from it.
        Assert.True(WateringCanInteraction.Instance.InteractingWithSink);
    }

    private static void DriveOff(Stage stage)
    {
        stage.StartInCar(1, new Pose(5, 0, 5));
        stage.Press(Key.W, 2);
    }

    private static void LayOutDeal(Stage stage)
    {
        stage.TalkTo(Customer);
        stage.TakeOption();
        stage.LayOut(stage.Conversation, Wares.MoorleafBaggie, 4);
        // Nothing may remain in the inventory, or the bust could take the baggies from there and
        // the deal's slots would go untested.
        Assert.Equal(0, stage.Carried(Wares.MoorleafBaggie));
    }

    private static void LayOutPawn(Stage stage)
    {
        stage.OpenShop(ShopKind.Pawn);
        stage.LayOut(PawnShopManager.Instance, ItemIDs.Baggie, 5);
        // Empty baggies are legal, so with none left in the inventory the bust has to bring all
        // five back from the counter.
        Assert.Equal(0, stage.Carried(ItemIDs.Baggie));
    }

    private static void DragCustomer(Stage stage)
    {
        // Hits until the customer goes down, so the entry does not depend on how many blows that
        // takes.
        while (!Customer.IsKnockedOut)
            Customer.Hit();
        stage.Wait(2);
        stage.Tap(Customer.Object);
    }

    /// <param name="Panel">What must be open once the player has entered it; none for a screen that is no panel.</param>
    private sealed record Situation(Type? Panel, Func<Stage> Build, Action<Stage> Enter);
}
