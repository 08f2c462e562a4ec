/*
 * Makes one late-game save by running a headless town, then starts stages from it. The first read
 * of Save runs Make: Prosper sets the state before the scene loads, the houses are furnished and
 * staffed, cars, pockets, dealers and customers follow in the running game, and the live state is
 * written to bytes. Start and Continue parse such bytes and copy their parts into a new game's
 * state, so the costly making is done once while many stages can begin from it.
 */
using Quillmoor.Content.Items;
using Quillmoor.Content.Town;
using Quillmoor.Game;
using Quillmoor.Game.Town.Dealers;
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Workers;

namespace Quillmoor.Tools.Playing;

/// <summary>A morning late in the game: every house furnished, stocked and staffed, dealers supplied, orders waiting.</summary>
public static class LateGame
{
    /// <summary>
    /// Two full rounds of the twelve furnishings.
    /// </summary>
    private const int MostPiecesInAHouse = 24;
    private const int WaitingOrders = 4;

    /// <summary>The floor that each piece gets, with room for its machine and for whoever works at it.</summary>
    private static readonly Vector3 Plot = new(2.2f, 0, 2.6f);

    /// <summary>Repeated until a house is full, so the smallest gets the most useful.</summary>
    private static readonly int[] Furnishings =
    [
        ItemIDs.GrowTent, Wares.SteelRack, ItemIDs.PackagingStation, Wares.BlendingStation, ItemIDs.GrowTent, Wares.SteelRack,
        ItemIDs.Bed, ItemIDs.GrowTent, Wares.OakCabinet, ItemIDs.GrowTent, Wares.FloorLamp, ItemIDs.GrowTent,
    ];

    /// <summary>
    /// Lazy runs Make once, at the first read; if Make throws, later reads throw the same exception
    /// again.
    /// </summary>
    private static readonly Lazy<byte[]> save = new(Make);

    /// <summary>
    /// The contents of its save file. Making them runs a game, so ask before starting another on the same thread.
    /// </summary>
    public static byte[] Save => save.Value;

    private static Catalogue Catalogue => Catalogue.Shipped;

    /// <summary>Continues it in the town.</summary>
    /// <param name="saved">Changes the state before the scene adopts it.</param>
    public static Stage Start(int seed = 1, Action<SavedGame>? saved = null, Func<Scene, Sites>? town = null) =>
        Continue(Save, seed, saved, town);

    /// <summary>Continues a changed copy of <see cref="Save"/>.</summary>
    public static Stage Continue(byte[] contents, int seed, Action<SavedGame>? saved = null, Func<Scene, Sites>? town = null)
    {
        // Parsed anew at each call, so a stage plays on its own state and leaves the bytes as they
        // were.
        var late = SaveFormat.ReadLocal(contents)!;
        return Stage.InTown(
            game =>
            {
                (game.Progression, game.Objective, game.Price) = (late.Progression, late.Objective, late.Price);
                (game.Tutorial, game.Settings, game.Permissions) = (late.Tutorial, late.Settings, late.Permissions);
                // Comes after the copying, which would otherwise overwrite the caller's changes.
                saved?.Invoke(game);
            },
            seed,
            town: town);
    }

    /// <summary>
    /// The bytes must be written before the using disposes the town, since they are taken from its
    /// live state.
    /// </summary>
    private static byte[] Make()
    {
        using var town = Stage.InTown(Prosper);
        foreach (var site in town.Sites.Houses)
        {
            Furnish(town, site);
            Staff(HouseManager.Instance.GetHouseFromID(site.Id)!);
        }

        // Cars stand 3 apart along the X axis of the spawn pose, the first at -3, the second on
        // the spawn itself, the third at 3.
        foreach (var (index, car) in Catalogue.Vehicles.Index())
            town.PutCar(car.ID, town.Sites.CarSpawn.ToWorld(new Pose((index - 1) * 3, 0, 0)));

        FillPockets(town);
        SupplyDealers();
        WinCustomers(town);
        return SaveFormat.WriteLocal(town.Saved);
    }

