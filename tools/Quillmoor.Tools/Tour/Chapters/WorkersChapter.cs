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
            saved.Progression.HouseOwnedList.AddRange([1, 2, Warehouse]);
            saved.Progression.LastHouseSavedIn = Warehouse;
            saved.Progression.Money = 9000;
        });
        var room = new Workroom(game, Warehouse);
        room.House.IsLightsOn = true;
        ShowAgency(tour, game);
        game.Teleport(room.Rack.Object.Position + Vector3.UnitZ * 3);
        ShowInstructions(tour, game, room);
        ShowWork(tour, game, room);
    }

    private static void ShowAgency(Photographer tour, Stage game)
    {
        var (site, keeper) = (game.Sites.Shops.Single(shop => shop.Kind == ShopKind.Agency), game.KeeperOf(ShopKind.Agency));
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
        foreach (var product in IDManager.Instance.GetItemList().Where(item => item.type == ItemType.Drug).Take(10))
            BlendManager.Instance.AddDiscoveredProduct(product.ID);

        WorkerNPC[] staff =
        [
            room.Employ(Worker.Botanist, Workroom.Seed, Workroom.Fertiliser),
            room.Employ(Worker.Chemist, Workroom.Fizzroot, ItemIDs.BaseProduct),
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
        DayNightManager.Instance.CurrentTime = DayNightManager.STARTING_TIME;
        var botanist = (BotanistNPC)room.House.Workers[0];
        room.Stock((ItemIDs.Soil, 3), (Workroom.Seed, 2), (Workroom.Fertiliser, 2));
        Catch("soil", botanist, () => botanist.SoilBag.Object.Active);
        Catch("sowing", botanist, () => botanist.SeedBag.Object.Active);
        Catch("sink", botanist, () => botanist.WateringCan.Object.Active);
        Catch("watering", botanist, () => room.Tent.IsOccupied);
        Catch("fertilising", botanist, () => botanist.FertilizerBottle.Object.Active);
        room.Tent.Data.growthPercentage = 1;
        Catch("cutting", botanist, () => botanist.Cutter.Object.Active);

        DayNightManager.Instance.CurrentTime = DayNightManager.STARTING_TIME;
        room.Stock((Workroom.Fizzroot, 8), (ItemIDs.BaseProduct, 8), (ItemIDs.BaseProduct + 1, 12), (ItemIDs.Baggie, 12));
        Catch("fetching", room.House.Workers[2], () => !room.House.Workers[2].IsEmpty(), after: 0.8f);
        Catch("blending", room.House.Workers[1], () => room.Blender.IsOccupied);
        Catch("packing", room.House.Workers[2], () => room.Packer.IsOccupied);

        void Catch(string name, WorkerNPC worker, Func<bool> isAtIt, float after = 1.6f)
        {
            game.WaitUntil(isAtIt, Patience, name);
            var place = worker.Object.Pose;
            game.Teleport(place.Position + place.Rotation.Rotate(new Vector3(1.7f, 0, -1.1f)));
            game.LookAt(place.Position + place.Forward * 0.45f + Vector3.UnitY * 0.95f);
            game.Wait(after);
            tour.Take(name);
            game.Teleport(room.Rack.Object.Position - Vector3.UnitZ * 1.5f);
        }
    }
}
