/*
 * Carries out the errands that the random player sets out on, one for each turn. ChooseErrand
 * draws an action, unless TakeTurn has called for Sleep; the action picks a target among what is
 * active in the scene, appears beside it through GoTo and Appear, puts what it needs into the
 * inventory through Get, and then drives the stage. A missing target, no room to stand or a player
 * who is not free to walk throws InvalidOperationException, which Attempt records as an errand
 * given up. The choices come from the shared dice, so adding or reordering a roll changes how a
 * seed plays out.
 */
using Quillmoor.Content.Items;
using Quillmoor.Content.Town;
using Quillmoor.Game.Production;
using Quillmoor.Game.Production.Litter;
using Quillmoor.Game.Production.Vehicles;
using Quillmoor.Game.Town.Dealers;
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Town.Police;
using Quillmoor.Game.Town.Shops;
using Quillmoor.Game.Workers;

namespace Quillmoor.Tools.Soak;

// Things that a player sets out to do. Any of them may turn out impossible, and throws then.
public sealed partial class RandomPlayer
{
    private const int Bat = 70;
    /// <summary>
    /// The ray over the water starts this high above its surface and is just as long, so it ends at
    /// the surface.
    /// </summary>
    private const float SkyHeight = 100;

    private static Catalogue Catalogue => Catalogue.Shipped;

    /// <summary>
    /// Repeated entries are weights: TendCrop holds 3 of the 35 places, Fight one. The last place
    /// is rolled anew on each call, so Sleep is in the list only three times in ten.
    /// </summary>
    private Action ChooseErrand() => dice.Pick<Action>(
    [
        UseAnything, UseAnything, UseAnything, UseAnything, UseAnything, UseAnything, UseAnything, TryAnyItem, TryAnyItem,
        TendCrop, TendCrop, TendCrop, FillCan, RunStation, PlaceFurniture, Trade, Trade, VisitShop, VisitShop, Pawn, UsePhone, AnswerOrder,
        Fight, DragBody, PickPocket, GatherLitter, Drive, FallIntoWater, GetSearched, KnockAtDealer,
        Buy, OrderSupplies, Hire, UseAnything, dice.Chance(0.3f) ? Sleep : UseAnything,
    ]);

    /// <summary>Each kind of thing is as likely as any other.</summary>
    private void UseAnything()
    {
        // Grouping by type comes before the pick: with ten doors and one sink, the sink still gets
        // half the picks, not one in eleven. Beds are left to Sleep.
        var kinds = game.Scene.AllActive<IInteractable>().Where(thing => thing is not (HandItem or Bed)).GroupBy(thing => thing.GetType());
        GoTo((Component)Some(Some(kinds)));
        // Zero is a tap; 1.2 seconds is for things that want the button held.
        game.Hold(dice.Chance(0.85f) ? 0 : 1.2f);
    }

    private void TryAnyItem()
    {
        var item = Some(Some(Catalogue.Items.Where(each => each.ID != ItemIDs.Cash).GroupBy(each => each.type)));
        GoTo((Component)Some(Some(game.Scene.AllActive<Fixture>().GroupBy(thing => thing.GetType()))));
        game.Select(Get(item));
        game.Press(dice.Pick([Key.E, Key.R, Key.RightButton]), AnyWhile());
    }

    private void TendCrop()
    {
        // Grouped by stage, so that a lone tent at a rare stage is visited as often as a common
        // one. The stage is read again below, because frames pass inside GoTo.
        var tent = GoTo(Some(Some(game.Scene.AllActive<GrowTent>().GroupBy(each => each.Data.stage))));
        (ItemType Tool, Action Work) job = tent.Data.stage switch
        {
            GrowthStage.Empty => (ItemType.Soil, () => game.PourSoil(tent)),
            GrowthStage.Soiled => (ItemType.Seed, () => game.Sow(tent)),
            GrowthStage.Seeded when dice.Chance(0.5f) => (ItemType.Fertilizer, () => game.Fertilise(tent)),
            GrowthStage.Seeded => (ItemType.WateringCan, () => game.Water(tent)),
            _ => (ItemType.PlantCutter, () => game.Harvest(tent)),
        };
        var tool = Get(job.Tool);
        // Four times in ten the pouring is only begun, and the fiddling that follows the errand
        // may then start in the middle of it.
        if (dice.Chance(0.6f))
            job.Work();
        else
            game.StartPouring(game.BeginCloseUp(tool, tent));
    }

    private void FillCan()
    {
        Get(ItemType.WateringCan);
        game.FillCan(GoTo(Some(game.Scene.AllActive<Sink>())));
    }