    /// <summary>
    /// Runs as the stage's saved callback, after the fresh state exists and before the playing
    /// scene is built from it.
    /// </summary>
    private static void Prosper(SavedGame game)
    {
        var state = game.Progression;
        (state.OrganizationName, state.Money, state.Energy) = ("Moor & Sons", 250_000, 200);
        (state.PlayerLevel, state.CurrentDay, state.LastHouseSavedIn) = (30, 40, 3);
        state.HouseOwnedList = [.. Catalogue.Houses.Select(house => house.ID)];
        state.DiscoveredProductList = [.. Catalogue.Products.Select(product => product.ID)];
        state.DeliveryOrders = [.. Catalogue.OrderForm.Select(item => new ItemQuantity(item.ID, 3))];
        (state.DeliveryTime, state.Debt) = (60, 300);
        game.Price.PlayerProductPriceList =
        [
            .. Catalogue.Products.Select(product => new ProductPrice(product.ID, product.price, true)),
        ];
        game.Objective.Step = ObjectiveStep.AllDone;
    }

    private static void Furnish(Stage town, HouseSite site)
    {
        // The list is completed before the first piece is stood up, so new furniture cannot rule
        // out a later plot. Only the site's first floor is used.
        var plots = FreePlots(town.Scene, site.Floors[0]).Take(MostPiecesInAHouse).ToList();
        foreach (var (index, middle) in plots.Index())
        {
            // Off the middle to leave room for a tent's machine: 0.9 further along X it comes to
            // 0.65 past the middle, within the plot's half width of 1.1.
            var piece = town.Furnish<Furniture>(Furnishings[index % Furnishings.Length], middle - new Vector3(0.25f, 0, 0.3f));
            if (piece is Storage storage)
                Stock(storage, index);
            if (piece is not GrowTent tent)
                continue;

            Plant(tent.Data, index);
            // In the first round the tents have indices 0, 4, 7, 9 and 11, so 0 and 9 get water
            // machines and the others soil machines.
            var machine = index % 3 == 0 ? ItemIDs.AutomaticWaterMachine : ItemIDs.AutomaticSoilMachine;
            town.Furnish<Furniture>(machine, tent.Object.Position + Vector3.UnitX * 0.9f, yaw: 270);
        }
    }

    private static IEnumerable<Vector3> FreePlots(Scene scene, Bounds floor)
    {
        // Only whole plots count: a floor of 10 by 8 gives 4 across and 3 along. A floor smaller
        // than one plot either way gives none.
        var (across, along) = ((int)(floor.Size.X / Plot.X), (int)(floor.Size.Z / Plot.Z));
        // Centres the grid on the floor: with 4 by 3 plots the first middle lies 3.3 and 2.6 from
        // the centre.
        var first = floor.Center - new Vector3(across - 1, 0, along - 1) * Plot / 2;
        // Plot has no height, so the box gets its Y from UnitY alone.
        var room = Plot * 0.8f + Vector3.UnitY;
        var obstacles = LayerMask.Of(Layers.Default, Layers.Interactable);
        return Enumerable.Range(0, across * along)
            .Select(index => first + new Vector3(index % across, 0, index / across) * Plot)
            .Where(middle => !scene.Physics.CheckBox(new Pose(middle + Vector3.UnitY * 0.6f), room, obstacles, triggers: false));
    }

    /// <summary>
    /// Each storage gets the workers' supplies in another order, and keeps a third of its slots free for what they make.
    /// </summary>
    private static void Stock(Storage storage, int variety)
    {
        ItemType[] supplies =
        [
            ItemType.Soil, ItemType.Seed, ItemType.WateringCan, ItemType.PlantCutter, ItemType.Fertilizer,
            ItemType.Drug, ItemType.Blend, ItemType.Packaging, ItemType.DrugContainer,
        ];
        // Rounds down: of 8 slots, 5 are filled.
        for (var slot = 0; slot < storage.Slots.Count * 2 / 3; slot++)
        {
            // The storage's index picks the first supply: index 1 starts with Soil, index 8 with
            // Packaging and is back at Soil in its third slot. Adding the length keeps the
            // remainder from being negative at index 0.
            var item = ItemsOf(supplies[(variety - 1 + slot + supplies.Length) % supplies.Length]).First();
            storage.AddItemToSlot(slot, new ItemStorageData(item.ID, item.maxItemCount));
        }
    }

