/*
 * Reads the eight JSON files of the catalogue into typed lists while the object is being
 * constructed. Each property initialiser calls Parse, which gets the text from the readFile
 * function and deserialises it with the source-generated Json context. A file that does not fit
 * its shape throws at once, so only the first such fault is seen, whereas CatalogueCheck later
 * gathers the faults between files. ReadShipped is the reader for the embedded files, and another
 * function can supply other texts.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Quillmoor.Game.Town.Weapons;

namespace Quillmoor.Content.Items;

/// <summary>The files of <c>Data/Catalogue</c> as they were written, before they are checked against each other.</summary>
public sealed partial class CatalogueFiles(Func<string, string> readFile)
{
    /// <summary>
    /// Order matters: CatalogueCheck demands that the ID of an entry equals its position from 1,
    /// and Catalogue finds an item at index id - 1.
    /// </summary>
    public IReadOnlyList<ItemEntry> Items { get; } = Parse(readFile, "items.json", Json.Default.ItemEntryArray);

    public IReadOnlyList<Look> Looks { get; } = Parse(readFile, "looks.json", Json.Default.LookArray);

    public IReadOnlyList<PlantSeedSO> Seeds { get; } = Parse(readFile, "seeds.json", Json.Default.PlantSeedSOArray);

    public IReadOnlyList<DrugContainerSO> Containers { get; } =
        Parse(readFile, "containers.json", Json.Default.DrugContainerSOArray);

    public IReadOnlyList<PackagingStationRecipeSO> Recipes { get; } =
        Parse(readFile, "recipes.json", Json.Default.PackagingStationRecipeSOArray);

    public IReadOnlyList<RangedWeaponSO> Guns { get; } = Parse(readFile, "guns.json", Json.Default.RangedWeaponSOArray);

    public IReadOnlyList<HouseSO> Houses { get; } = Parse(readFile, "houses.json", Json.Default.HouseSOArray);

    public IReadOnlyList<Car> Cars { get; } = Parse(readFile, "cars.json", Json.Default.CarArray);

    /// <summary>The text of a file that ships with the game.</summary>
    public static string ReadShipped(string file)
    {
        var assembly = typeof(CatalogueFiles).Assembly;
        // Only the comparison uses forward slashes; the name itself stays as stored, since the
        // stream is looked up by it. An unknown file makes First throw, which Parse lets through,
        // as it catches only JsonException.
        var name = assembly.GetManifestResourceNames().First(each => each.Replace('\\', '/') == $"Catalogue/{file}");
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The shape carries the options of Json, so an unknown property, a missing constructor
    /// parameter without a default or a null where none is allowed raises a JsonException instead
    /// of passing silently.
    /// </summary>
    private static T[] Parse<T>(Func<string, string> readFile, string file, JsonTypeInfo<T[]> shape)
    {
        try
        {
            // A file that is just null gives an empty array, which CatalogueCheck reports as
            // having no entries.
            return JsonSerializer.Deserialize(readFile(file), shape) ?? [];
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{file}, line {fault.LineNumber + 1}: {fault.Message}", fault);
        }
    }

    /// <summary>A product's colour, written as #RRGGBB.</summary>
    public sealed record Look(int ProductID, string Colour)
    {
        /// <summary>The colour, or none when it is miswritten.</summary>
        public Color? ToColor() =>
            Colour is ['#', .. { Length: 6 } digits]
            && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
                ? Color.Hex(rgb)
                : null;
    }

    /// <summary>One line of <c>cars.json</c>.</summary>
    public sealed record Car(int ID, string Name, float Price, int StorageSlots);

    [JsonSourceGenerationOptions(
        JsonSerializerDefaults.Web,
        UseStringEnumConverter = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
    [JsonSerializable(typeof(ItemEntry[]))]
    [JsonSerializable(typeof(Look[]))]
    [JsonSerializable(typeof(PlantSeedSO[]))]
    [JsonSerializable(typeof(DrugContainerSO[]))]
    [JsonSerializable(typeof(PackagingStationRecipeSO[]))]
    [JsonSerializable(typeof(RangedWeaponSO[]))]
    [JsonSerializable(typeof(HouseSO[]))]
    [JsonSerializable(typeof(Car[]))]
    private sealed partial class Json : JsonSerializerContext;
}
