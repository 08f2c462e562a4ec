/*
 * Checks the parsed catalogue files against each other and returns one message for each broken
 * entry. FindFaults hands every file to CheckEach with a rule that returns null for a sound entry
 * or the text of its fault. Rules are chained with ??, so an entry reports only its first fault
 * and later tests can count on earlier ones. Catalogue refuses to load if any message comes back,
 * and its lookups by id - 1 depend on the position checks made here.
 */
namespace Quillmoor.Content.Items;

/// <summary>Finds what is broken in the catalogue's files, and names the file and entry of each fault.</summary>
internal sealed class CatalogueCheck(CatalogueFiles files)
{
    /// <summary>
    /// Filled by CheckEach and never cleared, so use a new instance for each run; a second
    /// FindFaults would list the faults twice.
    /// </summary>
    private readonly List<string> faults = [];

    public IReadOnlyList<string> FindFaults()
    {
        CheckEach("items.json", files.Items, ItemFault);
        CheckEach("looks.json", files.Looks, (look, _) =>
            NotA(ItemType.Drug, look.ProductID)
                ?? Unless(look.ToColor() is not null, $"{look.Colour} is not a colour like #RRGGBB"));
        CheckEach("seeds.json", files.Seeds, (seed, _) =>
            NotA(ItemType.Seed, seed.plantSeedItemID) ?? NotA(ItemType.Drug, seed.drugItemID));
        CheckEach("containers.json", files.Containers, (container, _) =>
            NotA(ItemType.DrugContainer, container.containerItemID)
            ?? NotA(ItemType.Drug, container.drugItemID)
            ?? Unless(container.quantity > 0, "it holds nothing"));
        // ProductIn gives null for an output that no container entry lists, and null never equals
        // a product, so this also catches an unlisted output.
        CheckEach("recipes.json", files.Recipes, (recipe, _) =>
            NotA(ItemType.Packaging, recipe.packagingID)
            ?? NotA(ItemType.Drug, recipe.productID)
            ?? Unless(ProductIn(recipe.outputID) == recipe.productID, $"item {recipe.outputID} does not hold its product"));
        CheckEach("guns.json", files.Guns, (gun, _) =>
            NotA(ItemType.RangedWeapon, gun.weaponID) ?? NotA(ItemType.Normal, gun.ammoID));
        CheckEach("houses.json", files.Houses, (house, position) => OutOfPlace(house.ID, position));
        CheckEach("cars.json", files.Cars, (car, position) => OutOfPlace(car.ID, position));
        return faults;
    }

    private static string? Unless(bool holds, string fault) => holds ? null : fault;

    /// <summary>
    /// Ids start at 1 and have no gaps: an entry with id 4 in third place is a fault, because a
    /// lookup of id 3 would return it.
    /// </summary>
    private static string? OutOfPlace(int id, int position) =>
        Unless(id == position, $"its id is {id}, but ids must equal positions");

    private void CheckEach<T>(string file, IReadOnlyList<T> entries, Func<T, int, string?> faultOf)
    {
        // A file holding just a JSON null is parsed to an empty array and so is reported here too.
        if (entries.Count == 0)
            faults.Add($"{file}: it has no entries");
        for (var position = 1; position <= entries.Count; position++)
        {
            if (faultOf(entries[position - 1], position) is { } fault)
                faults.Add($"{file}, entry {position}: {fault}");
        }
    }

    /// <summary>
    /// FindFaults checks that each row of the other files points at a fitting item; the switch
    /// checks the opposite way, that an item whose type needs such a row has one. A new type with a
    /// file of its own needs both.
    /// </summary>
    private string? ItemFault(ItemEntry item, int position) =>
        OutOfPlace(item.ID, position)
        ?? Unless(item is { Price: > 0, Level: > 0, Stack: > 0, Width: > 0, Length: > 0 }, "its numbers must all be above 0")
        ?? Unless(item.Stack == 1 || !KeepsFill(item.Type), "an item that keeps a fill must stack to 1")
        ?? item.Type switch
        {
            ItemType.Drug => Unless(files.Looks.Any(look => look.ProductID == item.ID), "looks.json does not list it"),
            ItemType.Seed => Unless(files.Seeds.Any(seed => seed.plantSeedItemID == item.ID), "seeds.json does not list it"),
            ItemType.DrugContainer => Unless(ProductIn(item.ID) is not null, "containers.json does not list it"),
            ItemType.RangedWeapon => Unless(files.Guns.Any(gun => gun.weaponID == item.ID), "guns.json does not list it"),
            _ => null,
        };

    /// <summary>
    /// A type added here forces its items to have a Stack of 1.
    /// </summary>
    private static bool KeepsFill(ItemType type) => type is ItemType.WateringCan or ItemType.GarbagePicker or ItemType.RangedWeapon;

    /// <summary>
    /// The ?. makes the result an int?, so an unlisted container gives null instead of a product id
    /// of 0. If several rows list the container, the first counts.
    /// </summary>
    private int? ProductIn(int containerID) =>
        files.Containers.FirstOrDefault(each => each.containerItemID == containerID)?.drugItemID;

    /// <summary>
    /// An id that exists with another type fails just like one that does not exist.
    /// </summary>
    private string? NotA(ItemType type, int id) =>
        Unless(files.Items.Any(item => item.ID == id && item.Type == type), $"there is no item {id} of type {type}");
}
