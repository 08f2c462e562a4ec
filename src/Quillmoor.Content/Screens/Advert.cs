using Quillmoor.Content.Items;
using Quillmoor.Content.Town;

namespace Quillmoor.Content.Screens;

/// <summary>What one of the town's shops puts on its card: its colour, and the three items in its window.</summary>
public sealed record Advert(ShopKind Shop, Color Color, params string[] ItemNames)
{
    public static IReadOnlyList<Advert> All { get; } =
    [
        new(ShopKind.Hardware, Color.Hex(0x3F8F6B), "Soil", "Watering Can", "Plant Cutter"),
        new(ShopKind.Ingredients, Color.Hex(0x8A5BA8), "Lantern Cap", "Kelp Cordial", "Thunder Pepper"),
        new(ShopKind.Furniture, Color.Hex(0xC9703C), "Oak Cabinet", "Bed", "Floor Lamp"),
        new(ShopKind.Pawn, Color.Hex(0xB8474B), "Harbour Bat", "Cash", "Small Shelf"),
    ];

    public string Name => ShopNames.Of(Shop);

    public IEnumerable<Picture> Goods =>
        ItemNames.Select(name => Catalogue.Shipped.Items.Single(item => item.itemName == name).itemIcon);
}