    private void RunStation()
    {
        var station = Some(game.Scene.AllActive<IStation>());
        GoTo((Component)station);
        game.LoadStation(station, Get(station is BlendingStation ? ItemType.Blend : ItemType.Packaging), Get(ItemType.Drug));
        game.Press(station is BlendingStation ? "blendingUI.Blend" : "packagingUI.Pack");
    }

    private void PlaceFurniture()
    {
        var floor = dice.Pick([.. game.Sites.Houses.SelectMany(house => house.Floors), .. game.Sites.ShelterFloors]);
        var spot = AnyPointOf(floor);
        GoTo(spot, distance: 2.5f);
        // The kind is taken from a piece that already stands in the scene, so common furniture is
        // placed more often.
        game.TryPlace(Get(Catalogue.Item(Some(game.Scene.AllActive<Furniture>()).FurnitureID)), spot, dice.Range(0, 4));
    }

    /// <summary>Customers who have come for their order go first.</summary>
    private void Trade()
    {
        var customers = game.Scene.AllActive<CustomerNPC>();
        var customer = GoTo(AnyOf(customers.Where(each => each.CurrentState == NPC.State.WaitingForDeal)) ?? Some(customers));
        // Looks for the container that holds the drug the customer ordered. When nothing matches,
        // any drug container is offered.
        var ordered = Catalogue.Files.Containers.FirstOrDefault(each => each.drugItemID == customer.OnlineDealData?.itemID);
        var product = ordered is null ? Get(ItemType.DrugContainer) : Get(Catalogue.Item(ordered.containerItemID));
        // Half the time the whole sale is left to the stage. Otherwise it goes step by step and
        // stops quietly, still counted as done, if the customer won't talk or there is no option
        // to take.
        if (dice.Chance(0.5f))
            game.Sell(customer, product, dice.Range(1, 6));
        else if (game.TryTalkTo(customer) && game.TakeOption())
            game.LayOut(game.Conversation, product, dice.Range(1, 6));
    }

    private void KnockAtDealer()
    {
        var dealer = dice.Pick(DealerManager.Instance.GetDealerNPCList());
        Get(ItemType.DrugContainer);
        // The door is found by its distance from the dealer's entrance. The tap on it should bring
        // the dealer out, so the dealer is approached only after the wait.
        var door = game.Scene.AllActive<NPCDoor>().MinBy(each => each.Object.Position.DistanceTo(dealer.HouseEntrance.Position))!;
        GoTo(door, distance: 2.2f);
        game.Tap();
        game.WaitUntil(() => dealer.IsRunning, timeout: 2);
        GoTo(dealer);
        game.Tap();
    }

    private void VisitShop() => OpenShop(dice.Pick(Enum.GetValues<ShopKind>()));

    private void Buy()
    {
        // The agency and the pawn shop are not in this list; Hire and Pawn go there.
        var shop = dice.Pick([ShopKind.Hardware, ShopKind.Ingredients, ShopKind.Furniture, ShopKind.Weapons]);
        GoToCounter(shop);
        game.Buy(shop, (Some(Catalogue.StockOf(shop)).ID, dice.Range(1, 4)));
    }

    private void Hire()
    {
        // Chosen before the walk, so that with every house full the errand ends here and the
        // player stays put.
        var house = Some(HouseManager.Instance.Houses.Where(each => !each.HasReachedMaxEmployees()));
        GoToCounter(ShopKind.Agency);
        if (game.Hire(dice.Pick(Enum.GetValues<Worker>()), house.HouseSO.ID) is not { } worker)
            return;

        // Puts each item on the worker's list for its type, so that no lack of instructions keeps
        // the worker idle. A type for which the worker has no list gives null and is passed over.
        foreach (var item in Catalogue.Items)
            worker.WorkerData.InstructionsFor(item.type)?.Add(item.ID);
    }

    private void OrderSupplies()
    {
        game.PayDebt();
        game.OrderSupplies((Some(Catalogue.OrderForm).ID, dice.Range(1, 6)));
        if (dice.Chance(0.3f))
            game.HurryDelivery();
    }

    private void Pawn()
    {
        // The goods must be in the inventory before the panel opens, since they are laid out from
        // there.
        var goods = Get(ItemType.Blend);
        OpenShop(ShopKind.Pawn);
        game.LayOut(PawnShopManager.Instance, goods, dice.Range(1, 6));
    }

    private void UsePhone() => game.OpenPhone(dice.Pick(Enum.GetValues<Game.Town.Phone.PhoneUI.Screen>()));

    private void AnswerOrder() => game.AnswerOrder(
        Some(game.Saved.Progression.OnlineDealDataList.Where(order => !order.dealAccepted)).customerID,
        dice.Pick(OnlineDealManager.DealTimeArray));

