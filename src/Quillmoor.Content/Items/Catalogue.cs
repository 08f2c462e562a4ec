using Quillmoor.Content.Town;
using Quillmoor.Content.Vehicles;
using Quillmoor.Game.Production.Vehicles;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Content.Items;

/// <summary>All that can be bought, grown, made or owned. It never changes, so every game in the process shares one.</summary>
public sealed class Catalogue
{
    private static readonly Lazy<Catalogue> shipped = new(() => new Catalogue(new CatalogueFiles(CatalogueFiles.ReadShipped)));

    private readonly Mesh[] meshes;

    /// <exception cref="InvalidDataException">An entry is broken; the message names each one with its file.</exception>
    public Catalogue(CatalogueFiles files)
    {
        if (new CatalogueCheck(files).FindFaults() is [_, ..] faults)
            throw new InvalidDataException(string.Join('\n', faults));

        Files = files;
        meshes = [.. files.Items.Select(entry => ItemMeshes.Of(entry.Model, ColourOf(entry.ID)))];
        Items = [.. files.Items.Select(Define)];
        Vehicles =
        [
            .. files.Cars.Select(
                car => new VehicleSO(car.ID, Cars.TemplateOf(car.ID, car.Name), car.Name, car.Price, car.StorageSlots)),
        ];
    }

    public static Catalogue Shipped => shipped.Value;

    public CatalogueFiles Files { get; }

    public IReadOnlyList<ItemSO> Items { get; }

    public IReadOnlyList<VehicleSO> Vehicles { get; }

    public IReadOnlyList<HouseSO> Houses => Files.Houses;

    /// <summary>Every product, the base product first.</summary>
    public IEnumerable<ItemSO> Products => Items.Where(item => item.type == ItemType.Drug);

    /// <summary>What a new game counts as discovered: only a blend discovers a product, so all that seeds give.</summary>
    public IEnumerable<ItemSO> DefaultProducts => Files.Seeds.Select(seed => Item(seed.drugItemID));

    /// <summary>The rows of the phone's order form.</summary>
    public IEnumerable<ItemSO> OrderForm => Listed(entry => entry.ByPhone);

    /// <summary>The cards of a shop, in the order in which they unlock.</summary>
    public IEnumerable<ItemSO> StockOf(ShopKind shop) => Listed(entry => entry.Shop == shop);

    public ItemSO Item(int id) => Items[id - 1];

    public HouseSO House(int id) => Houses[id - 1];

    /// <summary>The whole item at its real size, standing on its origin.</summary>
    public Mesh MeshOf(int itemID) => meshes[itemID - 1];

    public bool HasItem(int id) => id >= 1 && id <= Items.Count;

    public IDManager CreateIDManager(IReadOnlyList<NPCSO> townsfolk) => new()
    {
        itemList = Items,
        drugContainerSOList = Files.Containers,
        drugMaterialSOList =
            [.. Files.Looks.Select(look => new DrugMaterialSO(look.ProductID, new Material(ColourOf(look.ProductID))))],
        packagingStationRecipeSOList = Files.Recipes,
        vehicleList = Vehicles,
        npcList = townsfolk,
        plantSeedSOList = Files.Seeds,
        rangedWeaponSOList = Files.Guns,
    };

    private IEnumerable<ItemSO> Listed(Func<ItemEntry, bool> isListed) =>
        Files.Items.Where(isListed).OrderBy(entry => entry.Level).Select(entry => Item(entry.ID));

    /// <summary>The colour of the product that an item is, holds or grows; white for any other.</summary>
    private Color ColourOf(int itemID)
    {
        var productID = Files.Containers.FirstOrDefault(container => container.containerItemID == itemID)?.drugItemID
            ?? Files.Seeds.FirstOrDefault(seed => seed.plantSeedItemID == itemID)?.drugItemID
            ?? itemID;
        return Files.Looks.FirstOrDefault(look => look.ProductID == productID)?.ToColor() ?? Color.White;
    }

    private ItemSO Define(ItemEntry entry) => new()
    {
        ID = entry.ID,
        item = new Template(() => ItemObjects.Build(entry.Model, Item(entry.ID), MeshOf(entry.ID))),
        itemName = entry.Name,
        itemIcon = ItemDisplays.Icon(entry.Model, MeshOf(entry.ID)),
        price = entry.Price,
        requiredLevel = entry.Level,
        maxItemCount = entry.Stack,
        type = entry.Type,
        legality = entry.Legality,
        storageDisplayItem = ItemDisplays.OnShelf(entry, MeshOf(entry.ID)),
        width = entry.Width,
        length = entry.Length,
    };
}
