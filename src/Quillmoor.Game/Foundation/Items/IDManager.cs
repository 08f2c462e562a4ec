using Quillmoor.Game.Production.Cultivation;
using Quillmoor.Game.Production.Processing;
using Quillmoor.Game.Production.Vehicles;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Town.Weapons;

namespace Quillmoor.Game.Foundation.Items;

/// <summary>The catalogue: it finds every definition by its id, and of several matches gives the first.</summary>
public sealed class IDManager : Component, ISingleInstance
{
    // The tests are made as the catalogue is first used, while the town loads, rather than each at its first search in play.
    private static readonly Func<ItemSO, int, bool> ItemHas = static (item, id) => item.ID == id;
    private static readonly Func<DrugContainerSO, int, bool> ContainerHas =
        static (container, id) => container.containerItemID == id;

    private static readonly Func<DrugMaterialSO, int, bool> LookHas = static (look, id) => look.productID == id;
    private static readonly Func<PlantSeedSO, int, bool> SeedHas = static (seed, id) => seed.plantSeedItemID == id;

    private static readonly Func<PackagingStationRecipeSO, (int, int), bool> RecipeHas =
        static (recipe, pair) => (recipe.packagingID, recipe.productID) == pair;

    private static readonly Func<VehicleSO, int, bool> VehicleHas = static (vehicle, id) => vehicle.ID == id;
    private static readonly Func<NPCSO, int, bool> PersonHas = static (npc, id) => npc.ID == id;
    private static readonly Func<RangedWeaponSO, int, bool> GunHas = static (gun, id) => gun.weaponID == id;

    public required IReadOnlyList<ItemSO> itemList { get; init; }

    public required IReadOnlyList<DrugContainerSO> drugContainerSOList { get; init; }

    public required IReadOnlyList<DrugMaterialSO> drugMaterialSOList { get; init; }

    public required IReadOnlyList<PackagingStationRecipeSO> packagingStationRecipeSOList { get; init; }

    public required IReadOnlyList<VehicleSO> vehicleList { get; init; }

    public required IReadOnlyList<NPCSO> npcList { get; init; }

    public required IReadOnlyList<PlantSeedSO> plantSeedSOList { get; init; }

    public required IReadOnlyList<RangedWeaponSO> rangedWeaponSOList { get; init; }

    public IReadOnlyList<ItemSO> GetItemList() => itemList;

    public ItemSO GetItemFromID(int itemID) =>
        itemList.FirstWith(itemID, ItemHas) ?? throw Unknown("item", itemID);

    public ItemType GetItemTypeFromID(int itemID) => itemList[itemID - 1].type;

    /// <summary>What a packed item holds; for any other item, what the first container holds.</summary>
    public DrugContainerSO GetDrugContainerFromID(int containerID) =>
        drugContainerSOList.FirstWith(containerID, ContainerHas)
            ?? drugContainerSOList[0];

    /// <summary>The look of a product; for an item without one, the first look.</summary>
    public Material GetDrugMaterialFromID(int productID) =>
        drugMaterialSOList.FirstWith(productID, LookHas)?.material
        ?? drugMaterialSOList[0].material
        ?? Material.Default;

    /// <summary>What a seed grows; for any other item, what the first seed grows.</summary>
    public PlantSeedSO GetPlantSeedFromID(int itemID) =>
        plantSeedSOList.FirstWith(itemID, SeedHas) ?? plantSeedSOList[0];

    /// <summary>The packed item that a pair makes; for a pair without a recipe, what the first recipe makes.</summary>
    public int GetOutputIDFromPackagingStationRecipe(int packagingID, int productID)
    {
        var match = packagingStationRecipeSOList.FirstWith(
            (packagingID, productID),
            RecipeHas);
        return (match ?? packagingStationRecipeSOList[0]).outputID;
    }

    public VehicleSO GetVehicleFromID(int vehicleID) =>
        vehicleList.FirstWith(vehicleID, VehicleHas) ?? throw Unknown("vehicle", vehicleID);

    public NPCSO GetNPCFromID(int npcID) =>
        npcList.FirstWith(npcID, PersonHas) ?? throw Unknown("person", npcID);

    public RangedWeaponSO GetRangedWeaponFromID(int weaponID) =>
        rangedWeaponSOList.FirstWith(weaponID, GunHas) ?? throw Unknown("gun", weaponID);

    private static KeyNotFoundException Unknown(string kind, int id) => new($"The catalogue holds no {kind} {id}.");
}
