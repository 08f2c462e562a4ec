using System.Text.Json.Serialization;
using Quillmoor.Game.Production.Cultivation;
using Quillmoor.Game.Production.Processing;
using Quillmoor.Game.Town.Dealers;
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Foundation.Save;

/// <summary>The state of the world and the business. Managers change these very objects, so nothing is copied to save.</summary>
public sealed class ProgressionContainer
{
    /// <summary>True until the HUD first runs in a started game.</summary>
    public bool IsNew = true;

    public string? OrganizationName;
    public const float StartingMoney = 400;

    public float Money = StartingMoney;
    public int Energy = 50;
    public int LastHouseSavedIn = 1;
    public List<int> HouseOwnedList = [];
    public List<HouseData> HouseDataList = [];
    public List<ItemQuantity> DeliveryOrders = [];
    public float DeliveryTime;

    /// <summary>Part of the order has arrived, and the rest waits for room in a dead drop.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool DeliveryAnnounced;

    public List<FurnitureData> FurnitureDataList = [];
    public List<StorageData> StorageDataList = [];
    public List<StorageData> DeadDropStorageDataList = [];
    public List<StorageData> StoragePalletDataList = [];
    public List<StorageData> VehicleDataList = [];
    public List<GrowTentData> GrowTentDataList = [];
    public List<PackagingStationData> PackagingStationDataList = [];
    public List<BlendingStationData> BlendingStationDataList = [];
    public List<AutomaticSoilMachineData> AutomaticSoilMachineDataList = [];
    public List<int> DiscoveredProductList = [];
    public List<ItemStorageData> InventoryList = [];

    /// <summary>The slots of a deal and of the pawn shop, if anything lay in them at the moment of saving.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public List<ItemStorageData>? GoodsOnCounters;

    public List<NPCData> NPCDataList = [];
    public List<OnlineDealData> OnlineDealDataList = [];
    public List<DealerData> DealerDataList = [];
    public int CurrentDay;

    /// <summary>Minutes since midnight.</summary>
    public int CurrentTime = 8 * 60;

    public int PlayerLevel = 1;
    public int PlayerExperience;
    public float Debt;
}
