/*
 * Shows the agency, then employs a botanist, a chemist and a mover in one warehouse and
 * photographs them talking and working. All of it happens in a single game: ShowInstructions hires
 * the staff whom ShowWork later finds by their place in the house. ShowWork drives the work by
 * stocking the room, and its local Catch waits for each moment and frames it. The order of the
 * catches follows the order of the work, so moving one may leave it waiting for something already
 * past.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game.Workers;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>The agency, a word with each kind of worker, and each of them at work.</summary>
public sealed class WorkersChapter : IChapter
{
    private const int Warehouse = 3;
    private const float Patience = 90;

    public void Show(Photographer tour)
    {
        using var game = Stage.InTown(saved =>
        {
            // The warehouse is owned from the start, so that workers can be employed there, and
            // the money is there for the agency.
            saved.Progression.HouseOwnedList.AddRange([1, 2, Warehouse]);
            saved.Progression.LastHouseSavedIn = Warehouse;
            saved.Progression.Money = 9000;
        });
        var room = new Workroom(game, Warehouse);
        room.House.IsLightsOn = true;
        ShowAgency(tour, game);
        game.Teleport(room.Rack.Object.Position + Vector3.UnitZ * 3);
        ShowInstructions(tour, game, room);

        // Nothing is to be outlined in the pictures of their work.
        game.LookAt(game.Position + new Vector3(0.5f, 4, 0));
        // Frames must run after the turn, so that the controller has let go of its last target
        // before it is switched off.
        game.Frames();
        InteractionController.Instance.Enabled = false;
        ShowWork(tour, game, room);
    }

    private static void ShowAgency(Photographer tour, Stage game)
    {
        var (site, keeper) = (game.Sites.Shops.Single(shop => shop.Kind == ShopKind.Agency), game.KeeperOf(ShopKind.Agency));
        // The keeper walks to the counter, so the visit waits until they are within 0.3 of their
        // place.
        game.WaitUntil(() => keeper.Object.Position.DistanceTo(site.Keeper.Position) < 0.3f, Patience);
        game.Teleport(site.Counter.Position);
        game.Wait(1);
        game.OpenShop(ShopKind.Agency);
        tour.Take("agency");
        game.Press(game.WorkerCard(Worker.Botanist).SelectButton);
        tour.Take("agency-houses");
        game.LeaveConversation();
    }

    private static void ShowInstructions(Photographer tour, Stage game, Workroom room)
    {
        // Up to ten products are marked as discovered before the workers' instructions are opened.
        foreach (var product in IDManager.Instance.GetItemList().Where(item => item.type == ItemType.Drug).Take(10))
            BlendManager.Instance.AddDiscoveredProduct(product.ID);

        // The order of hiring is relied on later: ShowWork takes the botanist as worker 0, the
        // chemist as 1 and the mover as 2.
        WorkerNPC[] staff =
        [
            room.Employ(Worker.Botanist, Wares.MoorleafSeed, Wares.Fertiliser),
            room.Employ(Worker.Chemist, Wares.Fizzroot, ItemIDs.BaseProduct),
            room.Employ(Worker.Mover, ItemIDs.BaseProduct + 1),
        ];
        foreach (var worker in staff)
        {
            game.Teleport(worker.Object.Position + worker.Object.Forward * 2);
            game.TalkTo(worker);
            game.Wait(3);
            if (worker is BotanistNPC)
                tour.Take("dialog");

            game.Press(Key.Enter);
            tour.Take($"instructions-{worker.Worker}".ToLowerInvariant());
            game.Press(Key.Escape);
            game.LeaveWorker();
        }
    }

    private static void ShowWork(Photographer tour, Stage game, Workroom room)
    {
        // Puts the clock back to the start of the day, here and again before the blending, so the
        // waiting does not run the day out.
        DayNightManager.Instance.CurrentTime = DayNightManager.STARTING_TIME;
        var botanist = (BotanistNPC)room.House.Workers[0];
        room.Stock((ItemIDs.Soil, 3), (Wares.MoorleafSeed, 2), (Wares.Fertiliser, 2));
        Catch("fetching", botanist, () => !botanist.IsEmpty(), after: 0.8f);
        Catch("soil", botanist, () => botanist.SoilBag.Object.Active);
        Catch("sowing", botanist, () => botanist.SeedBag.Object.Active);
        Catch("sink", botanist, () => botanist.WateringCan.Object.Active, side: -1);
        Catch("watering", botanist, () => room.Tent.IsOccupied);
        Catch("fertilising", botanist, () => botanist.FertilizerBottle.Object.Active);
        // Sets the plant to fully grown at once, as waiting for it to grow would take longer than
        // a catch allows.
        room.Tent.Data.growthPercentage = 1;
        Catch("cutting", botanist, () => botanist.Cutter.Object.Active);

        DayNightManager.Instance.CurrentTime = DayNightManager.STARTING_TIME;
        // Supplies for both remaining workers, given only after the botanist's pictures are done.
        room.Stock((Wares.Fizzroot, 8), (ItemIDs.BaseProduct, 8), (ItemIDs.BaseProduct + 1, 12), (ItemIDs.Baggie, 12));
        Catch("blending", room.House.Workers[1], () => room.Blender.IsOccupied);
        Catch("packing", room.House.Workers[2], () => room.Packer.IsOccupied);

        // Waits until the condition holds, brings the player near and photographs the worker from
        // beside. The side is 1 or -1 and mirrors the camera, for places where the usual side has
        // a poor view.
        void Catch(string name, WorkerNPC worker, Func<bool> isAtIt, float after = 1.6f, int side = 1)
        {
            game.WaitUntil(isAtIt, Patience, name);
            // Read once, so the camera keeps to this spot even if the worker moves during the wait
            // below. A worker at (10, 0, 5) with no rotation is seen from (11.55, 1.55, 4.45),
            // looking at (10, 1, 5.5).
            var place = worker.Object.Pose;
            var viewpoint = place.Position + place.Rotation.Rotate(new Vector3(side * 1.55f, 0, -0.55f));
            var focus = place.Position + place.Forward * 0.5f + Vector3.UnitY;

            // Workers move their limbs only for a player who can see them.
            game.Teleport(place.Position - place.Forward * 2.5f);
            game.LookAt(focus);
            game.Wait(after);
            tour.TakeView(name, viewpoint + Vector3.UnitY * 1.55f, focus);
            game.Teleport(room.Rack.Object.Position - Vector3.UnitZ * 2);
        }
    }
}