    private static void Plant(GrowTentData tent, int variety)
    {
        // The added quarter shifts the cycle. Without it the tents at 0, 4, 12 and 16 would all be
        // at stage 0; with it they get 0, 1, 3 and 0.
        tent.stage = (GrowthStage)((variety + variety / 4) % 4);
        tent.soilPercentage = tent.stage == GrowthStage.Empty ? 0 : 1;
        if (tent.stage == GrowthStage.Seeded)
            (tent.waterPercentage, tent.growthPercentage) = (0.5f, 0.5f);
        else if (tent.stage == GrowthStage.Grown)
            (tent.growthPercentage, tent.budCount) = (1, GrowTent.MaxBudCountPossible);
    }

    private static void Staff(House house)
    {
        Worker[] kinds = [Worker.Botanist, Worker.Mover, Worker.Chemist];
        // The worker count both picks the next kind and fills the house, so an empty one gets a
        // botanist, a mover, a chemist, then a botanist again.
        while (!house.HasReachedMaxEmployees())
        {
            var record = house.AddWorker(kinds[house.CurrentWorkerCount % kinds.Length]).WorkerData;
            // Item types for which the worker has no instruction list give null and are skipped.
            foreach (var item in Catalogue.Items)
                record.InstructionsFor(item.type)?.Add(item.ID);
        }
    }

    /// <summary>Product to sell, both weapons and rounds; one slot stays free.</summary>
    private static void FillPockets(Stage town)
    {
        var gun = Catalogue.Files.Guns[0];
        town.Give(ItemsOf(ItemType.DrugContainer).First().ID, 20);
        // Single throws unless exactly one item has the bat model.
        town.Give(Catalogue.Files.Items.Single(entry => entry.Model == ItemModel.Bat).ID);
        town.Give(gun.weaponID, fill: gun.maxAmmoCount);
        town.Give(gun.ammoID, 10);
        town.Give(ItemIDs.WateringCan, fill: 1);
    }

    private static void SupplyDealers()
    {
        foreach (var dealer in DealerManager.Instance.GetDealerNPCList().Select(each => each.DealerData))
        {
            dealer.isUnlocked = true;
            // The first slot is left as it is. Each later one gets a full stack of a different
            // product, until slots or products run out.
            foreach (var (slot, product) in dealer.itemStorageDataList.Skip(1).Zip(ItemsOf(ItemType.DrugContainer)))
                slot.Add(new ItemStorageData(product.ID, product.maxItemCount));
        }
    }

    /// <summary>Every fourth stays a stranger, to be given a sample.</summary>
    private static void WinCustomers(Stage town)
    {
        // Of eight customers, those at 3 and 7 are left out.
        var customers = town.Townsfolk.OfType<CustomerNPC>().Where((_, index) => index % 4 != 3).ToList();
        customers.ForEach(customer => customer.NPCData.isCustomer = true);
        var product = Catalogue.Item(ItemIDs.BaseProduct);
        // The first and third orders are accepted and take deal times 0 and 1 of the array; the
        // second and fourth still await an answer, with time 0.
        town.Saved.Progression.OnlineDealDataList.AddRange(customers.Take(WaitingOrders)
            .Select((customer, index) => new OnlineDealData
            {
                customerID = customer.ID,
                itemID = product.ID,
                quantity = 2,
                dealAmount = 2 * product.price,
                dealAccepted = index % 2 == 0,
                dealTime = index % 2 == 0 ? OnlineDealManager.DealTimeArray[index / 2] : 0,
            }));
    }

    private static IEnumerable<ItemSO> ItemsOf(ItemType type) => Catalogue.Items.Where(item => item.type == type);
}
