using System.Text.Json;
using System.Text.Json.Serialization;
using Quillmoor.Content.People.Looks;
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Content.People;

/// <summary>
/// The townsfolk by name. Customers and sellers take a place's homes and houses in the order in which they are listed.
/// </summary>
public sealed partial record Cast(
    IReadOnlyList<Cast.Customer> Customers, IReadOnlyList<Cast.Shopkeeper> Shopkeepers, IReadOnlyList<Cast.Member> Sellers)
{
    public static Cast Town { get; } = Load();

    public IReadOnlyList<NPCSO> Definitions() =>
        [.. Customers.Concat(Sellers).Concat(Shopkeepers).Select(member => new NPCSO(member.Id, member.Name))];

    private static Cast Load()
    {
        using var stream = typeof(Cast).Assembly.GetManifestResourceStream("cast.json")!;
        return JsonSerializer.Deserialize(stream, CastJson.Default.Cast)!;
    }

    /// <summary>Somebody with a name and a face.</summary>
    public record Member(int Id, string Name, Look Look);

    /// <summary>The keeper of one kind of shop.</summary>
    public sealed record Shopkeeper(int Id, string Name, Look Look, ShopKind Shop, bool AllNight) : Member(Id, Name, Look);

    /// <summary>A customer's habits: pauses in seconds, and the hours for answering the door in minutes of the day.</summary>
    public sealed record Customer(
        int Id, string Name, Look Look, int Level, float Chance, float MinIdle, float MaxIdle,
        int HomeFrom, int HomeUntil, float NightChance,
        bool IsCustomer = false, bool StayLate = false, bool StayIndoor = false) : Member(Id, Name, Look);

    [JsonSourceGenerationOptions(
        JsonSerializerDefaults.Web,
        UseStringEnumConverter = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
    [JsonSerializable(typeof(Cast))]
    private sealed partial class CastJson : JsonSerializerContext;
}
