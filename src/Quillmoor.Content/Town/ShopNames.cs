/*
 * Gives each shop kind one fixed sign. The last arm answers for Agency and also for any value not
 * named above it, so a new kind needs its own arm.
 */
namespace Quillmoor.Content.Town;

/// <summary>What stands over each shop's door, in every language.</summary>
public static class ShopNames
{
    public static string Of(ShopKind shop) => shop switch
    {
        ShopKind.Hardware => "Tarn's Hardware",
        ShopKind.Ingredients => "The Odd Jar",
        ShopKind.Furniture => "Driftwood & Down",
        ShopKind.Weapons => "Bollard Arms",
        ShopKind.CarDealer => "Causeway Motors",
        ShopKind.Workshop => "Sprocket's Garage",
        ShopKind.Pawn => "Magpie Pawn",
        _ => "All Hands Agency",
    };
}