    private void Fight()
    {
        var victim = Some(Some(game.Scene.AllActive<Character>().GroupBy(person => person.GetType())));
        // One time in three no weapon is drawn, and the player fights with whatever is already in
        // hand.
        if (dice.Pick([ItemIDs.None, Bat, Catalogue.Files.Guns[0].weaponID]) is var weapon and not ItemIDs.None)
            game.Select(Get(Catalogue.Item(weapon)));
        for (var blows = dice.Range(1, 5); blows > 0; blows--)
        {
            // Repeated before each blow, because the victim may have moved during the wait. It
            // throws, and so ends the fight, once the player can no longer walk freely.
            GoTo(victim, distance: 1.1f);
            game.Press(Key.RightButton, AnyWhile());
            game.Wait(dice.Range(0f, 0.6f));
        }
    }

    private void DragBody()
    {
        var people = game.Scene.AllActive<Character>();
        var victim = AnyOf(people.Where(person => person.IsKnockedOut)) ?? Some(people);
        GoTo(victim);
        for (var blows = 0; blows < 5; blows++)
            victim.Hit();

        game.Wait(1);
        // The body may have come to rest elsewhere, and GoTo aims at the body itself once the
        // victim is knocked out.
        GoTo(victim);
        game.Tap();
        Walk();
        if (dice.Chance(0.2f))
            victim.Sink();
    }

    private void PickPocket()
    {
        var pocket = Some(game.Scene.AllActive<NPCPocket>().Where(each => each.NPC.CurrentState == NPC.State.Idle));
        // Stands behind the owner's back, facing the pocket, without asking FindStandingRoom.
        Appear(pocket.NPC.Object.Position - pocket.NPC.Object.Forward, pocket.Object.Position);
        game.LookAt(pocket.Object);
        game.Frames();
        game.Hold(pocket.InteractType == InteractType.Tap ? 0 : 1.2f);
    }

    private void GatherLitter()
    {
        if (dice.Chance(0.5f))
            game.Select(Get(ItemType.GarbagePicker));
        GoTo(Some(game.Scene.AllActive<Garbage>()), distance: 1.2f);
        // Appear turns down only the vehicle panel, so another panel may be open here. E is then
        // pressed instead of the tap.
        if (OpenPanel is null)
            game.Tap();
        else
            game.Press(Key.E);
    }

    private void Drive()
    {
        // With no vehicle about, one is spawned first, or Some would throw below.
        if (VehicleManager.Instance.Vehicles.Count == 0)
            VehicleManager.Instance.SpawnVehicle(dice.Pick(Catalogue.Vehicles));
        var car = Some(VehicleManager.Instance.Vehicles);
        Appear(car.ExitTransform.Position, car.Object.Position);
        game.EnterCar(car);
        for (var turns = dice.Range(1, 6); turns > 0; turns--)
        {
            // The pedals are rolled separately, so throttle and brake go down together in about
            // 0.8 × 0.2 = 16% of the turns. The steering is -1, 0 or 1, as the upper bound is left
            // out. Nothing here leaves the car afterwards.
            game.SetControls(throttle: dice.Chance(0.8f), brake: dice.Chance(0.2f), handbrake: dice.Chance(0.1f), steer: dice.Range(-1, 2));
            game.Wait(dice.Range(0.3f, 2.5f));
        }
    }

    /// <summary>With whatever is in the hand, or with the car that is being driven.</summary>
    private void FallIntoWater()
    {
        var water = dice.Pick(game.Sites.Water);
        var over = AnyPointOf(water) with { Y = water.Max.Y + 2 };
        // Looks straight down for scenery above the surface. A hit means that the player would
        // land on something instead of falling in.
        if (game.Scene.Physics.Raycast(new Ray(over with { Y = water.Max.Y + SkyHeight }, -Vector3.UnitY), out _, SkyHeight, Scenery))
            throw new InvalidOperationException("There is land over the water.");

        // Appear refuses anyone in a vehicle, so a car is moved by its body. On foot, the far
        // point to look at only sets the direction, since Appear aims the view just at points
        // nearer than 10.
        if (VehicleInteraction.Instance.Vehicle is { } car)
            car.Body.Teleport(new Pose(over));
        else
            Appear(over, lookingAt: over + Vector3.UnitZ * 1000);
        Fiddle(6);
    }

    /// <summary>Meanwhile the player may have taken out the phone, or anything else.</summary>
    private void GetSearched()
    {
        var officer = Some(PoliceSystemManager.Instance.Officers.Where(each => each.IsAvailable()));
        GoTo(officer, distance: 3);
        officer.MoveToTryBodyCheck();
        game.Press(dice.Pick([Key.None, Key.Tab, Key.Escape, Key.Digit1, Key.Digit3]));
        if (dice.Chance(0.3f))
            game.Click(OverlayUI.Instance.BankButton.ScreenRect.Center);
        // Waits for the search to open, so that the fiddling afterwards falls into it.
        game.WaitUntil(() => OpenPanel is BodySearchInteraction, timeout: 4);
    }

