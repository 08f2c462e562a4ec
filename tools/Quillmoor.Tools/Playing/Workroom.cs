using Quillmoor.Game.Workers;

namespace Quillmoor.Tools.Playing;

/// <summary>An owned house with a row of furniture for workers across the middle of its floor, all facing +Z.</summary>
public sealed class Workroom
{
    private const float Spacing = 1.9f;

    private readonly int houseID;

    public Workroom(Stage stage, int houseID, int tents = 1)
    {
        this.houseID = houseID;
        var floor = stage.Sites.Houses.Single(site => site.Id == houseID).Floors[0];
        int[] row =
        [
            .. Enumerable.Repeat(ItemIDs.GrowTent, tents), Wares.SteelRack, Wares.BlendingStation, ItemIDs.PackagingStation,
        ];
        foreach (var (index, itemID) in row.Index())
            stage.Furnish<Furniture>(itemID, floor.Center + new Vector3((index - (row.Length - 1) / 2f) * Spacing, 0, -1));

        stage.Wait(1);
    }

    public House House => HouseManager.Instance.GetHouseFromID(houseID)!;

    public Storage Rack => House.StorageFurnitureList.First();

    public GrowTent Tent => House.GrowTentFurnitureList.First();

    public BlendingStation Blender => House.BlendingStationList.First();

    public PackagingStation Packer => House.PackagingStationList.First();

    public void Stock(params (int ItemID, int Quantity)[] goods)
    {
        foreach (var (itemID, quantity) in goods)
            Rack.AddItemToSimilarItemSlot(new ItemStorageData(itemID, quantity));
    }

    /// <summary>Spares the player the agency and the conversation: adds a worker who may take these items.</summary>
    public WorkerNPC Employ(Worker kind, params int[] itemIDs)
    {
        var worker = House.AddWorker(kind);
        foreach (var itemID in itemIDs)
            worker.WorkerData.InstructionsFor(IDManager.Instance.GetItemTypeFromID(itemID))!.Add(itemID);

        return worker;
    }
}
