using Quillmoor.Content.Town;

namespace Quillmoor.Tools.Bot;

/// <summary>A house or a shop, as somebody sees it who wants to get in or out.</summary>
/// <param name="Entrance">In the street before the door, facing away from it.</param>
/// <param name="Door">None where an elevator leads in, or where the front stands open.</param>
internal sealed record Premises(string Name, Bounds Interior, Pose Entrance, DoorBase? Door, HouseSite? House = null)
{
    /// <summary>From the doorstep to the first spot indoors that a swinging door does not sweep.</summary>
    private const float PorchLength = 3.1f;

    public Vector3 Inside => Entrance.Position - Entrance.Forward * PorchLength;

    public static List<Premises> Of(Sites town) =>
    [
        .. town.Houses.Select(house => new Premises(house.Name, house.Interior, house.Entrance, house.Door?.Get<Door>(), house)),
        .. town.Shops.Select(shop =>
            new Premises(shop.Name, shop.Interior, shop.Entrance, (shop.Door ?? shop.SlidingDoor?.Frame)?.Get<DoorBase>())),
    ];

    public bool Holds(Vector3 feet) => Interior.Contains(feet + Vector3.UnitY);
}