    private void Sleep()
    {
        // If no bed is active, one is put where the first house has its place for a bed, which
        // must exist.
        var bed = AnyOf(game.Scene.AllActive<Bed>()) ?? game.Furnish<Bed>(ItemIDs.Bed, game.Sites.Houses[0].Bed!.Value.Position);
        GoTo(bed);
        if (dice.Chance(0.3f))
            SendForOfficer();
        game.Tap();
    }

    /// <summary>One has followed the player indoors, to search or to arrest.</summary>
    private void SendForOfficer()
    {
        var officer = Some(PoliceSystemManager.Instance.Officers.Where(each => each.IsAvailable()));
        // If there is no standing room near the player, the officer is put on the very same spot.
        officer.Body.Warp(new Pose(FindStandingRoom(game.Position, distance: 3) ?? game.Position));
        if (dice.Chance(0.5f))
            officer.MoveToTryBodyCheck();
        else
            officer.Hit();
    }

    private void OpenShop(ShopKind shop)
    {
        GoToCounter(shop);
        game.OpenShop(shop);
    }

    private void GoToCounter(ShopKind shop)
    {
        var post = game.KeeperOf(shop).Post;
        Appear(post.Position + post.Forward * 2, post.Position);
    }

    /// <summary>Appears beside something and looks at it.</summary>
    private T GoTo<T>(T thing, float distance = 1.6f) where T : Component
    {
        // Aims at the first collider that is running, since an object's own position may lie at
        // its foot or edge. Without such a collider the position has to do.
        var middle = thing.Object.GetAll<Collider>().FirstOrDefault(collider => collider.IsRunning)?.Bounds.Center ?? thing.Object.Position;
        journal.Note($"  goes to {thing.GetType().Name} \"{thing.Object.Name}\"");
        GoTo(thing is Character { IsKnockedOut: true } body ? body.Body.SphereCollider.Bounds.Center : middle, distance);
        return thing;
    }

    private void GoTo(Vector3 point, float distance) =>
        Appear(FindStandingRoom(point, distance) ?? throw new InvalidOperationException($"There is no room beside {point}."), point);

    private void Appear(Vector3 feet, Vector3 lookingAt)
    {
        // Teleporting must not take the player out of a state that walking could not leave, such
        // as a menu or a car.
        if (!MovementUI.Instance.IsShown || !game.Input.IsMouseCaptured || OpenPanel is VehicleInteraction)
            throw new InvalidOperationException("The player could not have walked there now.");

        // The camera has to finish its blend first, or the view would still be moving when it is
        // aimed.
        game.WaitUntil(() => !game.Scene.Visuals.Director.IsBlending);
        game.Teleport(feet, (lookingAt - feet).Yaw);
        if (feet.DistanceTo(lookingAt) < 10)
            game.LookAt(lookingAt);
        game.Frames();
    }

    private int Get(ItemType type) => Get(Some(Catalogue.Items.Where(item => item.type == type)));

    /// <summary>Sees to it that the player carries an item, if need be in place of another.</summary>
    private int Get(ItemSO item)
    {
        var inventory = game.Inventory;
        if (inventory.HasItemWithID(item.ID))
            return item.ID;

        // Picks a slot to overwrite, but not the selected one, so that what is in hand stays. With
        // five slots and slot 4 selected, a roll of 4 becomes 0. What was in the slot is lost, and
        // the new item must still be selected to be held.
        var slot = dice.Range(0, InventoryManager.SlotCount);
        if (slot == inventory.SelectedSlotIndex)
            slot = (slot + 1) % InventoryManager.SlotCount;
        inventory.RemoveItemFromSlot(slot, inventory.Slots[slot].quantity);
        var fill = item.type is ItemType.WateringCan or ItemType.RangedWeapon ? 1 : 0;
        inventory.AddItemToSlot(slot, new ItemStorageData(item.ID, dice.Range(1, item.maxItemCount + 1), fill));
        return item.ID;
    }

    private Vector3 AnyPointOf(Bounds area) => area.Center + area.Size * new Vector3(dice.Range(-0.5f, 0.5f), 0, dice.Range(-0.5f, 0.5f));

    /// <summary>
    /// Turns an empty choice into the exception that Attempt accepts as giving up. Nested calls
    /// pick a group first and then one of its members.
    /// </summary>
    private T Some<T>(IEnumerable<T> choices) where T : class =>
        AnyOf(choices) ?? throw new InvalidOperationException($"There is no such {typeof(T).Name} just now.");
}
