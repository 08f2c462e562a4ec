using Quillmoor.Content.Items;

namespace Quillmoor.Tests.Items;

/// <summary>The blend rule on the shipped catalogue: the nth ingredient moves a product n places along the list.</summary>
internal static class Blends
{
    private static readonly List<ItemSO> Outputs = [.. Catalogue.Shipped.Products.Where(item => item.ID != ItemIDs.BaseProduct)];

    public static List<ItemSO> Ingredients { get; } = [.. Catalogue.Shipped.Items.Where(item => item.type == ItemType.Blend)];

    public static ItemSO Of(ItemSO ingredient, ItemSO product) =>
        Outputs[(Math.Max(0, Outputs.IndexOf(product)) + Ingredients.IndexOf(ingredient) + 1) % Outputs.Count];
}
