/*
 * Finds what a blending station makes of an ingredient and a product, turning the recipe's output
 * ID into the shipped item for the tests to compare.
 */
using Quillmoor.Content.Items;

namespace Quillmoor.Tests.Items;

/// <summary>The blends of the shipped catalogue.</summary>
internal static class Blends
{
    private static readonly BlendManager Recipes = new(Catalogue.Shipped.Items, []);

    public static List<ItemSO> Ingredients { get; } = [.. Catalogue.Shipped.Items.Where(item => item.type == ItemType.Blend)];

    public static ItemSO Of(ItemSO ingredient, ItemSO product) =>
        Catalogue.Shipped.Item(Recipes.GetOutputIDFromBlendingStationRecipe(ingredient.ID, product.ID));
}
